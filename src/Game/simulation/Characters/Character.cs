namespace Emberkite;

/// <summary>One playable character with its data services.</summary>
public sealed class Character
{
    public bool EventsEnabled { get; private set; }

    /// <summary>The name the player typed for the character.</summary>
    public string Name { get; set; } = "";

    /// <summary>The shown name of the active partner, or null without one; the partners service fills it in.</summary>
    public string? ActivePartnerName { get; set; }

    /// <summary>Switches the wiring of the character's events on or off.</summary>
    public void ToggleEvents(bool enabled) => EventsEnabled = enabled;
}
