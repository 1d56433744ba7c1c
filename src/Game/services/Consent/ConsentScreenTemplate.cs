using System.Numerics;

namespace Emberkite;

/// <summary>Builds the consent screen under a scene's canvas: the backdrop, a card with the consent text and the accept button.</summary>
public static class ConsentScreenTemplate
{
    public static ConsentScreen Build(Transform parent)
    {
        var root = Ui.Node(ConsentScreen.ScreenName, parent).Stretch().Active(false);
        FlowUi.Backdrop(root);
        var card = FlowUi.Panel(root, "Window", 936, 900, 0, 0);
        var title = Ui.Node("Title", card.GameObject.Transform).TopBar(160, 72);
        FlowUi.Label(title, "Text", "consent_title".Localize(), 64, FlowUi.Plum, bold: true);
        var body = Ui.Node("Message", card.GameObject.Transform).Stretch(72, 250, 72, 250);
        FlowUi.Label(body, "Text", "consent_text".Localize(), 40, FlowUi.Plum);
        var accept = FlowUi.PillButton(card, "AcceptButton", "consent_accept".Localize(), FlowUi.Teal, 560, 150, new Vector2(0, -300));
        root.With<ConsentScreen>(out var screen);
        screen._acceptButton = accept;
        return screen;
    }
}
