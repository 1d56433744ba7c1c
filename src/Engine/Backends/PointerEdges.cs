using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// Turns a backend's one sample a poll (held or not, and where) into the frame's pointer: the press and
/// release edges and the position they happen at.
/// </summary>
internal sealed class PointerEdges
{
    private bool _wasDown;
    private Vector2 _heldPosition;

    public void Apply(bool down, Vector2 position, InputState state)
    {
        var released = !down && _wasDown;
        state.PointerDown = down;
        state.PointerPressed = down && !_wasDown;
        state.PointerReleased = released;
        // A poll sees only where the pointer is now. When it went up and moved on within one poll (a quick tap
        // and a move away, or a long frame), the release belongs where it was last held; the move shows next poll.
        state.PointerPosition = released ? _heldPosition : position;
        if (down) _heldPosition = position;
        _wasDown = down;
    }
}
