namespace Emberkite;

/// <summary>
/// The card table as a full screen of the gameplay scene. Its round controller lives on an object of its
/// own that is active only while the screen is really shown, so building the scene neither greets nor
/// reports a visit.
/// </summary>
public sealed class BlackJackScreen : Screen
{
    internal BlackJackManager? _blackJackManager;
    internal RectTransform? _dialogueContainer;

    public BlackJackManager? Manager => _blackJackManager;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The UI controller switches every screen on once while the scene is made; only a real showing opens the table.
        if (UIController.CurrentScreen != this || !_blackJackManager.IsAlive()) return;
        // Her greeting and lines show on this screen while it is up.
        if (Representation.FindPartnerBody() is { } body) body.BlackJackDialogueContainer = _dialogueContainer;
        _blackJackManager.GameObject.SetActive(true);
        _blackJackManager.OnScreenOpen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_blackJackManager.IsAlive() && _blackJackManager.GameObject.ActiveSelf)
        {
            _blackJackManager.DeInit();
            _blackJackManager.GameObject.SetActive(false);
        }
        if (TimeController.IsAlive) TimeController.Unpause(this, true);
        if (Representation.FindPartnerBody() is { } body && body.BlackJackDialogueContainer == _dialogueContainer) body.BlackJackDialogueContainer = null;
    }
}
