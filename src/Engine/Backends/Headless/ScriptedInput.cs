using System.Numerics;

namespace Emberkite.Engine;

/// <summary>Input a test writes: pointer moves, presses and releases, wheel, keys and text, each on a frame of its own.</summary>
public sealed class ScriptedInput : IInput
{
    private readonly Queue<Action<InputState>> _frames = new();
    private Vector2 _position;
    private bool _down;

    public bool CloseRequested { get; set; }

    /// <summary>Frames of scripted input not yet consumed.</summary>
    public int Pending => _frames.Count;

    public void Poll(InputState state)
    {
        state.PointerPosition = _position;
        state.PointerDown = _down;
        if (_frames.Count == 0) return;
        _frames.Dequeue()(state);
        _position = state.PointerPosition;
        _down = state.PointerDown;
    }

    /// <summary>Queues one frame of input written by <paramref name="frame"/>.</summary>
    public void Enqueue(Action<InputState> frame) => _frames.Enqueue(frame);

    public void MoveTo(Vector2 windowPoint) => Enqueue(s => s.PointerPosition = windowPoint);

    public void Press(Vector2 windowPoint) => Enqueue(s =>
    {
        s.PointerPosition = windowPoint;
        s.PointerDown = true;
        s.PointerPressed = true;
    });

    public void Release(Vector2 windowPoint) => Enqueue(s =>
    {
        s.PointerPosition = windowPoint;
        s.PointerDown = false;
        s.PointerReleased = true;
    });

    /// <summary>A press on one frame and a release on the next, at the same point.</summary>
    public void Click(Vector2 windowPoint)
    {
        Press(windowPoint);
        Release(windowPoint);
    }

    /// <summary>Press, move in steps, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            var point = Vector2.Lerp(from, to, i / (float)steps);
            Enqueue(s =>
            {
                s.PointerPosition = point;
                s.PointerDown = true;
            });
        }
        Release(to);
    }

    public void Scroll(Vector2 windowPoint, float wheel) => Enqueue(s =>
    {
        s.PointerPosition = windowPoint;
        s.Wheel = wheel;
    });

    public void Type(string text) => Enqueue(s =>
    {
        for (var i = 0; i < text.Length; i++)
        {
            var codepoint = char.ConvertToUtf32(text, i);
            if (char.IsHighSurrogate(text[i])) i++;
            s.Characters.Add(codepoint);
        }
    });

    public void PressKey(Key key) => Enqueue(s => s.SetKey(key, down: true, pressed: true));
}
