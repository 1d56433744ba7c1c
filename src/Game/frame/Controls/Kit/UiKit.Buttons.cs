using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

public static partial class UiKit
{
    /// <summary>A pill-shaped button with a white caption that clicks and bounces; <typeparamref name="T"/> is its common button.</summary>
    public static T PillButton<T>(UiNode parent, string name, string caption, Color color, float width, float height, Vector2 position)
        where T : CommonButton, new()
    {
        var node = Pill(Centred(parent, name, width, height, position.X, position.Y), color).Button();
        CentredLabel(node, "Caption", caption, 48, Color.White, bold: true).WordWrap = false;
        node.With<T>(out var button);
        button.Button = node.GameObject.GetComponent<Button>();
        button._tween = true;
        return button;
    }

    public static Button PillButton(UiNode parent, string name, string caption, Color color, float width, float height, Vector2 position) =>
        PillButton<CommonButton>(parent, name, caption, color, width, height, position).Button!;

    /// <summary>A pink round button with a white cross, the glyph <paramref name="glyphInset"/> inside its edge.</summary>
    public static UiNode CloseButton(UiNode node, float glyphInset, Action? onClick = null)
    {
        node.Image(SpriteUtility.Load(CircleSprite), Theme.Pink).Button(onClick);
        return node.Child("Glyph", g => g.Stretch(glyphInset, glyphInset, glyphInset, glyphInset)
            .Image(SpriteUtility.Load("UI/Icons/Close"), Color.White, ImageType.Simple, false));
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
