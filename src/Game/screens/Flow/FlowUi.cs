using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The few building blocks the start-up, loading, consent and plain main screens share.</summary>
internal static class FlowUi
{
    public static readonly Color Plum = Color.FromHex("#312D42");
    public static readonly Color Card = Color.FromHex("#F3EEFF");
    public static readonly Color Teal = Color.FromHex("#25988A");
    public static readonly Color Pink = Color.FromHex("#FF7B91");
    public static readonly Color Violet = Color.FromHex("#2A1B3D");

    public static Sprite? Sprite(string path) => SpriteUtility.Load(path);

    /// <summary>A root canvas whose object stays inactive until the factory has set every field.</summary>
    public static UiNode Root(string name, int sortingOrder, Transform? parent)
    {
        var canvas = Canvas.Create(name, sortingOrder, parent);
        canvas.GameObject.SetActive(false);
        return Ui.Wrap(canvas.GameObject);
    }

    /// <summary>The violet-to-pink backdrop over the whole screen; it takes the touches meant for what lies below.</summary>
    public static UiNode Backdrop(UiNode parent)
    {
        // Without its gradient sprite the backdrop keeps the gradient's top colour, so white text stays readable.
        var gradient = Sprite("UI/Background");
        return Ui.Node("Background", parent.GameObject.Transform).Stretch().Image(gradient, gradient != null ? Color.White : Violet);
    }

    public static UiNode Centred(UiNode parent, string name, float width, float height, float x, float y) =>
        Ui.Node(name, parent.GameObject.Transform).Anchor(0.5f, 0.5f).Pivot(0.5f, 0.5f).Size(width, height).Position(x, y);

    public static Text Label(UiNode parent, string name, string content, float size, Color color, bool bold = false)
    {
        var node = Ui.Node(name, parent.GameObject.Transform).Stretch()
            .Label(content, size, color, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold);
        var text = node.GameObject.GetComponent<Text>()!;
        text.WordWrap = true;
        return text;
    }

    public static UiNode Panel(UiNode parent, string name, float width, float height, float x, float y) =>
        Centred(parent, name, width, height, x, y).Image(Sprite("UI/Panel"), Card, ImageType.Sliced, raycastTarget: false);

    /// <summary>A pill-shaped button with a white caption that clicks and bounces; <typeparamref name="T"/> is its common button.</summary>
    public static T PillButton<T>(UiNode parent, string name, string caption, Color color, float width, float height, Vector2 position)
        where T : CommonButton, new()
    {
        var node = Centred(parent, name, width, height, position.X, position.Y).Image(Sprite("UI/Pill"), color, ImageType.Sliced).Button();
        Label(node, "Caption", caption, 48, Color.White, bold: true).WordWrap = false;
        node.With<T>(out var button);
        button.Button = node.GameObject.GetComponent<Button>();
        button._tween = true;
        return button;
    }

    public static Button PillButton(UiNode parent, string name, string caption, Color color, float width, float height, Vector2 position) =>
        PillButton<CommonButton>(parent, name, caption, color, width, height, position).Button!;

    /// <summary>A round back button in the top left corner that returns to the main screen.</summary>
    public static Button BackButton(UiNode parent)
    {
        var node = Ui.Node("BackButton", parent.GameObject.Transform).Anchor(0f, 1f).Pivot(0f, 1f).Size(128, 128).Position(48, -48)
            .Image(Sprite("UI/Circle"), Color.White.WithAlpha(0.2f)).Button();
        Ui.Node("Icon", node.GameObject.Transform).Anchor(0.5f, 0.5f).Size(80, 80).Image(Sprite("UI/Icons/Back"), Color.White, raycastTarget: false);
        var button = node.GameObject.GetComponent<Button>()!;
        button.OnClick.AddListener(static () => UIController.ShowMainScreen());
        return button;
    }
}
