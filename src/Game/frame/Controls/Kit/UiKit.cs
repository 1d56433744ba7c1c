using System.Numerics;

namespace Emberkite;

/// <summary>
/// The small pieces every template builds from: placed nodes, panels and pills, labels, lists and
/// buttons, in the theme's colours. A template that needs a piece twice takes it from here.
/// </summary>
public static partial class UiKit
{
    public const string PanelSprite = "UI/Panel";
    public const string PillSprite = "UI/Pill";
    public const string CircleSprite = "UI/Circle";

    /// <summary>How strongly a progress bar's track shows its fill colour.</summary>
    public const float TrackAlpha = 0.2f;

    /// <summary>The space kept between a screen's edge and its panels.</summary>
    public const float Margin = 48f;

    /// <summary>A root canvas whose object stays inactive until the factory has set every field.</summary>
    public static UiNode Root(string name, int sortingOrder, Transform? parent)
    {
        var canvas = Canvas.Create(name, sortingOrder, parent);
        canvas.GameObject.SetActive(false);
        return Ui.Wrap(canvas.GameObject);
    }

    /// <summary>A new child of the given size, placed by its centre relative to the parent's centre.</summary>
    public static UiNode Centred(UiNode parent, string name, float width, float height, float x, float y) =>
        Ui.Node(name, parent.GameObject.Transform).Anchor(0.5f, 0.5f).Pivot(0.5f, 0.5f).Size(width, height).Position(x, y);

    /// <summary>Fills the parent's height between two fractions of its width, inset on both sides.</summary>
    public static UiNode Area(UiNode node, float from, float to, float inset)
    {
        var rect = node.Rect;
        rect.AnchorMin = new Vector2(from, 0f);
        rect.AnchorMax = new Vector2(to, 1f);
        rect.OffsetMin = new Vector2(inset, 0f);
        rect.OffsetMax = new Vector2(-inset, 0f);
        return node;
    }

    /// <summary>The violet-to-pink backdrop over the whole screen; it takes the touches meant for what lies below.</summary>
    public static UiNode Backdrop(UiNode parent)
    {
        // Without its gradient sprite the backdrop keeps the gradient's top colour, so white text stays readable.
        var gradient = SpriteUtility.Load("UI/Background");
        return Ui.Node("Background", parent.GameObject.Transform).Stretch().Image(gradient, gradient != null ? Color.White : Theme.Violet);
    }
}
