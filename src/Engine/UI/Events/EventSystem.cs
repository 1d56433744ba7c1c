/*
 * Tracks one pointer from frame to frame and sends the resulting events through ExecuteEvents.
 * Process is the entry point: it updates the position, raycasts when something may have changed,
 * then runs Press, Move, Release, UpdateHover and scrolling in that order. Press picks the objects
 * that own the press and the drag, and Move and Release act on those rather than on whatever lies
 * under the pointer later. This state lives in the shared _data, while _enterChain remembers which
 * objects have been told the pointer is inside them.
 */
using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>
/// Turns the pointer into UI events each frame: enter and exit, down, up, click, drag and scroll,
/// delivered to the topmost graphic's nearest handler. One pointer: the mouse, or the first touch.
/// </summary>
public static class EventSystem
{
    private static readonly List<RaycastResult> _hits = [];
    /// <summary>
    /// The hovered object followed by its ancestors up to the root, as of the last hover change.
    /// </summary>
    private static readonly List<GameObject> _enterChain = [];
    private static readonly List<GameObject> _newChain = [];
    /// <summary>
    /// One instance serves frame after frame because press, drag and hover state must survive
    /// between Process calls; a handler that keeps the reference will see its values change.
    /// </summary>
    private static PointerEventData _data = new();
    /// <summary>
    /// NaN means no earlier position. It compares unequal to any position, so the first Process
    /// raycasts, and the test on X there gives a zero Delta instead of NaN.
    /// </summary>
    private static Vector2 _lastPosition = new(float.NaN);
    private static bool _hasHits;

    /// <summary>Pixels the pointer must move while pressed before a drag begins.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>Whether pointer events are delivered at all (the phone's input lock during transitions).</summary>
    public static bool Enabled { get; set; } = true;

    public static GameObject? CurrentSelected { get; private set; }

    public static PointerEventData Pointer => _data;

    /// <summary>
    /// Drops hover, press and selection without sending exit, up or deselect events.
    /// </summary>
    internal static void Reset()
    {
        _hits.Clear();
        _enterChain.Clear();
        _data = new PointerEventData();
        _lastPosition = new Vector2(float.NaN);
        _hasHits = false;
        CurrentSelected = null;
        Enabled = true;
        DragThreshold = 10f;
    }

    /// <summary>Whether the pointer is over any UI graphic that takes raycasts; world clicks yield to it.</summary>
    public static bool IsPointerOverGameObject() => _hasHits;

    /// <summary>The topmost graphic's object under the pointer as of this frame.</summary>
    public static GameObject? HoveredObject => _hasHits ? _hits[0].GameObject : null;

    public static void RaycastAll(Vector2 windowPoint, List<RaycastResult> results)
    {
        var graphics = GameLoop.Current?.Host.Graphics;
        if (graphics == null)
        {
            results.Clear();
            return;
        }
        UIRaycaster.RaycastAll(windowPoint, graphics, results);
    }

    public static void SetSelectedGameObject(GameObject? selected)
    {
        if (CurrentSelected == selected) return;
        var previous = CurrentSelected;
        // Assigned before the callbacks, so an OnDeselect handler that reads CurrentSelected
        // already sees the new selection.
        CurrentSelected = selected;
        if (previous != null) Notify<IDeselectHandler>(previous, static h => h.OnDeselect());
        if (selected != null) Notify<ISelectHandler>(selected, static h => h.OnSelect());
    }

    private static void Notify<T>(GameObject target, Action<T> call) where T : class
    {
        // Looping over a copy lets a callback add or remove components; the IsDestroyed test skips
        // those an earlier callback destroyed.
        foreach (var component in target.Components.ToArray())
            if (component is T handler && !component.IsDestroyed) call(handler);
    }

    internal static void Process(InputState input, IGraphics graphics)
    {
        if (!Enabled)
        {
            // The first disabled frame ends a held press or drag; CancelPress clears both fields,
            // so later disabled frames do nothing here.
            if (_data.PointerPress != null || _data.PointerDrag != null) CancelPress();
            return;
        }
        var position = input.PointerPosition;
        var moved = position != _lastPosition;
        _data.Delta = float.IsNaN(_lastPosition.X) ? Vector2.Zero : position - _lastPosition;
        _lastPosition = position;
        _data.Position = position;
        _data.Reset();

        // An idle frame skips the raycast and keeps the previous hits, so a graphic that moves
        // under a still pointer is noticed only at the next trigger.
        var needsRaycast = moved || input.PointerPressed || input.PointerReleased || input.Wheel != 0f || _data.Dragging;
        if (needsRaycast)
        {
            if (input.PointerPresent) UIRaycaster.RaycastAll(position, graphics, _hits);
            else _hits.Clear();
            _hasHits = _hits.Count > 0;
            _data.PointerCurrentRaycast = _hasHits ? _hits[0] : null;
        }
        var hit = _hasHits ? _hits[0].GameObject : null;

        // Press comes before Release so that a tap that starts and ends within one frame still
        // gives a down, an up and a click.
        if (input.PointerPressed) Press(hit);
        if (input.PointerDown && !input.PointerPressed) Move();
        if (input.PointerReleased) Release(hit);
        // Passing the current PointerEnter freezes hover during a drag. Release has already
        // cleared Dragging by this point, so hover catches up in the frame the drag ends.
        if (needsRaycast) UpdateHover(input.PointerDown && _data.Dragging ? _data.PointerEnter : hit);

        if (input.Wheel != 0f && hit != null)
        {
            _data.ScrollDelta = input.Wheel;
            ExecuteEvents.ExecuteHierarchy(hit, _data, ExecuteEvents.Scroll);
            _data.ScrollDelta = 0f;
        }
    }

