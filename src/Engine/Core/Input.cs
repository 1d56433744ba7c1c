using System.Numerics;

namespace Emberkite.Engine;

/// <summary>The frame's input as game code reads it; positions in window pixels, y down.</summary>
public static class Input
{
    internal static InputState State { get; set; } = new();

    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool GetPointerDown() => State.PointerPressed;

    public static bool GetPointer() => State.PointerDown;

    public static bool GetPointerUp() => State.PointerReleased;

    public static float MouseScrollDelta => State.Wheel;

    public static bool GetKeyDown(Key key) => State.WasKeyPressed(key);

    public static bool GetKey(Key key) => State.IsKeyDown(key);

    /// <summary>Characters typed this frame, as codepoints.</summary>
    public static IReadOnlyList<int> TypedCharacters => State.Characters;
}
