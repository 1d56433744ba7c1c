namespace Emberkite;

public static partial class Advertisement
{
    /// <summary>The device's answer to the ad-consent screen.</summary>
    public static Consent Consent { get; } = new();
}
