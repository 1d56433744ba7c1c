using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberkite.Engine;

/// <summary>
/// Stored settings: ints, floats and strings by key, kept as JSON in the data folder. Writes go to a
/// temporary file that is then renamed over the old one, so a crash mid-write keeps the last good file.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "settings.json";

    private static readonly object _gate = new();
    private static Dictionary<string, int>? _ints;
    private static Dictionary<string, float> _floats = [];
    private static Dictionary<string, string> _strings = [];
    private static bool _dirty;
    private static long _lastSave;
    private static bool _keptInPlace;

    /// <summary>Seconds between automatic saves of changed settings.</summary>
    public static double AutoSaveInterval { get; set; } = 1.0;

    private static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    /// <summary>What kept the last read from using the settings file; null when it was read or there was none.</summary>
    public static StoredFileProblem? LastReadProblem { get; private set; }

    public static int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate) return Ints().TryGetValue(key, out var value) ? value : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_gate)
        {
            Ints();
            return _floats.TryGetValue(key, out var value) ? value : defaultValue;
        }
    }

    public static string GetString(string key, string defaultValue = "")
    {
        lock (_gate)
        {
            Ints();
            return _strings.TryGetValue(key, out var value) ? value : defaultValue;
        }
    }

    public static void SetInt(string key, int value) => Set(key, () => Ints()[key] = value);

    public static void SetFloat(string key, float value) => Set(key, () => _floats[key] = value);

    public static void SetString(string key, string value) => Set(key, () => _strings[key] = value ?? "");

    public static bool HasKey(string key)
    {
        lock (_gate) return Ints().ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        lock (_gate)
        {
            var removed = Ints().Remove(key) | _floats.Remove(key) | _strings.Remove(key);
            _dirty |= removed;
        }
    }

    public static void DeleteAll()
    {
        lock (_gate)
        {
            Ints().Clear();
            _floats.Clear();
            _strings.Clear();
            _dirty = true;
        }
    }

    /// <summary>Writes the settings now if anything changed.</summary>
    public static void Save()
    {
        lock (_gate)
        {
            if (!_dirty || _ints == null) return;
            Write();
        }
    }

    /// <summary>Forgets what is in memory and reads the file again on next use, as after a restart.</summary>
    public static void Reload()
    {
        lock (_gate)
        {
            _ints = null;
            _dirty = false;
            _keptInPlace = false;
            LastReadProblem = null;
        }
    }

    internal static void SaveIfDirty()
    {
        if (!_dirty) return;
        var now = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(_lastSave, now).TotalSeconds < AutoSaveInterval) return;
        Save();
    }

    private static void Set(string key, Action store)
    {
        lock (_gate)
        {
            Ints();
            _ints!.Remove(key);
            _floats.Remove(key);
            _strings.Remove(key);
            store();
            _dirty = true;
        }
    }

    private static Dictionary<string, int> Ints()
    {
        if (_ints != null) return _ints;
        _ints = [];
        _floats = [];
        _strings = [];
        Read();
        return _ints;
    }

    private static void Read()
    {
        var files = FileSystem.Current;
        var path = FilePath;
        byte[] bytes;
        try
        {
            if (files.DirectoryExists(path)) throw new IOException("a folder stands where the settings file should be");
            if (!files.FileExists(path)) return;
            bytes = files.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            PutAside(path, "unreadable", e, "could not be read");
            return;
        }
        try
        {
            var root = JsonNode.Parse(bytes) as JsonObject ?? throw new JsonException("not an object");
            foreach (var (key, node) in root["ints"] as JsonObject ?? []) _ints![key] = node!.GetValue<int>();
            foreach (var (key, node) in root["floats"] as JsonObject ?? []) _floats[key] = node!.GetValue<float>();
            foreach (var (key, node) in root["strings"] as JsonObject ?? []) _strings[key] = node!.GetValue<string>();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException or NullReferenceException)
        {
            // A duplicate key surfaces as ArgumentException, and only when the object is walked.
            _ints!.Clear();
            _floats.Clear();
            _strings.Clear();
            PutAside(path, "corrupt", e, "were damaged");
        }
    }

    /// <summary>The settings start from defaults; the file is moved aside, or left alone and never written over.</summary>
    private static void PutAside(string path, string reason, Exception error, string what)
    {
        var aside = SetAside.TryMove(path, reason, DateTime.UtcNow);
        _keptInPlace = aside == null;
        LastReadProblem = new StoredFileProblem(path, aside, error.Message);
        Debug.LogError(aside != null
            ? $"Stored settings {what} and have been reset; the old file is kept as {Path.GetFileName(aside)} ({error.Message})"
            : $"Stored settings {what} and have been reset; {path} is left as it is and will not be written over ({error.Message})");
    }

    private static void Write()
    {
        var root = new JsonObject
        {
            ["ints"] = new JsonObject(_ints!.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
            ["floats"] = new JsonObject(_floats.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
            ["strings"] = new JsonObject(_strings.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
        };
        var path = FilePath;
        if (_keptInPlace)
        {
            _dirty = false; // a file that could not be read is never replaced; this run's changes stay in memory
            return;
        }
        try
        {
            AtomicFile.WriteAllText(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            _dirty = false;
            _lastSave = Stopwatch.GetTimestamp();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _lastSave = Stopwatch.GetTimestamp(); // retry after the interval, not every frame
            Debug.LogError($"Stored settings could not be written to {path}: {e.Message}");
        }
    }
}
