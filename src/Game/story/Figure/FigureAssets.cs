namespace Emberkite;

/// <summary>
/// The figure's skeleton, its atlas and the one pager over that atlas, loaded once a run on first use.
/// A file that cannot be read is logged and leaves no skeleton, so the figure stays hidden.
/// </summary>
public static class FigureAssets
{
    public const string AtlasPath = "Skeletons/figure.atlas";
    public const string SkeletonPath = "Skeletons/figure";

    private static SkeletonData? _data;
    private static OstraAtlasManager? _pager;
    private static bool _loaded;

    /// <summary>The skeleton data, or none when the files are missing or bad.</summary>
    public static SkeletonData? Data
    {
        get
        {
            if (!_loaded) Load();
            return _data;
        }
    }

    /// <summary>The pager over the skeleton's atlas, or none without a skeleton.</summary>
    public static OstraAtlasManager? AtlasManager
    {
        get
        {
            if (!_loaded) Load();
            return _pager;
        }
    }

    /// <summary>Puts another skeleton in place of the game's files (samples and tests build their own).</summary>
    public static void Use(SkeletonData? data)
    {
        _pager?.Destroy();
        _data = data;
        _pager = data == null ? null : new OstraAtlasManager(data.Atlas);
        _loaded = true;
    }

    internal static void ResetStatics()
    {
        _pager?.Destroy();
        _data = null;
        _pager = null;
        _loaded = false;
    }

    private static void Load()
    {
        _loaded = true;
        try
        {
            if (!Resources.Exists<TextAsset>(AtlasPath) || !Resources.Exists<TextAsset>(SkeletonPath))
            {
                Debug.LogError($"The partner figure has no skeleton: {SkeletonPath} or {AtlasPath} is missing");
                return;
            }
            var atlas = SkeletonAtlas.Load(AtlasPath);
            Use(SkeletonData.Load(SkeletonPath, atlas));
        }
        catch (SkeletonFormatException e)
        {
            Debug.LogError("The partner figure cannot be shown: " + e.Message);
            _data = null;
            _pager = null;
        }
    }
}
