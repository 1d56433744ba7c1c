using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// Builds the parts every popup template shares, in the game's look: a dimming backdrop named
/// "Background", a framed window named "Window", titles, body texts and pill buttons.
/// </summary>
public static class PopupLayout
{
    public const float TitleSize = 64f;
    public const float BodySize = 40f;
    public const float Margin = 48f;
    public const float ButtonHeight = 128f;

    /// <summary>
    /// The popup's root over the whole popup layer, inactive so that its components see their fields
    /// when they are created; the template switches it on at the end.
    /// </summary>
    public static UiNode Root(string name, Transform? parent) => Ui.Node(name, parent).Active(false).Stretch();

    /// <summary>The backdrop: it also catches the taps meant for the screen behind.</summary>
    public static UiNode Backdrop(UiNode root) => root.AddChild(Popup.BackgroundName).Stretch().Image(Theme.Dim);

    public static UiNode Window(UiNode root, float width, float height) =>
        root.AddChild(Popup.WindowName)
            .Anchor(0.5f, 0.5f)
            .Size(width, height)
            .Image(SpriteUtility.Load("UI/PopupFrame"), Theme.Card, ImageType.Sliced);

    /// <summary>A text looked up by key when the popup is created.</summary>
    public static UiNode LocalizedLabel(UiNode parent, string name, string key, float size, bool bold = false) =>
        Label(parent, name, "", size, bold).With<LocalizedText>(l => l._key = key);

    public static UiNode Label(UiNode parent, string name, string content, float size, bool bold = false)
    {
        var label = parent.AddChild(name);
        UiKit.Label(label, content, size, Theme.Plum, HorizontalTextAlignment.Center, bold, wrap: true);
        return label;
    }

    /// <summary>A title across the top of the window.</summary>
    public static UiNode Title(UiNode window, string key) =>
        LocalizedLabel(window, "Title", key, TitleSize, bold: true).TopBar(TitleSize * 1.5f, Margin);

    /// <summary>The body between the title and the buttons.</summary>
    public static UiNode Body(UiNode window, string name, float top, float bottom) =>
        Label(window, name, "", BodySize).Stretch(Margin, bottom, Margin, top);

    /// <summary>A pill button with a white bold label, placed by its centre from the window's bottom edge.</summary>
    public static UiNode PillButton(UiNode window, string name, string key, Color fill, float x, float width)
    {
        var button = UiKit.Pill(window.AddChild(name).Anchor(0.5f, 0f).Size(width, ButtonHeight).Position(x, Margin + ButtonHeight / 2f), fill)
            .PressButton();
        button.Child("Label", l =>
        {
            l.Stretch().Label("", BodySize, Color.White, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true);
            l.With<LocalizedText>(t => t._key = key);
        });
        return button;
    }

    /// <summary>Wires the popup by the layout's names, then switches the root on so the popup is created.</summary>
    public static GameObject Finish(UiNode root, Popup popup)
    {
        popup._haveOnShowAnimation = true;
        popup._haveOnHideAnimation = true;
        popup.Editor_GetReferences();
        root.GameObject.SetActive(true);
        return root.GameObject;
    }
}
