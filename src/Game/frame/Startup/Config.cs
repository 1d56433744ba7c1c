namespace Emberkite;

/// <summary>Constants of the build.</summary>
public static class Config
{
    /// <summary>The application identifier: the store package name.</summary>
    public const string AppBundle = "com.emberkite.lifesim";
}
