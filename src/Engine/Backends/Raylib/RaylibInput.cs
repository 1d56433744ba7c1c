using Raylib_cs;

namespace Emberkite.Engine;

/// <summary>Mouse, first touch, keyboard and typed text from the raylib window, plus focus and minimise changes.</summary>
public sealed class RaylibInput : IInput
{
    private static readonly Key[] _keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly Dictionary<KeyboardKey, Key> _byRaylibKey = _keys.ToDictionary(RaylibKeyMap.ToRaylib);

    private readonly PointerEdges _pointer = new();
    private bool _minimised;

    public bool CloseRequested => Raylib.WindowShouldClose();

    public void Poll(InputState state)
    {
        Application.NotifyFocus(Raylib.IsWindowFocused());
        var minimised = Raylib.IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            Application.NotifyPause(minimised);
        }

        PollPointer(state);
        PollKeys(state);
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) state.Characters.Add(c);
    }

    private void PollPointer(InputState state)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        var mouseDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // Edges come from our own previous state so a touch and the mouse share one pointer.
        _pointer.Apply(mouseDown || touching, touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition(), state);
        state.PointerPresent = touching || Raylib.IsCursorOnScreen();
        state.Wheel = Raylib.GetMouseWheelMove();
    }

    private static void PollKeys(InputState state)
    {
        foreach (var key in _keys)
        {
            var raylibKey = RaylibKeyMap.ToRaylib(key);
            var down = Raylib.IsKeyDown(raylibKey);
            var pressed = Raylib.IsKeyPressed(raylibKey) || (RaylibKeyMap.Repeats(key) && Raylib.IsKeyPressedRepeat(raylibKey));
            state.SetKey(key, down, pressed);
        }
        // The press queue keeps keys pressed and released between two polls, which the key state misses.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (_byRaylibKey.TryGetValue((KeyboardKey)code, out var key))
                state.SetKey(key, state.IsKeyDown(key), pressed: true);
        }
    }
}
