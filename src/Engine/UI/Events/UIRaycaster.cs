/*
 * Walks the hierarchy of each outermost active canvas and collects the graphics a point hits.
 * RaycastAll converts the window point into canvas space, and Visit recurses with an accumulated
 * matrix, adding hits to _scratch in visiting order. That list and _depth are static and restarted
 * on each call, so a Graphic.Raycast override must not call back into RaycastAll.
 */
using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>Finds the graphics under a window point, honouring clips and canvas groups that let pointers through.</summary>
public static class UIRaycaster
{
    private static readonly List<RaycastResult> _scratch = [];
    private static int _depth;

    /// <summary>Fills <paramref name="results"/> with hits, topmost first.</summary>
    public static void RaycastAll(Vector2 windowPoint, IGraphics graphics, List<RaycastResult> results)
    {
        results.Clear();
        _scratch.Clear();
        _depth = 0;
        var canvases = Canvas.Active;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            // A canvas below another one is skipped because the outer canvas's walk already
            // reaches it; visiting it again would list its graphics twice.
            if (!canvas.IsActiveAndEnabled || canvas.Transform.Parent?.GameObject.GetComponentInParent<Canvas>() != null) continue;
            var point = canvas.Mapping(graphics).ToCanvas(windowPoint);
            var root = canvas.RectTransform;
            Visit(root, root.LocalMatrix, point, canvas.SortingOrder);
        }
        // Parents are recorded before children and earlier siblings before later ones, so a panel,
        // its icon and its label get depths 0, 1 and 2 and come out as label, icon, panel.
        for (var i = _scratch.Count - 1; i >= 0; i--) results.Add(_scratch[i]);
    }

    private static void Visit(Transform node, Matrix3x2 world, Vector2 canvasPoint, int sortingOrder)
    {
        var gameObject = node.GameObject;
        Graphic? graphic = null;
        var clips = false;
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { EnabledState: true, BlocksRaycasts: false }:
                    return; // the subtree lets pointers through
                case Graphic { EnabledState: true } g:
                    graphic ??= g;
                    break;
                case RectMask2D { EnabledState: true }:
                    clips = true;
                    break;
            }
        }
        // A matrix with a zero scale has no inverse, so the local point becomes NaN.
        var local = Matrix3x2.Invert(world, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : new Vector2(float.NaN);
        // Leaving here drops the children too, as a mask hides its whole subtree outside its
        // rectangle.
        if (clips && node is RectTransform clipRect && !clipRect.Rect.Contains(local)) return;
        if (graphic is { RaycastTarget: true } && graphic.Raycast(local))
            _scratch.Add(new RaycastResult(gameObject, graphic, sortingOrder, _depth++));

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // The child's matrix goes on the left because System.Numerics transforms row vectors:
            // local first, then the parents.
            if (child.GameObject.ActiveInHierarchy) Visit(child, child.LocalMatrix * world, canvasPoint, sortingOrder);
        }
    }
}
