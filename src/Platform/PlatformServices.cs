namespace Emberkite.Platform;

/// <summary>The stand-ins the game talks to in place of the phone SDKs; tests swap them.</summary>
public static class PlatformServices
{
    public static ISocialSdk Social { get; set; } = new LocalSocialSdk();
}
