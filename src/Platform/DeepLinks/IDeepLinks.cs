namespace Emberkite.Platform;

/// <summary>The device's deep links: the links the game is opened with.</summary>
public interface IDeepLinks
{
    /// <summary>A link arrived, with its address text as it was sent; raised on the main thread.</summary>
    event Action<string> LinkReceived;
}
