/*
 * Registers, loads and builds the achievement card prefab. Register ties Build to Path, and Load
 * asks Resources for that same path on behalf of the achievements page. Build leaves the name and
 * button caption empty, as AchievementCard.Init fills them for each achievement.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>An achievement card: a star, the name, and either the claim button or the collected mark on the right.</summary>
public static class AchievementCardTemplate
{
    public const string Path = "Prefabs/Achievements/AchievementCard";
    public const float Height = 168f;
    public const float ButtonWidth = 300f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(AchievementCard));

    /// <summary>
    /// The ! does not check anything: a null result would pass into the page's _cardTemplate, and
    /// its Awake would then make no cards.
    /// </summary>
    public static Prefab Load() => Resources.Load<Prefab>(Path)!;

    private static GameObject Build(Transform? parent)
    {
        // Kept inactive while it is built, so the card's components wake with their references
        // already set.
        var root = Ui.Node(nameof(AchievementCard), parent).Active(false).Size(900f, Height);
        UiKit.Panel(root, Color.White);
        var star = UiKit.Icon(root.AddChild("Star"), "UI/Icons/Star", 72f, 32f);
        star.Color = Theme.Yellow;

        // The right inset is 300 + 56 = 356; the button's left edge lies 300 + 32 = 332 from the
        // card's right, so a long name stops 24 short of it.
        var name = root.AddChild("Name").Stretch(128f, 16f, ButtonWidth + 56f, 16f);
        var nameText = UiKit.Label(name, "", 40f, Theme.Plum, HorizontalTextAlignment.Left, bold: true, wrap: true);
        nameText.AutoSize = true;
        nameText.MinFontSize = 28f;
        nameText.MaxFontSize = 40f;

        var button = root.AddChild("CollectButton").Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(ButtonWidth, 104f).Position(-32f, 0f)
            .Pill(Theme.Teal).PressButton();
        var caption = button.AddChild("Label").Stretch(16f, 0f, 16f, 0f);
        var buttonText = UiKit.Label(caption, "", 36f, Color.White, HorizontalTextAlignment.Center, bold: true);
        buttonText.AutoSize = true;
        buttonText.MinFontSize = 28f;
        buttonText.MaxFontSize = 36f;

        // Takes exactly the button's place and size, since AchievementCard.Refresh shows one or
        // the other.
        var collected = root.AddChild("Collected").Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(ButtonWidth, 104f).Position(-32f, 0f);
        UiKit.Icon(collected.AddChild("Check"), "UI/Icons/Check", 64f, 24f).Color = Theme.Teal;
        UiKit.LocalizedLabel(collected.AddChild("Label").Stretch(100f, 0f, 0f, 0f), "collected", 36f, Theme.Teal, HorizontalTextAlignment.Left, bold: true);

        root.With<AchievementCard>(out var card);
        card._name = nameText;
        button.Get<Button>(out var claim);
        card._activateButton = claim;
        card._activateButtonText = buttonText;
        card._collectedContainer = collected.GameObject;
        root.Active(true);
        return root.GameObject;
    }
}
