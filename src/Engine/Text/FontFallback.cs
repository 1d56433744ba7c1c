using System.Diagnostics;
using System.Globalization;

namespace Emberkite.Engine.Text;

/// <summary>
/// Finds, on first need, an installed font that draws a codepoint the game's own font lacks: fontconfig
/// lists the outline fonts with that character, and the first single TrueType file (no collections, no
/// colour bitmaps) that parses and has the glyph is taken. Answers and loaded faces are kept for the process.
/// </summary>
internal static class FontFallback
{
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(2);
    private static readonly Dictionary<int, TrueTypeFace?> _byCodepoint = [];
    private static readonly Dictionary<string, TrueTypeFace?> _byPath = new(StringComparer.Ordinal);

    /// <summary>A drawable face with the glyph, or null when no installed font has one.</summary>
    public static TrueTypeFace? Find(int codepoint)
    {
        lock (_byCodepoint)
        {
            if (_byCodepoint.TryGetValue(codepoint, out var known)) return known;
        }
        TrueTypeFace? found = null;
        foreach (var path in Preferred(ListWithFontconfig(codepoint)))
        {
            var face = Load(path);
            if (face != null && face.IsDrawable && face.Has(codepoint))
            {
                found = face;
                break;
            }
        }
        lock (_byCodepoint) _byCodepoint[codepoint] = found;
        return found;
    }

    // Upright regular faces first, then the rest; in path order so every run picks the same file.
    private static IEnumerable<string> Preferred(IEnumerable<string> paths) =>
        paths.Where(p => p.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase))
            .Distinct(StringComparer.Ordinal)
            .OrderBy(p => IsStyled(Path.GetFileNameWithoutExtension(p)) ? 1 : 0)
            .ThenBy(p => p, StringComparer.Ordinal);

    private static bool IsStyled(string name) =>
        new[] { "Bold", "Italic", "Oblique", "Light", "Condensed", "Mono", "Serif" }
            .Any(style => name.Contains(style, StringComparison.OrdinalIgnoreCase));

    private static TrueTypeFace? Load(string path)
    {
        lock (_byPath)
        {
            if (_byPath.TryGetValue(path, out var known)) return known;
        }
        TrueTypeFace? face;
        try
        {
            face = TrueTypeFace.Load(path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            face = null;
        }
        lock (_byPath) _byPath[path] = face;
        return face;
    }

    private static IEnumerable<string> ListWithFontconfig(int codepoint)
    {
        try
        {
            var start = new ProcessStartInfo("fc-list")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}\n");
            start.ArgumentList.Add(":outline=true:charset=" + codepoint.ToString("x", CultureInfo.InvariantCulture));
            using var process = Process.Start(start);
            if (process == null) return [];
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(_timeout))
            {
                process.Kill(entireProcessTree: true);
                return [];
            }
            if (process.ExitCode != 0 || !output.Wait(_timeout)) return [];
            return output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        }
        catch (Exception)
        {
            // fontconfig is optional: without it only the game's own font draws.
            return [];
        }
    }
}
