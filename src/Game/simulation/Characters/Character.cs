namespace Emberkite;

/// <summary>One playable character with its data services.</summary>
public sealed class Character
{
    public bool EventsEnabled { get; private set; }

    /// <summary>Switches the wiring of the character's events on or off.</summary>
    public void ToggleEvents(bool enabled) => EventsEnabled = enabled;
}
