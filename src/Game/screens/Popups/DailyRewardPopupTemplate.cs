/*
 * Builds the streak popup as a grid of day tiles, an amount line and a collect button. One loop
 * fills the lists of pictures, rewards and ticks, so that an index means the same day in all
 * three; DailyRewardPopup relies on this when it writes the rewards and marks the days. What
 * depends on the player is left to that popup's Start, while its Awake attaches Accept to the
 * button.
 */
using System.Globalization;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The daily-reward popup: a title, the sixteen days of the streak as tiles in a four-by-four grid, each
/// with its reward and a tick once collected, then today's amount and Collect.
/// </summary>
public static class DailyRewardPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(DailyRewardPopup);
    /// <summary>
    /// Sets the number of tiles. The grid is sized for four rows of four, so more than 16 would run
    /// out below it.
    /// </summary>
    public const int Days = DailyRewardDataManager.MaxDays + 1;

    private const float Cell = 184f;
    private const float Gap = 24f;
    /// <summary>
    /// 4 * 184 + 3 * 24 = 808, which leaves 64 on both sides in the window of 936.
    /// </summary>
    private const float Grid = 4 * Cell + 3 * Gap;
    private const float TickSize = 64f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(DailyRewardPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(DailyRewardPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 936f, 1420f);
        PopupLayout.Title(window, "daily_reward_title");

        var grid = window.AddChild("Days").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(Grid, Grid).Position(0f, -192f);
        var tile = SpriteUtility.Load(UiKit.PanelSprite);
        var icons = new List<Image?>();
        var rewards = new List<Text?>();
        var ticks = new List<GameObject?>();
        for (var i = 0; i < Days; i++)
        {
            // For i = 6, the seventh day, this gives row 1 and column 2, so the tile sits at x = 2
            // * 208 = 416 and y = -208; y is negative because rows go down from the top.
            var (row, column) = (i / 4, i % 4);
            var cell = grid.AddChild("Day" + (i + 1).ToString(CultureInfo.InvariantCulture)).Anchor(0f, 1f).Pivot(0f, 1f).Size(Cell, Cell)
                .Position(column * (Cell + Gap), -row * (Cell + Gap))
                .Image(tile, Theme.Lilac, ImageType.Sliced, raycastTarget: false);
            var day = cell.AddChild("Number").Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-16f, 48f).Position(0f, -20f);
            // Replace only acts where the text holds {0}; a translation without it is shown
            // unchanged, with no format error.
            UiKit.Label(day, "daily_reward_day".Localize().Replace("{0}", (i + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal),
                30f, Theme.Plum, HorizontalTextAlignment.Center);
            var reward = cell.AddChild("Reward").Anchors(new(0f, 0f), new(1f, 0f)).Pivot(0.5f, 0f).Size(-16f, 64f).Position(0f, 36f);
            rewards.Add(UiKit.Label(reward, "", 40f, Theme.Plum, HorizontalTextAlignment.Center, bold: true));
            // The tile's own image marks its state: the popup recolours it and turns the texts
            // beneath it white, which reaches the number and reward because they are children of
            // the tile.
            icons.Add(cell.GameObject.GetComponent<Image>());

            // The pivot is the tick's centre, so it reaches 32 - 14 = 18 past the tile's corner
            // and stays within the gap of 24.
            var tick = cell.AddChild("Tick").Anchor(1f, 1f).Pivot(0.5f, 0.5f).Size(TickSize, TickSize).Position(-14f, -14f)
                .Image(SpriteUtility.Load(UiKit.CircleSprite), Color.White, raycastTarget: false);
            tick.Child("Check", c => c.Stretch(12f, 12f, 12f, 12f).Image(SpriteUtility.Load("UI/Icons/Check"), Theme.Teal, raycastTarget: false));
            tick.Active(false);
            ticks.Add(tick.GameObject);
        }

        var amount = PopupLayout.Label(window, "Amount", "", 56, bold: true).Anchor(0.5f, 0f).Size(840f, 90f)
            .Position(0f, 2 * PopupLayout.Margin + PopupLayout.ButtonHeight + 50f);
        amount.Get<Text>(out var amountText);
        amountText.RichText = true;
        var accept = PopupLayout.PillButton(window, "AcceptButton", "daily_reward_collect", Theme.Teal, 0f, 560f);

        root.With<DailyRewardPopup>(out var popup);
        popup._pause = true;
        popup._daysIcons = icons;
        // This is the sprite the tiles already have, so reached days differ by colour and tick
        // alone: on day 3, tiles 1 and 2 turn teal with ticks, tile 3 turns pink and the others
        // stay lilac.
        popup._activeIcon = tile;
        popup._activeColor = Theme.Pink;
        popup._collectedColor = Theme.Teal;
        popup._rewards = rewards;
        popup._ticks = ticks;
        popup._amount = amountText;
        popup._acceptButton = accept.GameObject.GetComponent<Button>();
        return PopupLayout.Finish(root, popup);
    }
}