    private static void Press(GameObject? hit)
    {
        _data.PressPosition = _data.Position;
        _data.PointerPressRaycast = _data.PointerCurrentRaycast;
        _data.RawPointerPress = hit;
        _data.EligibleForClick = true;
        _data.Dragging = false;

        // When nothing handles pointer down, the nearest click handler becomes the pressed object;
        // without this an object that only handles clicks could never match in Release.
        var pressed = ExecuteEvents.ExecuteHierarchy(hit, _data, ExecuteEvents.PointerDown)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        var now = Time.UnscaledElapsed;
        if (pressed != null && pressed == _data.PointerPress && now - _data.ClickTime < 0.3f) _data.ClickCount++;
        else _data.ClickCount = 1;
        _data.ClickTime = now;
        _data.PointerPress = pressed;

        _data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
        if (_data.PointerDrag != null) ExecuteEvents.Execute(_data.PointerDrag, _data, ExecuteEvents.InitializePotentialDrag);

        // Pressing where no select handler is found passes null, which clears the selection.
        SetSelectedGameObject(ExecuteEvents.GetEventHandler<ISelectHandler>(hit));
    }

    private static void Move()
    {
        var drag = _data.PointerDrag;
        if (drag == null) return;
        // With the threshold at 10, a press at (100, 100) and a pointer at (106, 108) are exactly
        // 10 apart, so the drag begins. Drag can follow BeginDrag in the same frame.
        if (!_data.Dragging && Vector2.Distance(_data.PressPosition, _data.Position) >= DragThreshold)
        {
            ExecuteEvents.Execute(drag, _data, ExecuteEvents.BeginDrag);
            _data.Dragging = true;
            if (_data.PointerPress != null && _data.PointerPress != drag)
            {
                // A drag handed to an ancestor (a scroll view) cancels the press on the child.
                ExecuteEvents.Execute(_data.PointerPress, _data, ExecuteEvents.PointerUp);
                _data.PointerPress = null;
            }
            // Ensures that letting go over the pressed object after a drag does not also click it.
            _data.EligibleForClick = false;
        }
        if (_data.Dragging && _data.Delta != Vector2.Zero) ExecuteEvents.Execute(drag, _data, ExecuteEvents.Drag);
    }

    private static void Release(GameObject? hit)
    {
        var pressed = _data.PointerPress;
        if (pressed != null) ExecuteEvents.Execute(pressed, _data, ExecuteEvents.PointerUp);
        // The handler is looked up again under the release point, so sliding from a button's icon
        // to its label still clicks the button, while releasing outside it does not.
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        if (pressed != null && pressed == clickHandler && _data.EligibleForClick)
            ExecuteEvents.Execute(pressed, _data, ExecuteEvents.PointerClick);
        if (_data.Dragging && _data.PointerDrag != null) ExecuteEvents.Execute(_data.PointerDrag, _data, ExecuteEvents.EndDrag);
        // Cleared only after the handlers have run, so that they can still read the press and drag
        // objects.
        _data.PointerPress = null;
        _data.RawPointerPress = null;
        _data.PointerDrag = null;
        _data.Dragging = false;
        _data.EligibleForClick = false;
    }

    /// <summary>
    /// Gives handlers the up and end-drag events that balance what they received, but no click.
    /// </summary>
    private static void CancelPress()
    {
        if (_data.PointerPress != null) ExecuteEvents.Execute(_data.PointerPress, _data, ExecuteEvents.PointerUp);
        if (_data.Dragging && _data.PointerDrag != null) ExecuteEvents.Execute(_data.PointerDrag, _data, ExecuteEvents.EndDrag);
        _data.PointerPress = null;
        _data.PointerDrag = null;
        _data.Dragging = false;
        _data.EligibleForClick = false;
    }

    /// <summary>Exit the old chain up to the common ancestor, enter the new one, as the phone engine does.</summary>
    private static void UpdateHover(GameObject? target)
    {
        // A null target with a chain left over must go on, so that the objects in the chain get
        // their exits.
        if (target == _data.PointerEnter && (target != null || _enterChain.Count == 0)) return;
        _newChain.Clear();
        for (var t = target?.Transform; t != null; t = t.Parent) _newChain.Add(t.GameObject);
        // If the chain was Icon, Button, Panel and is now Label, Button, Panel, only Icon exits
        // and only Label enters; both loops stop at Button, the first shared object.
        for (var i = 0; i < _enterChain.Count; i++)
        {
            var old = _enterChain[i];
            if (_newChain.Contains(old)) break;
            if (old != null) ExecuteEvents.Execute(old, _data, ExecuteEvents.PointerExit);
        }
        // Set between the loops: exit handlers still see the old target and enter handlers the new
        // one.
        _data.PointerEnter = target;
        for (var i = 0; i < _newChain.Count; i++)
        {
            var entered = _newChain[i];
            if (_enterChain.Contains(entered)) break;
            ExecuteEvents.Execute(entered, _data, ExecuteEvents.PointerEnter);
        }
        _enterChain.Clear();
        _enterChain.AddRange(_newChain);
    }
}
