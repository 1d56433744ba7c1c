using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>Draws every enabled canvas in sorting order, walking each tree with alpha, clips and matrices.</summary>
public static class UIRenderer
{
    /// <summary>Graphics drawn in the last frame; the bench and tests read it.</summary>
    public static int LastDrawnGraphics { get; private set; }

    private static int _drawn;

    public static void Render(IGraphics graphics)
    {
        _drawn = 0;
        var canvases = Canvas.Active;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || canvas.Transform.Parent?.GameObject.GetComponentInParent<Canvas>() != null) continue;
            var mapping = canvas.Mapping(graphics);
            var root = canvas.RectTransform;
            DrawNode(graphics, mapping, root, root.LocalMatrix, 1f);
        }
        LastDrawnGraphics = _drawn;
    }

    private static void DrawNode(IGraphics graphics, CanvasMapping mapping, Transform node, Matrix3x2 world, float alpha)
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

        var context = new UIDrawContext(graphics, mapping, world, alpha);
        if (graphic != null && (clip is not Mask { ShowMaskGraphic: false }))
        {
            graphic.Draw(context);
            _drawn++;
        }
        if (clip != null && node is RectTransform clipRect) graphics.PushClip(context.ToWindowRect(clipRect.Rect));

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.GameObject.ActiveInHierarchy) continue;
            DrawNode(graphics, mapping, child, child.LocalMatrix * world, alpha);
        }

        if (clip != null) graphics.PopClip();
    }
}
