using System.Numerics;

namespace Emberkite;

/// <summary>
/// The title screen: the kite and the game's name over the backdrop, the partners in front of the city at
/// dusk, the tagline, and the sign-in choices and the play choices below.
/// </summary>
public static class LogoScreenTemplate
{
    public const string ScreenName = "MainScreen";

    /// <summary>The illustration across the screen inside its margins, in its picture's proportions.</summary>
    private const float IllustrationWidth = 1080 - 2 * UiKit.Margin;
    private const float IllustrationHeight = IllustrationWidth * 500 / 768;

    /// <summary>The signed-in row: two buttons side by side across the margins.</summary>
    private const float RowGap = 24;
    private const float RowButtonWidth = (1080 - 2 * UiKit.Margin - RowGap) / 2;

    public static LogoScreen Build(Transform parent)
    {
        var root = Ui.Node(ScreenName, parent).Stretch().Active(false);
        UiKit.Backdrop(root);
        UiKit.Centred(root, "Logo", 208, 208, 0, 790).Image(SpriteUtility.Load("UI/Title/Logo"), Color.White, raycastTarget: false);
        var title = UiKit.Centred(root, "Title", 1000, 170, 0, 600);
        // A plum shadow under the name lifts it off the lighter part of the gradient.
        UiKit.CentredLabel(UiKit.Centred(title, "Shadow", 1000, 170, 0, -8), "Text", Application.ProductName, 136, Theme.Plum.WithAlpha(0.45f), bold: true);
        UiKit.CentredLabel(title, "Text", Application.ProductName, 136, Color.White, bold: true);

        var frame = UiKit.Centred(root, "Illustration", IllustrationWidth, IllustrationHeight, 0, 100);
        frame.AddChild("Shadow").Stretch(-16, -28, -16, -12).Image(SpriteUtility.Load("UI/Shadow"), Color.White, ImageType.Sliced, raycastTarget: false);
        frame.AddChild("Picture").Stretch().Image(SpriteUtility.Load("UI/Title/Illustration"), Color.White, raycastTarget: false);
        var tagline = UiKit.Centred(root, "Tagline", 900, 110, 0, -282);
        UiKit.CentredLabel(tagline, "Text", "main_menu_tagline".Localize(), 44, Color.White);

        var signIn = SignInButtonTemplate.Build(root, new Vector2(0, -420));
        var guest = UiKit.PillButton(root, "GuestButton", "title_guest".Localize(), Theme.Pink, 640, 150, new Vector2(0, -620));

        var newGame = UiKit.PillButton(root, "NewGameButton", "title_new_game".Localize(), Theme.Teal, 640, 150, new Vector2(0, -420));
        newGame.OnClick.AddListener(static () => UIController.ShowScreen(NewGameScreenTemplate.ScreenName));
        var resume = UiKit.PillButton(root, "ContinueButton", "title_continue".Localize(), Theme.Pink, 640, 150, new Vector2(0, -620));
        resume.OnClick.AddListener(static () => UIController.ShowScreen(ContinueGameScreenTemplate.ScreenName));

        // While signed in the profile and the invitation share the row under the play choices, halves of the
        // width inside the margins: the invitation's label and reward need about as much room as a name.
        SignOutButtonTemplate.Build(root, new Vector2(-(RowButtonWidth + RowGap) / 2, -790), width: RowButtonWidth);
        InviteButtonTemplate.Build(root, RowButtonWidth, 116, 32).RectTransform.AnchoredPosition = new Vector2((RowButtonWidth + RowGap) / 2, -790);

        var version = Ui.Node("Version", root.GameObject.Transform).Anchor(0.5f, 0f).Pivot(0.5f, 0f).Size(600, 60).Position(0, 48);
        UiKit.CentredLabel(version, "Text", "", 28, Color.White.WithAlpha(0.7f)).GameObject.AddComponent<VersionIndicator>();

        root.With<LogoScreen>(out var screen);
        screen._signInButtons = [signIn.GameObject, guest.GameObject];
        screen._playButtons = [newGame.GameObject, resume.GameObject];
        screen._guestButton = guest;
        return screen;
    }
}
