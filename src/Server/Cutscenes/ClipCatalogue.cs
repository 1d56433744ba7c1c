using System.Text.Json;

namespace Emberkite.Server.Cutscenes;

/// <summary>
/// The cutscene clips the server hands out: one folder per key under the clips folder. The folder's
/// "CutscenesList.json" (the game's own catalogue) gives the keys and the clips' order; without it every
/// folder holding videos is a key, its videos in name order. The same clips serve every language.
/// </summary>
public sealed class ClipCatalogue
{
    public const string ListFile = "CutscenesList.json";

    private static readonly string[] _videoExtensions = [".webm", ".mp4"];

    private readonly Dictionary<string, IReadOnlyList<string>> _clips;

    private ClipCatalogue(string? folder, Dictionary<string, IReadOnlyList<string>> clips)
    {
        Folder = folder;
        _clips = clips;
    }

    public static ClipCatalogue Empty { get; } = new(null, new(StringComparer.Ordinal));

    /// <summary>The full path of the clips folder, or null when the server has none.</summary>
    public string? Folder { get; }

    public IReadOnlyCollection<string> Keys => _clips.Keys;

    /// <summary>Reads the folder; a missing folder serves nothing.</summary>
    public static ClipCatalogue Load(string? folder)
    {
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return Empty;
        var root = Path.GetFullPath(folder);
        var clips = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        var list = Path.Combine(root, ListFile);
        foreach (var (key, files) in File.Exists(list) ? FromList(list) : FromFolders(root))
        {
            if (!IsPlainName(key) || clips.ContainsKey(key)) continue;
            var present = files.Where(f => IsPlainName(f) && File.Exists(Path.Combine(root, key, f))).ToList();
            if (present.Count > 0) clips[key] = present;
        }
        return new ClipCatalogue(root, clips);
    }

    /// <summary>The clip names of a key in playing order, or null for a key the folder does not hold.</summary>
    public IReadOnlyList<string>? ClipsOf(string? key) => key is not null && _clips.TryGetValue(key, out var clips) ? clips : null;

    /// <summary>The file of one clip of the catalogue; null for anything else, and never a path outside the folder.</summary>
    public string? Resolve(string key, string file)
    {
        if (Folder is null || !IsPlainName(key) || !IsPlainName(file)) return null;
        if (ClipsOf(key) is not { } clips || !clips.Contains(file, StringComparer.Ordinal)) return null;
        var path = Path.GetFullPath(Path.Combine(Folder, key, file));
        return path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(path) ? path : null;
    }

    public static string ContentTypeOf(string file) =>
        Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".webm" => "video/webm",
            ".mp4" => "video/mp4",
            _ => "application/octet-stream",
        };

    // One segment: no separators, no "." or "..", nothing rooted.
    private static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not "." and not ".."
        && name.IndexOfAny(['/', '\\', ':', '\0']) < 0 && !Path.IsPathRooted(name);

    private static IEnumerable<(string Key, IReadOnlyList<string> Files)> FromList(string list)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(list));
        }
        catch (JsonException)
        {
            yield break;
        }
        using (document)
        {
            if (!document.RootElement.TryGetProperty("cutscenes", out var entries) || entries.ValueKind != JsonValueKind.Array) yield break;
            foreach (var entry in entries.EnumerateArray())
            {
                if (entry.ValueKind != JsonValueKind.Object) continue;
                if (!entry.TryGetProperty("key", out var key) || key.ValueKind != JsonValueKind.String) continue;
                var files = entry.TryGetProperty("clips", out var clips) && clips.ValueKind == JsonValueKind.Array
                    ? clips.EnumerateArray().Where(c => c.ValueKind == JsonValueKind.String).Select(c => c.GetString()!).ToList()
                    : [];
                yield return (key.GetString()!, files);
            }
        }
    }

    private static IEnumerable<(string Key, IReadOnlyList<string> Files)> FromFolders(string root)
    {
        foreach (var folder in Directory.EnumerateDirectories(root).Order(StringComparer.Ordinal))
        {
            var files = Directory.EnumerateFiles(folder)
                .Where(f => _videoExtensions.Contains(Path.GetExtension(f).ToLowerInvariant()))
                .Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToList();
            yield return (Path.GetFileName(folder), files);
        }
    }
}
