namespace Emberkite.SaveSystem;

/// <summary>Brings a save read from an older format up to the current one, in memory.</summary>
internal static class SaveMigration
{
    public static bool IsNeeded(int fromVersion) => fromVersion <= 1;

    public static void Migrate(SaveData data, int fromVersion)
    {
        Debug.Log($"Migrating save from version {fromVersion} to {SaveManager.SaveVersion}".Colorize("#FF00FF"));
        // Version 1 had no delivered-photos list: every photo unlocked then counts as delivered.
        foreach (var character in data.Characters)
        {
            foreach (var partner in character.Partners.All)
                partner.ReceivedPhotos = [.. partner.UnlockedPhotos];
        }
    }
}
