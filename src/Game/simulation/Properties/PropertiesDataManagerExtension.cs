namespace Emberkite;

internal static class PropertiesDataManagerExtension
{
    /// <summary>The main job; every character holds one (the save only names existing rows).</summary>
    public static Job MainJob(this PropertiesDataManager properties) =>
        properties.Job ?? throw new InvalidOperationException("The character holds no main job.");
}
