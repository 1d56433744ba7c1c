namespace Emberkite;

/// <summary>
/// Writes the save when the program quits (window closed, quit confirmed, Escape's quit) and when the
/// window loses focus: the clock's days are saved only with other changes, so leaving would lose them.
/// </summary>
public sealed partial class Player
{
    private void HookLeaving()
    {
        Application.Quitting += OnQuitting;
        Application.FocusChanged += OnFocusChanged;
    }

    private void UnhookLeaving()
    {
        Application.Quitting -= OnQuitting;
        Application.FocusChanged -= OnFocusChanged;
    }

    private void OnQuitting() => Write();

    private void OnFocusChanged(bool focused)
    {
        if (!focused) Write();
    }
}
