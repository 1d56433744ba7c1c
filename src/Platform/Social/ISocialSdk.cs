namespace Emberkite.Platform;

/// <summary>What the game asks of the social-network SDK: its start, the app's activation and app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Starts the SDK; <paramref name="onInitialized"/> runs once it reports itself ready.</summary>
    void Init(Action? onInitialized = null);

    /// <summary>Reports the app as active.</summary>
    void ActivateApp();

    /// <summary>Logs an app event with an optional value to sum and optional parameters, in order.</summary>
    void LogAppEvent(string name, float? valueToSum = null, IReadOnlyList<EventParameter>? parameters = null);
}
