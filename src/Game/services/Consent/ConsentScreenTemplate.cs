using System.Numerics;

namespace Emberkite;

/// <summary>Builds the consent screen under a scene's canvas: the backdrop, a card with the consent text and the accept button.</summary>
public static class ConsentScreenTemplate
{
    public static ConsentScreen Build(Transform parent)
    {
        var root = Ui.Node(ConsentScreen.ScreenName, parent).Stretch().Active(false);
        UiKit.Backdrop(root);
        var card = UiKit.Panel(root, "Window", 936, 900, 0, 0);
        var title = Ui.Node("Title", card.GameObject.Transform).TopBar(160, 72);
        UiKit.CentredLabel(title, "Text", "consent_title".Localize(), 64, Theme.Plum, bold: true);
        var body = Ui.Node("Message", card.GameObject.Transform).Stretch(72, 250, 72, 250);
        UiKit.CentredLabel(body, "Text", "consent_text".Localize(), 40, Theme.Plum);
        var accept = UiKit.PillButton(card, "AcceptButton", "consent_accept".Localize(), Theme.Teal, 560, 150, new Vector2(0, -300));
        root.With<ConsentScreen>(out var screen);
        screen._acceptButton = accept;
        return screen;
    }
}
