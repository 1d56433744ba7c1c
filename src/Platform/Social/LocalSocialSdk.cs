namespace Emberkite.Platform;

/// <summary>The desktop stand-in: there is no SDK to load, so it is ready as soon as it is started.</summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(Action? onInitialized = null)
    {
        IsInitialized = true;
        onInitialized?.Invoke();
    }
}
