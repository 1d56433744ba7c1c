namespace Emberkite.Engine;

/// <summary>
/// The few file operations the save and the stored settings make. The real disk by default; tests put in
/// one that refuses, because a test run as root reads and writes whatever the file modes say.
/// </summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool DirectoryExists(string path);

    byte[] ReadAllBytes(string path);

    void CreateDirectory(string path);

    /// <summary>Creates a file that must not exist yet, writes the bytes and flushes them to the disk.</summary>
    void WriteNewFile(string path, ReadOnlySpan<byte> contents);

    /// <summary>Renames a file, or a folder standing where a file should be; a file may replace a file.</summary>
    void Move(string source, string destination, bool overwrite);

    void DeleteFile(string path);

    /// <summary>Makes the folder's list of names durable, so a rename into it survives a power cut.</summary>
    void SyncDirectory(string path);

    IEnumerable<string> EnumerateFiles(string directory, string pattern);
}
