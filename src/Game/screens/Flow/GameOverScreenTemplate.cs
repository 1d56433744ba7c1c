/*
 * Builds the game-over screen with empty texts and returns it inactive. GameOverScreen.Init later
 * writes the reason, name, date and money, and dresses the figure either as a still skeleton or as
 * a contact picture in the round frame. Both looks share the Figure node, so its image and
 * children are switched by the screen and not here.
 */
using System.Numerics;

namespace Emberkite;

/// <summary>The game-over screen: a heading, the reason, a card with name, date and money, and the way back to the title.</summary>
public static class GameOverScreenTemplate
{
    public const string ScreenName = nameof(GameOverScreen);

    public static GameOverScreen Build(Transform parent)
    {
        var root = Ui.Node(ScreenName, parent).Stretch().Active(false);
        UiKit.Backdrop(root);
        var heading = UiKit.Centred(root, "Heading", 984, 140, 0, 0).Anchor(0.5f, 1f).Position(0, -160);
        UiKit.CentredLabel(heading, "Text", "game_over_title".Localize(), 96, Color.White, bold: true);

        var figure = UiKit.Centred(root, "Figure", 360, 360, 0, 420).Image(SpriteUtility.Load("UI/Circle"), Color.White.WithAlpha(0.25f), raycastTarget: false);
        // A placeholder heart. The screen hides it by walking the frame's children, so it has to
        // stay directly under the figure.
        Ui.Node("Icon", figure.GameObject.Transform).Anchor(0.5f, 0.5f).Size(200, 200).Image(SpriteUtility.Load("UI/Icons/Heart"), Theme.Pink, raycastTarget: false);
        // The still figure stands taller than the round frame, feet on its lower edge.
        var skeleton = Ui.Node("Skeleton", figure.GameObject.Transform).Anchor(0.5f, 0f).Pivot(0.5f, 0f).Size(400, 500).Position(0, -30);
        skeleton.With<UiSkeleton>(out var still);
        still.RaycastTarget = false;
        // Hidden until ShowStill turns it on; without skeleton data the frame alone is seen.
        skeleton.Active(false);

        var message = UiKit.Centred(root, "Message", 984, 240, 0, 90);
        var messageText = UiKit.CentredLabel(message, "Text", "", 44, Color.White);
        // The localized message is read as markup, which is why Init escapes the player's name
        // before putting it in.
        messageText.RichText = true;

        var card = UiKit.Panel(root, "Card", 984, 420, 0, -300);
        var name = Row(card, "Name", 130, 56, bold: true);
        var date = Row(card, "Date", 20, 40, bold: false);
        var money = Row(card, "Money", -100, 48, bold: true);
        // Needed for the money sprite that ShowMoney writes in front of the amount as text.
        money.RichText = true;

        // Leaves by loading a scene, since Init turns screen swapping off and a button that only
        // switches screens would do nothing.
        var menu = UiKit.PillButton<LoadSceneButton>(root, "MenuButton", "game_over_menu".Localize(), Theme.Teal, 640, 150, new Vector2(0, -700));
        menu._scene = SceneIndex.MainMenu;
        menu._savePlayerBeforeLoad = true;
        menu._resetPlayerAfterLoad = true;

        root.With<GameOverScreen>(out var screen);
        screen._contactPicture = figure.GameObject.GetComponent<Image>();
        screen._skeletonGraphic = still;
        screen._message = messageText;
        screen._name = name;
        screen._dateTime = date;
        screen._money = money;
        return screen;
    }

    /// <summary>
    /// The box is one and a half times the font size, so the name at 56 gets 84 and spans 88 to 172
    /// above the card's middle, inside its half height of 210.
    /// </summary>
    private static Text Row(UiNode card, string name, float y, float size, bool bold) =>
        UiKit.CentredLabel(UiKit.Centred(card, name, 888, size * 1.5f, 0, y), "Text", "", size, Theme.Plum, bold);
}
