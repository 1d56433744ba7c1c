namespace Emberkite;

/// <summary>
/// One atlas page as the pager sees it: its file name, the regions on it, the material the figures draw
/// it with, and where its texture lies in the resources. A page shows either its loaded texture or a
/// 4x4 placeholder named after it.
/// </summary>
public sealed class AtlasRegionData
{
    private Texture2D? _loaded;
    private Texture2D? _placeholder;

    public AtlasRegionData(string pageName, List<string> regions, SkeletonMaterial? material, string texturePath, string fullTexturePath)
    {
        PageName = pageName;
        Regions = regions;
        Material = material;
        TexturePath = texturePath;
        FullTexturePath = fullTexturePath;
    }

    /// <summary>The page texture's file name, with its extension.</summary>
    public string PageName { get; }

    public List<string> Regions { get; }

    public SkeletonMaterial? Material { get; }

    /// <summary>The texture's path inside the resources, as the loader takes it.</summary>
    public string TexturePath { get; }

    /// <summary>The texture's path in the art sources; only the authoring tools read it.</summary>
    public string FullTexturePath { get; }

    public Texture2D? LoadedTexture => _loaded;

    public bool IsLoaded => _loaded != null;

    /// <summary>The loaded texture, or a fresh load of it from the resources (none when nothing is there).</summary>
    public Texture2D? LoadTexture()
    {
        if (_loaded != null && !_loaded.IsUnloaded) return _loaded;
        _loaded = Resources.Load<Texture2D>(TexturePath);
        return _loaded;
    }

    public void UnloadTexture()
    {
        if (_loaded == null) return;
        Resources.UnloadAsset(_loaded);
        _loaded = null;
    }

    public void LoadAndAssignToMaterial()
    {
        var texture = LoadTexture();
        if (Material != null) Material.MainTexture = texture;
    }

    public void UnloadAndUnassign()
    {
        UnloadTexture();
        if (Material != null) Material.MainTexture = GetPlaceholderTexture;
    }

    /// <summary>A new 4x4 placeholder named after the page; the previous one is destroyed at once.</summary>
    public Texture2D GetPlaceholderTexture
    {
        get
        {
            if (_placeholder != null) EngineObject.DestroyImmediate(_placeholder);
            _placeholder = Texture2D.Create(System.IO.Path.GetFileNameWithoutExtension(PageName), 4, 4);
            return _placeholder;
        }
    }

    /// <summary>Frees the page's textures for good (the pager's own end).</summary>
    internal void Release()
    {
        UnloadTexture();
        _placeholder?.Unload();
        _placeholder = null;
        if (Material != null) Material.MainTexture = null;
    }

    public override string ToString() => PageName;
}
