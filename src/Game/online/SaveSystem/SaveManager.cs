using System.Globalization;
using System.Text.Json;

namespace Emberkite.SaveSystem;

/// <summary>
/// Reads, writes, migrates and deletes "Player.save". Writes go through a temporary file that is moved
/// into place, so a crash mid-write keeps the last good save; a file that cannot be read is moved aside,
/// never overwritten.
/// </summary>
public sealed class SaveManager
{
    public const int SaveVersion = 2;

    public const string FileName = "Player.save";

    /// <summary>The save file in the persistent data folder (follows the folder if it is changed).</summary>
    public static string Path => System.IO.Path.Combine(Application.PersistentDataPath, FileName);

    /// <summary>The save was written since the last sync that brought back a server copy.</summary>
    public bool NeedSync { get; set; } = true;

    /// <summary>Raised with the server's copy of the save.</summary>
    public event Action<SaveData> OnSynced = static _ => { };

    /// <summary>What kept the last <see cref="Read"/> from using the file, or null when it was read.</summary>
    public SaveReadProblem? LastReadProblem { get; private set; }

    /// <summary>
    /// Loads the save, migrated when older. Without a file, or when the file cannot be read (it is then moved
    /// aside and <see cref="LastReadProblem"/> is set), a new empty save is written and returned.
    /// </summary>
    public SaveData Read()
    {
        LastReadProblem = null;
        var path = Path;
        if (File.Exists(path))
        {
            var bytes = File.ReadAllBytes(path);
            try
            {
                var data = SaveJson.FromUtf8(bytes);
                if (SaveMigration.IsNeeded(data.SaveVersion)) SaveMigration.Migrate(data, data.SaveVersion);
                return data;
            }
            catch (JsonException e)
            {
                MoveAside(path, e);
            }
        }
        var fresh = new SaveData();
        WriteFile(fresh);
        NeedSync = true;
        return fresh;
    }

    /// <summary>Writes the whole save; <paramref name="sync"/> marks it for the next sync.</summary>
    public void Write(SaveData data, bool sync)
    {
        WriteFile(data);
        if (sync) NeedSync = true;
    }

    /// <summary>Deletes the file when it exists; the save in memory is untouched.</summary>
    public void Delete()
    {
        var path = Path;
        if (File.Exists(path)) File.Delete(path);
    }

    public Task<SaveData?> Sync(SaveData data) => Task.FromResult<SaveData?>(null);

    private static void WriteFile(SaveData data)
    {
        // An empty text is a GUID already: only a missing one is made.
        data.Guid ??= System.Guid.NewGuid().ToString();
        data.SaveVersion = SaveVersion;
        AtomicFile.WriteAllBytes(Path, SaveJson.ToUtf8(data));
    }

    private void MoveAside(string path, JsonException reason)
    {
        var stamp = WallClock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var aside = path + ".corrupt-" + stamp;
        for (var n = 2; File.Exists(aside); n++)
            aside = path + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        File.Move(path, aside);
        Debug.LogError($"The save file could not be read and was kept as {System.IO.Path.GetFileName(aside)}; a new save was started ({reason.Message})");
        LastReadProblem = new SaveReadProblem(SaveReadProblem.DamagedSaveKey, aside, reason.Message);
    }
}
