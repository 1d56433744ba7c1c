namespace Emberkite.Tests;

/// <summary>
/// The real disk, refusing what a test says: files that cannot be read, a folder that takes no change, a
/// full disk. Tests run as root, which file modes do not stop, so refusals are made here. It also records
/// the operations in order.
/// </summary>
public sealed class HostileFileSystem : IFileSystem
{
    private readonly IFileSystem _disk = DiskFileSystem.Instance;

    /// <summary>Paths whose reads fail as a file the user may not read.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>Every change (new file, rename, delete) fails as in a read-only folder.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Writing bytes fails half-way as on a full disk; renames and deletes still work.</summary>
    public bool Full { get; set; }

    /// <summary>"write path", "move from to", "sync folder", "delete path", in order.</summary>
    public List<string> Operations { get; } = [];

    public bool FileExists(string path) => _disk.FileExists(path);

    public bool DirectoryExists(string path) => _disk.DirectoryExists(path);

    public byte[] ReadAllBytes(string path) =>
        Unreadable.Contains(path) ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : _disk.ReadAllBytes(path);

    public void CreateDirectory(string path)
    {
        if (ReadOnly && !_disk.DirectoryExists(path)) throw Denied(path);
        _disk.CreateDirectory(path);
    }

    public void WriteNewFile(string path, ReadOnlySpan<byte> contents)
    {
        Operations.Add("write " + path);
        if (ReadOnly) throw Denied(path);
        if (Full)
        {
            _disk.WriteNewFile(path, contents[..(contents.Length / 2)]);
            throw new IOException("No space left on device : '" + path + "'");
        }
        _disk.WriteNewFile(path, contents);
    }

    public void Move(string source, string destination, bool overwrite)
    {
        Operations.Add($"move {source} {destination}");
        if (ReadOnly) throw Denied(source);
        _disk.Move(source, destination, overwrite);
    }

    public void DeleteFile(string path)
    {
        Operations.Add("delete " + path);
        if (ReadOnly) throw Denied(path);
        _disk.DeleteFile(path);
    }

    public void SyncDirectory(string path)
    {
        Operations.Add("sync " + path);
        _disk.SyncDirectory(path);
    }

    public IEnumerable<string> EnumerateFiles(string directory, string pattern) => _disk.EnumerateFiles(directory, pattern);

    private static UnauthorizedAccessException Denied(string path) => new($"Access to the path '{path}' is denied.");
}
