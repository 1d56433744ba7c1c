using System.Globalization;

namespace Emberkite;

/// <summary>The daily-reward popup: a title, sixteen day circles in a four-by-four grid, the amount and Collect.</summary>
public static class DailyRewardPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(DailyRewardPopup);
    public const int Days = DailyRewardDataManager.MaxDays + 1;

    private const float Cell = 150f;
    private const float Gap = 40f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(DailyRewardPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(DailyRewardPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 936f, 1300f);
        PopupLayout.Title(window, "daily_reward_title");

        var grid = window.AddChild("Days").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(4 * Cell + 3 * Gap, 4 * Cell + 3 * Gap).Position(0f, -200f);
        var circle = SpriteUtility.Load("UI/Circle");
        var icons = new List<Image?>();
        for (var i = 0; i < Days; i++)
        {
            var (row, column) = (i / 4, i % 4);
            var cell = grid.AddChild("Day" + (i + 1).ToString(CultureInfo.InvariantCulture)).Anchor(0f, 1f).Pivot(0f, 1f).Size(Cell, Cell)
                .Position(column * (Cell + Gap), -row * (Cell + Gap))
                .Image(circle, Theme.Plum.WithAlpha(0.12f), raycastTarget: false);
            PopupLayout.Label(cell, "Number", (i + 1).ToString(CultureInfo.InvariantCulture), 44, bold: true).Stretch();
            icons.Add(cell.GameObject.GetComponent<Image>());
        }

        var amount = PopupLayout.Label(window, "Amount", "", 56, bold: true).Anchor(0.5f, 0f).Size(840f, 90f)
            .Position(0f, 2 * PopupLayout.Margin + PopupLayout.ButtonHeight + 60f);
        amount.Get<Text>(out var amountText);
        amountText.RichText = true;
        var accept = PopupLayout.PillButton(window, "AcceptButton", "daily_reward_collect", Theme.Teal, 0f, 560f);

        root.With<DailyRewardPopup>(out var popup);
        popup._pause = true;
        popup._daysIcons = icons;
        popup._activeIcon = circle;
        popup._activeColor = Theme.Teal;
        popup._amount = amountText;
        popup._acceptButton = accept.GameObject.GetComponent<Button>();
        return PopupLayout.Finish(root, popup);
    }
}
