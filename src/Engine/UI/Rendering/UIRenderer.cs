using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>
/// Draws every enabled canvas in sorting order, walking each tree with alpha, clips and matrices. A graphic
/// wholly outside the window or the clip around it is not drawn, nor is anything under a clip that leaves no room.
/// </summary>
public static class UIRenderer
{
    /// <summary>A pixel of slack around the tests, for the rounding of clips to whole pixels.</summary>
    private const float CullMargin = 1f;

    /// <summary>Graphics drawn in the last frame; the bench and tests read it.</summary>
    public static int LastDrawnGraphics { get; private set; }

    private static int _drawn;
    private static RectF _visible;

    public static void Render(IGraphics graphics)
    {
        _drawn = 0;
        _visible = new RectF(0, 0, graphics.Width, graphics.Height);
        var canvases = Canvas.Active;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || canvas.Transform.Parent?.GameObject.GetComponentInParent<Canvas>() != null) continue;
            var mapping = canvas.Mapping(graphics);
            var root = canvas.RectTransform;
            DrawNode(graphics, mapping, root, root.LocalMatrix, root.Rect, 1f);
        }
        LastDrawnGraphics = _drawn;
    }

    /// <param name="rect">The node's rectangle (empty for a node that has none), handed down so no node asks its parents again.</param>
    private static void DrawNode(IGraphics graphics, CanvasMapping mapping, Transform node, Matrix3x2 world, RectF rect, float alpha)
    {
        var gameObject = node.GameObject;
        Graphic? graphic = null;
        RectMask2D? clip = null;
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { EnabledState: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case Graphic { EnabledState: true } g:
                    graphic ??= g;
                    break;
                case RectMask2D { EnabledState: true } mask:
                    clip = mask;
                    break;
            }
        }
        if (alpha <= 0f) return;

        var context = new UIDrawContext(graphics, mapping, world, alpha) { Rect = rect };
        if (graphic != null && (clip is not Mask { ShowMaskGraphic: false }) && IsVisible(graphic, context))
        {
            graphic.Draw(context);
            _drawn++;
        }
        var outer = _visible;
        var clipped = clip != null && node is RectTransform;
        if (clipped)
        {
            var window = context.ToWindowRect(rect);
            _visible = _visible.Intersect(window);
            // Nothing below can show through a clip with no room left.
            if (_visible.Width <= 0f || _visible.Height <= 0f)
            {
                _visible = outer;
                return;
            }
            graphics.PushClip(window);
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.GameObject.ActiveInHierarchy) continue;
            if (child is RectTransform childRect)
                DrawNode(graphics, mapping, child, childRect.LocalMatrixWithin(rect) * world, childRect.RectWithin(rect), alpha);
            else DrawNode(graphics, mapping, child, child.LocalMatrix * world, default, alpha);
        }

        if (clipped)
        {
            graphics.PopClip();
            _visible = outer;
        }
    }

    /// <summary>Whether the graphic may put a pixel inside the window and the clips around it.</summary>
    private static bool IsVisible(Graphic graphic, in UIDrawContext context)
    {
        if (!graphic.TryGetDrawBounds(context.Rect, out var local)) return true;
        var world = context.World;
        if (MathF.Abs(world.M12) < 1e-5f && MathF.Abs(world.M21) < 1e-5f)
        {
            // Unrotated: two opposite corners bound it.
            var window = context.Mapping.ToWindowRect(Vector2.Transform(local.Min, world), Vector2.Transform(local.Max, world));
            return new RectF(window.X - CullMargin, window.Y - CullMargin, window.Width + 2f * CullMargin, window.Height + 2f * CullMargin).Overlaps(_visible);
        }
        var a = context.ToWindow(new Vector2(local.XMin, local.YMin));
        var b = context.ToWindow(new Vector2(local.XMax, local.YMin));
        var c = context.ToWindow(new Vector2(local.XMin, local.YMax));
        var d = context.ToWindow(new Vector2(local.XMax, local.YMax));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) - new Vector2(CullMargin);
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) + new Vector2(CullMargin);
        return RectF.FromMinMax(min, max).Overlaps(_visible);
    }
}
