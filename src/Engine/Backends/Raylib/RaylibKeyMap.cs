/*
 * Translates engine keys to raylib keys and tells which of them repeat while held. RaylibInput
 * calls both methods for each key on every poll, and also runs the translation backwards through a
 * dictionary built once from ToRaylib, to decode raylib's queue of pressed keys.
 */
using Raylib_cs;

namespace Emberkite.Engine;

/// <summary>The raylib key behind each engine key.</summary>
internal static class RaylibKeyMap
{
    /// <summary>
    /// Each key except None needs a raylib key of its own here. RaylibInput uses the results as
    /// dictionary keys, so two engine keys sharing one, or two left to the Null fallback, would
    /// make its static initialiser throw.
    /// </summary>
    public static KeyboardKey ToRaylib(Key key) => key switch
    {
        Key.Backspace => KeyboardKey.Backspace,
        Key.Delete => KeyboardKey.Delete,
        Key.Enter => KeyboardKey.Enter,
        Key.Escape => KeyboardKey.Escape,
        Key.Tab => KeyboardKey.Tab,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Home => KeyboardKey.Home,
        Key.End => KeyboardKey.End,
        Key.PageUp => KeyboardKey.PageUp,
        Key.PageDown => KeyboardKey.PageDown,
        Key.Space => KeyboardKey.Space,
        Key.BackQuote => KeyboardKey.Grave,
        Key.F1 => KeyboardKey.F1,
        Key.F2 => KeyboardKey.F2,
        Key.F3 => KeyboardKey.F3,
        Key.F4 => KeyboardKey.F4,
        Key.F5 => KeyboardKey.F5,
        Key.F6 => KeyboardKey.F6,
        Key.F7 => KeyboardKey.F7,
        Key.F8 => KeyboardKey.F8,
        Key.F9 => KeyboardKey.F9,
        Key.F10 => KeyboardKey.F10,
        Key.F11 => KeyboardKey.F11,
        Key.F12 => KeyboardKey.F12,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.LeftControl => KeyboardKey.LeftControl,
        Key.C => KeyboardKey.C,
        Key.V => KeyboardKey.V,
        Key.A => KeyboardKey.A,
        _ => KeyboardKey.Null,
    };

    /// <summary>Keys that repeat while held, as text editing expects.</summary>
    public static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right or Key.Up or Key.Down;
}
