namespace Emberkite;

public sealed partial class Character
{
    private bool _isEventsActivated;
    private bool _isGameOver;

    /// <summary>Whether the event wiring is on.</summary>
    public bool EventsEnabled => _isEventsActivated;

    /// <summary>
    /// Switches the wiring on (relays, deferred saves, game over, the clock's ticks, achievements) or off
    /// (clock handlers gone, own events and the services' events reset). Repeating a state does nothing.
    /// </summary>
    public void ToggleEvents(bool state)
    {
        if (state == _isEventsActivated) return;
        if (state) ActivateEvents();
        else DeactivateEvents();
    }

    private void ActivateEvents()
    {
        Wallet.OnAnyChanged += RaiseAnyStatChanged;
        Modifiers.OnAnyChanged += RaiseAnyStatChanged;
        Properties.OnAnyChanged += RaiseAnyStatChanged;
        Contract.OnAnyChanged += RaiseAnyStatChanged;

        Skins.OnAnySkinChanged += Player.Save;
        OnAnyStatChanged += Player.Save;

        Modifiers.OnRelationshipLost += OnRelationshipLost;
        Modifiers.OnReputationLost += OnReputationLost;
        // Attached on every switch-on, so every road into play (new game, continue, a start inside the
        // gameplay scene) handles death; switching off drops it with the other subscribers.
        OnGameOver += Player.OnGameOverHandler;

        TimeController.OnDayElapsed += OnDayElapsed;
        TimeController.OnMonthElapsed += OnMonthElapsed;

        Achievements.ActivateEvents();

        _isEventsActivated = true;
        Debug.Log("Character: Events activated");
    }

    private void DeactivateEvents()
    {
        // A story talks to this character's services; it cannot go on without them.
        StoryController.AbortStory("the character's events went off");
        // The clock's events are class-wide, so leaving them is safe even after the clock object is gone.
        TimeController.OnDayElapsed -= OnDayElapsed;
        TimeController.OnMonthElapsed -= OnMonthElapsed;

        OnBirthday = static _ => { };
        OnGameOver = static _ => { };
        OnAnyStatChanged = static () => { };

        Partners.ResetEvents();
        Wallet.ResetEvents();
        Modifiers.ResetEvents();
        Properties.ResetEvents();
        Achievements.ResetEvents();
        Skins.ResetEvents();
        Story.ResetEvents();
        // The contract has no reset: without this its relays would pile up, one more per scene swap.
        Contract.OnAnyChanged -= RaiseAnyStatChanged;

        _isEventsActivated = false;
        Debug.Log("Character: Events deactivated");
    }

    private void RaiseAnyStatChanged() => OnAnyStatChanged();

    private void OnRelationshipLost() => RaiseGameOver(GameOverReason.Relationship);

    private void OnReputationLost() => RaiseGameOver(GameOverReason.Reputation);

    // Both meters can reach 0 in one month; the life ends once.
    private void RaiseGameOver(GameOverReason reason)
    {
        if (_isGameOver) return;
        _isGameOver = true;
        OnGameOver(reason);
    }
}
