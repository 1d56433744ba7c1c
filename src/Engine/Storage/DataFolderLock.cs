namespace Emberkite.Engine;

/// <summary>
/// An exclusive lock on the data folder, held by the running program through an open lock file. The
/// system drops it when the process ends however it ends, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Emberkite.lock";

    private readonly FileStream _stream;

    private DataFolderLock(FileStream stream) => _stream = stream;

    /// <summary>
    /// Takes the lock. Null with <paramref name="heldElsewhere"/> set when another process holds it; null
    /// without it when the folder cannot hold a lock file at all (a read-only folder), where nothing can be
    /// written anyway and the game goes on to say so.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, out bool heldElsewhere)
    {
        heldElsewhere = false;
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!File.Exists(path)) return null;
        }
        // The file is there: a lock through a read-only handle tells a held lock from a folder we may not write.
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        catch (IOException)
        {
            heldElsewhere = true;
            return null;
        }
    }

    public void Dispose() => _stream.Dispose();
}
