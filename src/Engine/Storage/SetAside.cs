using System.Globalization;

namespace Emberkite.Engine;

/// <summary>Moves a file that cannot be used out of the way under a name of its own, so nothing is written over it.</summary>
public static class SetAside
{
    /// <summary>
    /// Renames <paramref name="path"/> to "path.{reason}-yyyyMMddHHmmss", with "-2", "-3"... when that name is
    /// taken. Returns the new path, or null when the file could not be moved (it then stays where it is).
    /// </summary>
    public static string? TryMove(string path, string reason, DateTime stamp)
    {
        var files = FileSystem.Current;
        var baseName = path + "." + reason + "-" + stamp.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        try
        {
            var aside = baseName;
            for (var n = 2; files.FileExists(aside) || files.DirectoryExists(aside); n++)
                aside = baseName + "-" + n.ToString(CultureInfo.InvariantCulture);
            files.Move(path, aside, overwrite: false);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"{path} could not be moved aside, so it stays where it is: {e.Message}");
            return null;
        }
    }
}
