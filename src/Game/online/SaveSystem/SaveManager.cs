using System.Text.Json;

namespace Emberkite.SaveSystem;

/// <summary>
/// Reads, writes, migrates and deletes "Player.save". Writes go through a temporary file that is moved
/// into place, so a crash mid-write keeps the last good save. A file that cannot be used (damaged,
/// unreadable, or made by a newer version) is moved aside; when even that fails it stays where it is and
/// no write of this manager replaces it.
/// </summary>
public sealed partial class SaveManager
{
    public const int SaveVersion = 2;

    public const string FileName = "Player.save";

    private bool _keptInPlace;

    /// <summary>The save file in the persistent data folder (follows the folder if it is changed).</summary>
    public static string Path => System.IO.Path.Combine(Application.PersistentDataPath, FileName);

    /// <summary>What kept the last <see cref="Read"/> from using the file, or null when it was read.</summary>
    public SaveReadProblem? LastReadProblem { get; private set; }

    /// <summary>Why the new save that the last <see cref="Read"/> started could not be written, or null.</summary>
    public string? FirstWriteError { get; private set; }

    /// <summary>
    /// Loads the save, migrated when older. Without a usable file a new empty save is returned and written
    /// (unless the old file stays in place); <see cref="LastReadProblem"/> then says why. Never throws for
    /// what the disk holds or refuses.
    /// </summary>
    public SaveData Read()
    {
        LastReadProblem = null;
        FirstWriteError = null;
        _keptInPlace = false;
        var files = FileSystem.Current;
        var path = Path;
        byte[]? bytes = null;
        try
        {
            if (files.DirectoryExists(path)) throw new IOException("a folder stands where the save file should be");
            if (files.FileExists(path)) bytes = files.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unusable(path, "unreadable", SaveReadProblem.UnreadableSaveKey, SaveReadProblem.UnreadableKeptKey, "could not be opened", e.Message);
        }
        if (bytes != null)
        {
            try
            {
                var data = SaveJson.FromUtf8(bytes);
                if (data.SaveVersion > SaveVersion)
                {
                    return Unusable(path, "newer", SaveReadProblem.NewerSaveKey, SaveReadProblem.NewerKeptKey,
                        "was made by a newer version of the game", $"save version {data.SaveVersion}, this game reads up to {SaveVersion}");
                }
                if (SaveMigration.IsNeeded(data.SaveVersion)) SaveMigration.Migrate(data, data.SaveVersion);
                return data;
            }
            catch (JsonException e)
            {
                return Unusable(path, "corrupt", SaveReadProblem.DamagedSaveKey, SaveReadProblem.DamagedKeptKey, "could not be read", e.Message);
            }
        }
        return Fresh();
    }

    /// <summary>Writes the whole save; <paramref name="sync"/> marks it for the next sync.</summary>
    /// <exception cref="SaveFileKeptException">The file on disk could not be read and stays as it is.</exception>
    /// <exception cref="IOException">The disk refused the write; the last good file stays.</exception>
    public void Write(SaveData data, bool sync)
    {
        if (sync) _writes++; // whether or not the disk takes it, the save has changed since the last upload
        if (_keptInPlace) throw new SaveFileKeptException(Path);
        WriteFile(data);
        if (sync) NeedSync = true;
    }

    /// <summary>Deletes the file when it exists; the save in memory is untouched. A file kept in place is not this game's to delete.</summary>
    public void Delete()
    {
        var files = FileSystem.Current;
        var path = Path;
        if (_keptInPlace)
        {
            Debug.LogWarning($"The save file {path} could not be read, so it is not deleted either");
            return;
        }
        if (files.FileExists(path)) files.DeleteFile(path);
    }

    private static void WriteFile(SaveData data)
    {
        // An empty text is a GUID already: only a missing one is made.
        data.Guid ??= System.Guid.NewGuid().ToString();
        data.SaveVersion = SaveVersion;
        AtomicFile.WriteAllBytes(Path, SaveJson.ToUtf8(data));
    }

    private SaveData Fresh()
    {
        var fresh = new SaveData();
        if (!_keptInPlace)
        {
            try
            {
                WriteFile(fresh);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                FirstWriteError = e.Message;
                Debug.LogError($"A new save could not be written to {Path}: {e.Message}");
            }
        }
        NeedSync = true;
        return fresh;
    }

    private SaveData Unusable(string path, string reason, string movedKey, string keptKey, string what, string detail)
    {
        var aside = SetAside.TryMove(path, reason, WallClock.Now);
        if (aside != null)
        {
            Debug.LogError($"The save file {what} and was kept as {System.IO.Path.GetFileName(aside)}; a new save was started ({detail})");
            LastReadProblem = new SaveReadProblem(movedKey, aside, detail);
        }
        else
        {
            _keptInPlace = true;
            Debug.LogError($"The save file {what} and could not be moved aside; it stays at {path} and nothing is written over it ({detail})");
            LastReadProblem = new SaveReadProblem(keptKey, path, detail, KeptInPlace: true);
        }
        return Fresh();
    }
}
