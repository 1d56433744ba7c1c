using System.Text;

namespace Emberkite.Engine;

/// <summary>
/// Writes a file through a temporary sibling and a rename, so readers see the old or the new file, never
/// half. Each write has a temporary of its own, and the folder is synced after the rename so the rename
/// itself survives a power cut.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    public static void WriteAllText(string path, string contents) => WriteAllBytes(path, Encoding.UTF8.GetBytes(contents));

    /// <param name="syncDirectory">False only to measure what the folder sync costs.</param>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> contents, bool syncDirectory = true)
    {
        var files = FileSystem.Current;
        var full = Path.GetFullPath(path);
        var directory = Path.GetDirectoryName(full)!;
        files.CreateDirectory(directory);
        var temporary = full + "." + Guid.NewGuid().ToString("N") + TemporarySuffix;
        try
        {
            files.WriteNewFile(temporary, contents);
            files.Move(temporary, full, overwrite: true);
        }
        catch
        {
            TryDelete(files, temporary);
            throw;
        }
        if (syncDirectory) files.SyncDirectory(directory);
        DeleteLeftovers(files, directory, Path.GetFileName(full));
    }

    /// <summary>Temporaries of writes cut off by a crash; the data-folder lock means no other copy is writing them.</summary>
    private static void DeleteLeftovers(IFileSystem files, string directory, string name)
    {
        try
        {
            foreach (var leftover in files.EnumerateFiles(directory, name + "*" + TemporarySuffix).ToList()) TryDelete(files, leftover);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void TryDelete(IFileSystem files, string path)
    {
        try
        {
            if (files.FileExists(path)) files.DeleteFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
