using System.Numerics;

namespace Emberkite.Engine;

/// <summary>One frame of input: the pointer in window pixels (y down), buttons, wheel, keys and typed text.</summary>
public sealed class InputState
{
    private readonly bool[] _keysDown = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _keysPressed = new bool[Enum.GetValues<Key>().Length];

    public Vector2 PointerPosition { get; set; }

    public bool PointerDown { get; set; }

    public bool PointerPressed { get; set; }

    public bool PointerReleased { get; set; }

    /// <summary>The pointer is over the window (a mouse outside it hovers nothing).</summary>
    public bool PointerPresent { get; set; } = true;

    public float Wheel { get; set; }

    /// <summary>Characters typed this frame.</summary>
    public List<int> Characters { get; } = new(16);

    public bool IsKeyDown(Key key) => _keysDown[(int)key];

    public bool WasKeyPressed(Key key) => _keysPressed[(int)key];

    public void SetKey(Key key, bool down, bool pressed)
    {
        _keysDown[(int)key] = down;
        _keysPressed[(int)key] = pressed;
    }

    /// <summary>Clears what lasts one frame before the backend polls again.</summary>
    public void BeginFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0f;
        Characters.Clear();
        Array.Clear(_keysPressed);
    }
}
