namespace Emberkite.Engine.UI;

/// <summary>
/// The sprites rich text can show inline with &lt;sprite="Asset" name="Name"&gt;. Registered sprites
/// come first; otherwise a resolver (the game's resource loader) is asked.
/// </summary>
public static class TextSpriteAssets
{
    public const string DefaultAsset = "Default";

    private static readonly Dictionary<(string Asset, string Name), Sprite> _sprites = [];
    private static readonly Dictionary<(string Asset, int Index), Sprite> _indexed = [];
    private static readonly HashSet<string> _reported = [];

    /// <summary>Asked for sprites that were not registered; null means none.</summary>
    public static Func<string, string?, int, Sprite?>? Resolver { get; set; }

    public static void Register(string asset, string name, Sprite sprite) => _sprites[(asset, name)] = sprite;

    public static void Register(string asset, int index, Sprite sprite) => _indexed[(asset, index)] = sprite;

    public static void Clear()
    {
        _sprites.Clear();
        _indexed.Clear();
        _reported.Clear();
        Resolver = null;
    }

    /// <summary>The sprite for a tag, or null (reported once per tag) when there is none.</summary>
    public static Sprite? Resolve(string? asset, string? name, int index)
    {
        asset ??= DefaultAsset;
        Sprite? sprite = null;
        if (name != null)
        {
            if (!_sprites.TryGetValue((asset, name), out sprite) && asset != DefaultAsset)
                _sprites.TryGetValue((DefaultAsset, name), out sprite);
        }
        else if (index >= 0) _indexed.TryGetValue((asset, index), out sprite);
        sprite ??= Resolver?.Invoke(asset, name, index);
        if (sprite == null && _reported.Add($"{asset}/{name ?? index.ToString(System.Globalization.CultureInfo.InvariantCulture)}"))
            Debug.LogWarning($"Text sprite not found: asset \"{asset}\", name \"{name}\", index {index}");
        return sprite;
    }
}
