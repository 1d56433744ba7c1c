using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine;

/// <summary>
/// Pointer hits on world colliders. World space is the main camera's; without a camera it is the
/// canvas's units, so world objects laid out against the canvas still take clicks. The UI comes first:
/// the pointer raycast finds nothing while the pointer is over a UI graphic that takes raycasts.
/// </summary>
public static class WorldRaycaster
{
    /// <summary>The world point under a window point.</summary>
    public static Vector2 ScreenToWorld(Vector2 windowPoint)
    {
        var graphics = GameLoop.Current?.Host.Graphics;
        if (graphics != null && Camera.Main is { } camera) return camera.ScreenToWorldPoint(windowPoint, graphics);
        return CanvasMapping.Current.ToCanvas(windowPoint);
    }

    /// <summary>The topmost enabled collider under a window point, UI or not.</summary>
    public static WorldCollider? Raycast(Vector2 windowPoint)
    {
        var world = ScreenToWorld(windowPoint);
        WorldCollider? best = null;
        var colliders = WorldCollider.All;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.IsActiveAndEnabled || best != null && collider.SortingOrder < best.SortingOrder) continue;
            if (collider.OverlapPoint(world)) best = collider;
        }
        return best;
    }

    /// <summary>The topmost collider under the pointer, or null when the UI has the pointer.</summary>
    public static WorldCollider? RaycastPointer() =>
        EventSystem.IsPointerOverGameObject() ? null : Raycast(Input.PointerPosition);
}
