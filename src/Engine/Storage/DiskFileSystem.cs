using System.Runtime.InteropServices;

namespace Emberkite.Engine;

/// <summary>The real disk.</summary>
public sealed partial class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    private DiskFileSystem()
    {
    }

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void WriteNewFile(string path, ReadOnlySpan<byte> contents)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination, bool overwrite)
    {
        if (Directory.Exists(source)) Directory.Move(source, destination);
        else File.Move(source, destination, overwrite);
    }

    public void DeleteFile(string path) => File.Delete(path);

    public IEnumerable<string> EnumerateFiles(string directory, string pattern) => Directory.EnumerateFiles(directory, pattern);

    /// <summary>
    /// Opens the folder and fsyncs it, as databases do after a rename. .NET will not open a folder as a
    /// file, hence libc. Best effort: a file system that cannot sync a folder has nothing more to give.
    /// </summary>
    public void SyncDirectory(string path)
    {
        if (OperatingSystem.IsWindows()) return; // NTFS journals the rename itself
        var descriptor = Open(path, OpenReadOnly); // a folder opens read-only without O_DIRECTORY, whose value differs by CPU
        if (descriptor < 0) return;
        _ = Fsync(descriptor);
        _ = Close(descriptor);
    }

    private const int OpenReadOnly = 0;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}
