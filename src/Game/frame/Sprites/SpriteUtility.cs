namespace Emberkite;

/// <summary>
/// Loads images by path under "Sprites/"; a missing image logs a warning and shows the error image.
/// Also builds the rich-text tags of the money, relationship and reputation icons.
/// </summary>
public static class SpriteUtility
{
    public const string SpritesFolder = "Sprites/";
    public const string ErrorSpritePath = "Sprites/Error";
    public const string TextSpritesFolder = "Sprites/TextSprites/";

    // Paths known to exist, so a hit asks the loader once (Exists would build the sprite a second time).
    private static readonly HashSet<string> _known = new(StringComparer.Ordinal);
    private static readonly Dictionary<(string Asset, string Name), Sprite?> _textSprites = [];
    private static Sprite? _missingSprite;
    private static bool _missingSpriteLoaded;

    internal static void ResetStatics()
    {
        _known.Clear();
        _textSprites.Clear();
        _missingSprite = null;
        _missingSpriteLoaded = false;
    }

    /// <summary>The error image "Sprites/Error", loaded once.</summary>
    public static Sprite? MissingSprite
    {
        get
        {
            if (_missingSpriteLoaded) return _missingSprite;
            _missingSpriteLoaded = true;
            _missingSprite = Resources.Exists<Sprite>(ErrorSpritePath) ? Resources.Load<Sprite>(ErrorSpritePath) : null;
            if (_missingSprite == null) Debug.LogError($"The error sprite \"{ErrorSpritePath}\" is missing.");
            return _missingSprite;
        }
    }

    /// <summary>
    /// The image "Sprites/" + <paramref name="path"/>. When there is none: the error image with a warning,
    /// or, with <paramref name="noDebug"/>, null and no warning.
    /// </summary>
    public static Sprite? Load(string path, bool noDebug = false)
    {
        var missing = MissingSprite; // loaded the first time the utility is used
        var sprite = Find(SpritesFolder + path);
        if (sprite != null) return sprite;
        if (noDebug) return null;
        Debug.LogWarning($"Sprite loading: {"Failed".Colorize("#FF0000")} | Path: {("\"" + path + "\"").Colorize("#FFEB04")}");
        return missing;
    }

    /// <summary>Lets rich-text tags such as &lt;sprite="Money" name="Money"&gt; find "Sprites/TextSprites/Money/Money". Start-up calls it.</summary>
    public static void RegisterTextSprites() => TextSpriteAssets.Resolver = ResolveTextSprite;

    public static string GetMoneyFontSprite() => Tag("Money");

    public static string GetMoneyFontSprite(string hex) => Tag("Money", hex);

    public static string GetMoneyFontSprite(Color color) => GetMoneyFontSprite(ColorExtension.ToHex(color));

    public static string GetRelationshipFontSprite() => Tag("Relationship");

    public static string GetRelationshipFontSprite(string hex) => Tag("Relationship", hex);

    public static string GetRelationshipFontSprite(Color color) => GetRelationshipFontSprite(ColorExtension.ToHex(color));

    public static string GetReputationFontSprite() => Tag("Reputation");

    public static string GetReputationFontSprite(string hex) => Tag("Reputation", hex);

    public static string GetReputationFontSprite(Color color) => GetReputationFontSprite(ColorExtension.ToHex(color));

    private static string Tag(string name) => $"<sprite=\"{name}\" name=\"{name}\">";

    private static string Tag(string name, string hex) => $"<sprite=\"{name}\" name=\"{name}\" color=\"{hex}\">";

    private static Sprite? Find(string fullPath)
    {
        if (_known.Contains(fullPath) || Resources.Exists<Sprite>(fullPath))
        {
            var sprite = Resources.Load<Sprite>(fullPath);
            if (sprite != null) _known.Add(fullPath);
            return sprite;
        }
        return null;
    }

    private static Sprite? ResolveTextSprite(string asset, string? name, int index)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (_textSprites.TryGetValue((asset, name), out var cached)) return cached;
        var sprite = Find(TextSpritesFolder + asset + "/" + name);
        _textSprites[(asset, name)] = sprite;
        return sprite;
    }
}
