namespace Emberkite;

/// <summary>Cheat flags switched from the debug panel; they live for the current run only and start off.</summary>
public static class CheatsController
{
    /// <summary>The debug panel stays visible outside the editor.</summary>
    public static bool IsDebugModeActive { get; private set; }

    /// <summary>Neither meter can be set below 1, so neither ends the game.</summary>
    public static bool IsGodModeActive { get; private set; }

    /// <summary>Every job counts as available, every experience requirement as met, and an education completes when added.</summary>
    public static bool IsInstantModeActive { get; private set; }

    /// <summary>The random-event countdown does nothing.</summary>
    public static bool IsRandomEventsDisabled { get; private set; }

    public static void ToggleDebugMode() => IsDebugModeActive = !IsDebugModeActive;

    public static void ToggleGodMode() => IsGodModeActive = !IsGodModeActive;

    public static void ToggleInstantMode() => IsInstantModeActive = !IsInstantModeActive;

    public static void ToggleRandomEvents() => IsRandomEventsDisabled = !IsRandomEventsDisabled;

    internal static void ResetStatics()
    {
        IsDebugModeActive = false;
        IsGodModeActive = false;
        IsInstantModeActive = false;
        IsRandomEventsDisabled = false;
    }
}
