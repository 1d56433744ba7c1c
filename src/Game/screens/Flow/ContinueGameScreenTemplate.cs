/*
 * Builds the continue screen and returns it inactive, because ContinueGameScreen creates its cards
 * in OnEnable and needs the content node and card factory by then. The screen adds one card per
 * saved character under the content node, destroys them when disabled, and shows the message only
 * while its list is empty.
 */
namespace Emberkite;

/// <summary>The continue screen: a title, a scrolling column of character cards and the empty-list message.</summary>
public static class ContinueGameScreenTemplate
{
    public const string ScreenName = "ContinueGameScreen";

    public static ContinueGameScreen Build(Transform parent)
    {
        var root = Ui.Node(ScreenName, parent).Stretch().Active(false);
        UiKit.Backdrop(root);
        UiKit.BackButton(root);
        var title = UiKit.Centred(root, "Title", 700, 128, 0, 0).Anchor(0.5f, 1f).Position(0, -112);
        UiKit.CentredLabel(title, "Text", "continue_title".Localize(), 72, Color.White, bold: true);

        // Between the title row and a margin above the bottom edge.
        var viewport = Ui.Node("Viewport", root.GameObject.Transform).Stretch(48, 48, 48, 224).With<RectMask2D>().Image(Theme.Invisible);
        // Anchored and pivoted at the top edge, so the column grows downwards as cards are added
        // and the first card stays at the top.
        var content = Ui.Node("Content", viewport.GameObject.Transform).Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(0, 0);
        UiKit.GrowingList(content, 32, controlHeight: true);
        viewport.With<ScrollRect>(s =>
        {
            s.Content = content.Rect;
            s.Viewport = viewport.Rect;
            s.Horizontal = false;
            s.MovementType = ScrollMovementType.Clamped;
        });

        var message = UiKit.Centred(root, "Message", 900, 200, 0, 200);
        UiKit.CentredLabel(message, "Text", "continue_empty".Localize(), 48, Color.White);

        root.With<ContinueGameScreen>(out var screen);
        screen._content = content.GameObject.Transform;
        // Passed as a delegate; the screen calls it once per character and then runs Init on the
        // result.
        screen._cardTemplate = CharacterCardTemplate.Build;
        screen._message = message.GameObject;
        return screen;
    }
}
