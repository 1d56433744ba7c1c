using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>The state of the pointer handed to every pointer handler.</summary>
public sealed class PointerEventData
{
    /// <summary>Window pixels, y down.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in window pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement this frame; positive scrolls content up.</summary>
    public float ScrollDelta { get; internal set; }

    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press (handled pointer down, or would take the click).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object the press first hit, whether or not it handled it.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    public GameObject? PointerDrag { get; internal set; }

    public RaycastResult? PointerCurrentRaycast { get; internal set; }

    public RaycastResult? PointerPressRaycast { get; internal set; }

    public bool Dragging { get; internal set; }

    public bool EligibleForClick { get; set; }

    public int ClickCount { get; internal set; }

    public float ClickTime { get; internal set; }

    /// <summary>A handler that marks the event used stops nothing by itself but tells later handlers.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset() => Used = false;

    /// <summary>The pointer position in the space of a canvas, y up.</summary>
    public Vector2 CanvasPosition => CanvasMapping.Current.ToCanvas(Position);
}
