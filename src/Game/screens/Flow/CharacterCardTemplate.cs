/*
 * Lays out an empty character card and wires its parts into the CharacterCard component, which
 * fills them later in Init. Line makes the four texts and SmallButton the two buttons, which get
 * their click handlers only in Init. The root stays inactive while it is put together and is
 * switched on just before the card is returned, so the component is enabled with its fields set
 * but without a character.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>A character card: the partner's picture on the left, name, job and partner beside it, money, and the two buttons on the right.</summary>
public static class CharacterCardTemplate
{
    public const float Width = 984f;
    public const float Height = 260f;

    public static CharacterCard Build(Transform parent)
    {
        var root = Ui.Node("CharacterCard", parent).Active(false).Size(Width, Height)
            .Panel(Theme.Card);
        // Gives the list that stacks the cards a height to lay this one out with.
        root.With<LayoutElement>(l => l.PreferredHeight = Height);

        var body = Ui.Node("Body", root.GameObject.Transform).Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(180, 180).Position(40, 0)
            .Image(SpriteUtility.Load("UI/Circle"), Color.White, raycastTarget: false);
        // Must stay a child of the body: Init hides the body's children once a portrait is found,
        // and greys them with it for an ended life.
        Ui.Node("Icon", body.GameObject.Transform).Anchor(0.5f, 0.5f).Size(100, 100)
            .Image(SpriteUtility.Load("UI/Icons/Heart"), Theme.Pink, raycastTarget: false);

        var name = Line(root, "Name", 72, 48, Theme.Plum, bold: true);
        var job = Line(root, "Job", 16, 32, Theme.Plum.WithAlpha(0.75f), bold: false);
        var partner = Line(root, "Partner", -34, 32, Theme.Pink, bold: true);
        var money = Line(root, "Money", -86, 36, Theme.Teal, bold: true);

        var load = SmallButton(root, "LoadButton", "continue_load".Localize(), Theme.Teal, 46);
        // With heights of 96, load spans -2 to 94 and delete -104 to -8, leaving 6 between them.
        // On an ended life's card Init hides load and moves delete to 0.
        var delete = SmallButton(root, "DeleteButton", "continue_delete".Localize(), Theme.Pink, -56);

        root.With<CharacterCard>(out var card);
        card._name = name;
        card._jobName = job;
        card._partnerName = partner;
        card._money = money;
        card._loadButton = load;
        card._deleteButton = delete;
        card._body = body.GameObject.GetComponent<Image>();
        root.GameObject.SetActive(true);
        return card;
    }

    /// <summary>A one-line text between the picture and the buttons, its centre <paramref name="y"/> above the card's middle.</summary>
    private static Text Line(UiNode root, string name, float y, float size, Color color, bool bold)
    {
        // Texts run from 260 to 690 across; the buttons start at 704 (984 - 40 - 240), so a wider
        // text would run under them. A longer text is cut with an ellipsis on its one line.
        var node = Ui.Node(name, root.GameObject.Transform).Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(430, size * 1.3f).Position(260, y)
            .Label("", size, color, HorizontalTextAlignment.Left, VerticalTextAlignment.Middle, bold);
        var text = node.GameObject.GetComponent<Text>()!;
        text.WordWrap = false;
        text.Overflow = TextOverflowMode.Ellipsis;
        return text;
    }

    private static Button SmallButton(UiNode root, string name, string caption, Color color, float y)
    {
        var node = Ui.Node(name, root.GameObject.Transform).Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(240, 96).Position(-40, y)
            .Pill(color).PressButton();
        UiKit.CentredLabel(node, "Caption", caption, 36, Color.White, bold: true).WordWrap = false;
        return node.GameObject.GetComponent<Button>()!;
    }
}
