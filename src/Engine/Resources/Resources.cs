/*
 * Finds, loads and caches assets by type and path. Load answers from the cache or asks
 * LoadUncached, which picks a template, a registered loader or a built-in file reader. What was
 * found stays cached until an unload method, a new Root or Reset removes it. Sprites and JSON
 * types fetch their texture or text through Load in turn, so those parts are cached and shared as
 * well. Templates and loaders must be registered before the loads that rely on them.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Emberkite.Engine;

/// <summary>
/// Assets by path under the Resources folder beside the program: text, sprites, audio clips and
/// registered loaders, plus templates registered as factories. Paths have no extension.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Prefab> _templates = new(StringComparer.Ordinal);
    private static readonly Dictionary<Type, Func<string, object?>> _loaders = [];
    /// <summary>
    /// The type is part of the key, so "ui/icon" can be held both as a Texture2D and as a Sprite.
    /// Load stores no nulls here.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), object?> _cache = new();
    private static readonly HashSet<string> _reportedMissing = [];
    private static string _root = System.IO.Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>
    /// Tried in order: with both intro.json and intro.txt present, "intro" reads the JSON file. The
    /// empty entry comes last and lets a path name its file in full.
    /// </summary>
    private static readonly string[] _textExtensions = [".json", ".txt", ".bytes", ""];
    private static readonly string[] _audioExtensions = [".ogg", ".wav", ".mp3"];

    /// <summary>The folder resources are read from.</summary>
    public static string Root
    {
        get => _root;
        set
        {
            _root = value;
            // Keys do not include the root, so entries from the old folder would otherwise answer
            // for the new one.
            _cache.Clear();
        }
    }

    public static void RegisterTemplate(Prefab template) => _templates[template.Path] = template;

    public static void RegisterTemplate(string path, Func<Transform?, GameObject> build, Type? mainComponent = null) =>
        RegisterTemplate(new Prefab(path, build, mainComponent));

    /// <summary>Teaches the loader a new asset type, such as a configuration record read from JSON.</summary>
    public static void RegisterLoader<T>(Func<string, T?> load) where T : class => _loaders[typeof(T)] = load;

    /// <summary>Registers a type read from "path.json" with System.Text.Json.</summary>
    public static void RegisterJsonLoader<T>(JsonSerializerOptions? options = null) where T : class =>
        RegisterLoader(path =>
        {
            // A missing text is not reported here, because the outer Load reports the path under
            // T; one absent file then gives one warning instead of two.
            var text = Load<TextAsset>(path, reportMissing: false);
            if (text == null) return null;
            try
            {
                return JsonSerializer.Deserialize<T>(text.Text, options);
            }
            catch (JsonException e)
            {
                Debug.LogError($"Resource {path} is not a valid {typeof(T).Name}: {e.Message}");
                return null;
            }
        });

    public static T? Load<T>(string path) where T : class => Load<T>(path, reportMissing: true);

    private static T? Load<T>(string path, bool reportMissing) where T : class
    {
        var key = (typeof(T), path);
        if (_cache.TryGetValue(key, out var cached)) return cached as T;
        var loaded = LoadUncached(typeof(T), path) as T;
        // A failed load is not cached, so a file or loader added later is found by the next call.
        if (loaded != null) _cache[key] = loaded;
        else if (reportMissing) ReportMissing(typeof(T), path);
        return loaded;
    }

    /// <summary>
    /// Runs the real load without reporting a missing asset, so a file that cannot be turned into T
    /// counts as absent. The result itself is not cached, though a sprite's texture or a JSON
    /// type's text is, since those go through Load.
    /// </summary>
    public static bool Exists<T>(string path) where T : class
    {
        if (_cache.ContainsKey((typeof(T), path))) return true;
        return LoadUncached(typeof(T), path) is T;
    }

    /// <summary>Every asset of the type directly or deeper under a folder, in path order.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        folder = folder.TrimEnd('/');
        var results = new List<T>();
        if (typeof(T) == typeof(Prefab))
        {
            // Templates live in memory, not on disk, so they are matched by path prefix; the added
            // slash keeps "ui" from matching "uikit/button".
            foreach (var (path, template) in _templates.OrderBy(p => p.Key, StringComparer.Ordinal))
                if (path.StartsWith(folder + "/", StringComparison.Ordinal)) results.Add((T)(object)template);
            return results;
        }
        var directory = System.IO.Path.Combine(_root, folder);
        if (!Directory.Exists(directory)) return results;
        var seen = new HashSet<string>();
        foreach (var file in Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Sprite sidecars are settings, not assets; "hero.png.meta.json" would otherwise be
            // listed as "hero.png.meta".
            if (file.EndsWith(".meta.json", StringComparison.Ordinal)) continue;
            var relative = System.IO.Path.GetRelativePath(_root, file).Replace('\\', '/');
            var extension = System.IO.Path.GetExtension(relative);
            // Load takes paths without an extension: "ui/hero.png" becomes "ui/hero".
            var path = relative[..^extension.Length];
            // Files that differ only in extension share one path, which is loaded once.
            if (!seen.Add(path)) continue;
            if (Load<T>(path) is { } asset) results.Add(asset);
        }
        return results;
    }

    /// <summary>
    /// Releases a loaded asset now: it leaves the cache (a later load reads it again) and a texture is
    /// unloaded, together with the cached sprites cut from it.
    /// </summary>
    public static void UnloadAsset(EngineObject? asset)
    {
        if (asset is null) return;
        foreach (var (key, value) in _cache)
        {
            // A sprite cut from an unloaded texture would draw nothing, so it leaves the cache
            // with it. Unloading a sprite leaves its texture loaded. Removing entries while
            // enumerating is allowed by ConcurrentDictionary.
            if (ReferenceEquals(value, asset) || asset is Texture2D && value is Sprite sprite && ReferenceEquals(sprite.Texture, asset))
                _cache.TryRemove(key, out _);
        }
        if (asset is Texture2D texture) texture.Unload();
    }

    /// <summary>
    /// Drops from the cache every asset that was unloaded or destroyed, or whose texture was; returns
    /// how many went. Callers run it after swapping what the screen shows (a skin, a scene).
    /// </summary>
    public static int UnloadUnusedAssets()
    {
        var dropped = 0;
        foreach (var (key, value) in _cache)
        {
            // A sprite is also gone when its texture is, even if the sprite itself was not
            // destroyed. Values that are not engine objects, such as records read from JSON, have
            // no such state and stay.
            var gone = value switch
            {
                Texture2D texture => texture.IsUnloaded || texture.IsDestroyed,
                Sprite sprite => sprite.IsDestroyed || sprite.Texture.IsUnloaded || sprite.Texture.IsDestroyed,
                EngineObject other => other.IsDestroyed,
                _ => false,
            };
            // Counts an entry only if this call removed it, not if another thread got there first.
            if (gone && _cache.TryRemove(key, out _)) dropped++;
        }
        return dropped;
    }

    internal static void Reset()
    {
        _templates.Clear();
        _loaders.Clear();
        _cache.Clear();
        lock (_reportedMissing) _reportedMissing.Clear();
        _root = System.IO.Path.Combine(AppContext.BaseDirectory, "Resources");
    }

    private static object? LoadUncached(Type type, string path)
    {
        if (type == typeof(Prefab)) return _templates.GetValueOrDefault(path);
        // Registered loaders come before the built-in readers, so one registered for TextAsset or
        // Sprite replaces the reader below; Prefab is settled earlier and cannot be replaced.
        if (_loaders.TryGetValue(type, out var loader)) return loader(path);
        if (type == typeof(TextAsset)) return LoadText(path);
        if (type == typeof(Texture2D)) return LoadTexture(path);
        if (type == typeof(Sprite)) return LoadSprite(path);
        if (type == typeof(AudioClip)) return LoadAudio(path);
        return null;
    }

    private static string? FindFile(string path, string[] extensions)
    {
        if (path.Contains("..", StringComparison.Ordinal)) return null; // stay inside the resources folder
        foreach (var extension in extensions)
        {
            var file = System.IO.Path.Combine(_root, path + extension);
            if (File.Exists(file)) return file;
        }
        return null;
    }

    private static TextAsset? LoadText(string path)
    {
        var file = FindFile(path, _textExtensions);
        if (file == null) return null;
        try
        {
            return new TextAsset(System.IO.Path.GetFileNameWithoutExtension(path), File.ReadAllText(file));
        }
        catch (IOException e)
        {
            Debug.LogError($"Resource {path} cannot be read: {e.Message}");
            return null;
        }
    }

    private static Texture2D? LoadTexture(string path)
    {
        var file = FindFile(path, [".png"]);
        return file == null ? null : Texture2D.FromPngFile(file, System.IO.Path.GetFileName(path));
    }

    private static Sprite? LoadSprite(string path)
    {
        // Going through Load makes a sprite share the cached texture with direct loads of the same
        // path, which UnloadAsset relies on to match them by reference.
        var texture = Load<Texture2D>(path, reportMissing: false);
        if (texture == null) return null;
        var meta = SpriteMeta.Read(System.IO.Path.Combine(_root, path + ".png.meta.json"), path);
        return new Sprite(texture.Name, texture, meta.Rect, meta.Border, meta.PixelsPerUnit);
    }

    private static AudioClip? LoadAudio(string path)
    {
        var file = FindFile(path, _audioExtensions);
        return file == null ? null : AudioClip.FromFile(file, System.IO.Path.GetFileName(path));
    }

    private static void ReportMissing(Type type, string path)
    {
        // HashSet is not thread-safe, hence the lock. Add returns false for a known
        // "Sprite:ui/icon", so each pair warns once until Reset.
        lock (_reportedMissing)
            if (!_reportedMissing.Add(type.Name + ":" + path)) return;
        Debug.LogWarning($"Resource not found: {path} ({type.Name})");
    }
}
