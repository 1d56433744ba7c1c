namespace Emberkite.Platform;

/// <summary>What the game asks of the social-network SDK at start-up.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Starts the SDK; <paramref name="onInitialized"/> runs once it reports itself ready.</summary>
    void Init(Action? onInitialized = null);
}
