namespace Emberkite.Engine;

/// <summary>The file system the storage layer uses; the real disk unless a test puts in another for a run.</summary>
public static class FileSystem
{
    public static IFileSystem Current { get; set; } = DiskFileSystem.Instance;

    internal static void Reset() => Current = DiskFileSystem.Instance;
}
