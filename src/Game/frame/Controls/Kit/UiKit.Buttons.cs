using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

public static partial class UiKit
{
    /// <summary>The size of the close button in a window's top right corner, and its distance from the corner.</summary>
    public const float CloseButtonSize = 96f;
    public const float CloseButtonInset = 24f;

    /// <summary>The tints of every button: a disabled one is greyed at 60% opacity.</summary>
    public static readonly ColorBlock ButtonColors = ColorBlock.Default with { Disabled = Color.White.WithAlpha(0.6f) };

    /// <summary>A button on the node in the one look every button of the game shares when it cannot be pressed.</summary>
    public static UiNode PressButton(this UiNode node, Action? onClick = null)
    {
        node.Button(onClick).Get<Button>(out var button);
        DisabledLook(button);
        return node;
    }

    /// <summary>Greys the button's graphic at 60% opacity while it cannot be pressed.</summary>
    public static Button DisabledLook(Button button)
    {
        button.Colors = ButtonColors;
        button.GreyWhenDisabled = true;
        return button;
    }

    /// <summary>A pill-shaped button with a white caption that clicks and bounces; <typeparamref name="T"/> is its common button.</summary>
    public static T PillButton<T>(UiNode parent, string name, string caption, Color color, float width, float height, Vector2 position)
        where T : CommonButton, new()
    {
        var node = Pill(Centred(parent, name, width, height, position.X, position.Y), color).PressButton();
        CentredLabel(node, "Caption", caption, 48, Color.White, bold: true).WordWrap = false;
        node.With<T>(out var button);
        button.Button = node.GameObject.GetComponent<Button>();
        button._tween = true;
        return button;
    }

    public static Button PillButton(UiNode parent, string name, string caption, Color color, float width, float height, Vector2 position) =>
        PillButton<CommonButton>(parent, name, caption, color, width, height, position).Button!;

    /// <summary>
    /// The close button of every window: a pink round button with a white cross in the window's top right
    /// corner, named "CloseButton" (the name popups look their close button up by) unless a popup that
    /// closes in its own way names it otherwise.
    /// </summary>
    public static UiNode CloseButton(UiNode window, Action? onClick = null, string name = Popup.CloseButtonName)
    {
        const float glyphInset = CloseButtonSize * 0.24f;
        var node = window.AddChild(name).Anchor(1f, 1f).Pivot(1f, 1f).Size(CloseButtonSize, CloseButtonSize)
            .Position(-CloseButtonInset, -CloseButtonInset);
        node.Image(SpriteUtility.Load(CircleSprite), Theme.Pink).PressButton(onClick);
        node.Child("Glyph", g => g.Stretch(glyphInset, glyphInset, glyphInset, glyphInset)
            .Image(SpriteUtility.Load("UI/Icons/Close"), Color.White, ImageType.Simple, false));
        return node;
    }

    /// <summary>A round back button in the top left corner that returns to the main screen.</summary>
    public static Button BackButton(UiNode parent)
    {
        var node = Ui.Node("BackButton", parent.GameObject.Transform).Anchor(0f, 1f).Pivot(0f, 1f).Size(128, 128).Position(48, -48)
            .Image(SpriteUtility.Load(CircleSprite), Color.White.WithAlpha(0.2f)).Button();
        Ui.Node("Icon", node.GameObject.Transform).Anchor(0.5f, 0.5f).Size(80, 80).Image(SpriteUtility.Load("UI/Icons/Back"), Color.White, raycastTarget: false);
        var button = node.GameObject.GetComponent<Button>()!;
        button.OnClick.AddListener(static () => UIController.ShowMainScreen());
        return button;
    }
}
