namespace Emberkite.Cutscenes;

/// <summary>
/// "Try again" or "skip" when a film cannot be fetched. It is a panel of the film's own overlay, so it shows
/// at once and above it; behind the overlay it could never be answered while the clock is paused.
/// </summary>
public sealed class CutSceneShowFailedPopup : Behaviour
{
    private Action? _onTryAgain;
    private Action? _onSkip;

    public bool IsShown => GameObject.ActiveSelf;

    public void Init(Action onTryAgain, Action onSkipCutscene)
    {
        _onTryAgain = onTryAgain;
        _onSkip = onSkipCutscene;
        GameObject.SetActive(true);
    }

    public void TryAgain() => Answer(_onTryAgain);

    public void SkipCutscene() => Answer(_onSkip);

    public void Close()
    {
        _onTryAgain = _onSkip = null;
        GameObject.SetActive(false);
    }

    private void Answer(Action? action)
    {
        Close();
        action?.Invoke();
    }
}
