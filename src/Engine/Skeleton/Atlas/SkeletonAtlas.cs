namespace Emberkite.Engine;

/// <summary>
/// The pages and regions of an atlas file. Textures are not loaded here: every page's material starts
/// empty, and whoever owns the atlas decides which pages hold real textures (<see cref="LoadAllPageTextures"/>
/// for a small atlas, a pager for a large one).
/// </summary>
public sealed class SkeletonAtlas
{
    public const string FormatName = "emberkite-atlas";
    public const int FormatVersion = 1;

    private readonly List<SkeletonAtlasPage> _pages = [];
    private readonly List<SkeletonAtlasRegion> _regions = [];
    private readonly Dictionary<string, SkeletonAtlasRegion> _byName = new(StringComparer.Ordinal);

    private SkeletonAtlas(string file) => File = file;

    /// <summary>Where the atlas came from, for messages.</summary>
    public string File { get; }

    public IReadOnlyList<SkeletonAtlasPage> Pages => _pages;

    /// <summary>Every region in file order, page by page.</summary>
    public IReadOnlyList<SkeletonAtlasRegion> Regions => _regions;

    public SkeletonAtlasRegion? FindRegion(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Reads an atlas from a text asset under Resources.</summary>
    public static SkeletonAtlas Load(string resourcePath)
    {
        var text = Resources.Load<TextAsset>(resourcePath)
            ?? throw new SkeletonFormatException(resourcePath, "(document)", "no such resource");
        return Parse(text.Text, resourcePath);
    }

    public static SkeletonAtlas Parse(string json, string file)
    {
        var root = JsonMember.Parse(file, json, out var document);
        using (document)
        {
            CheckHeader(root, FormatName, FormatVersion);
            var atlas = new SkeletonAtlas(file);
            foreach (var pageJson in root.Items("pages"))
            {
                var name = pageJson.String("name");
                if (atlas._pages.Exists(p => p.Name == name)) throw pageJson.Required("name").Error($"page \"{name}\" is listed twice");
                var page = new SkeletonAtlasPage(atlas._pages.Count, name, pageJson.String("texture"),
                    Positive(pageJson, "width"), Positive(pageJson, "height"));
                atlas._pages.Add(page);
                foreach (var regionJson in pageJson.Items("regions"))
                {
                    var regionName = regionJson.String("name");
                    int x = regionJson.Int("x"), y = regionJson.Int("y");
                    int width = Positive(regionJson, "width"), height = Positive(regionJson, "height");
                    if (x < 0 || y < 0 || x + width > page.Width || y + height > page.Height)
                        throw regionJson.Error($"region \"{regionName}\" lies outside its {page.Width}x{page.Height} page");
                    if (atlas._byName.ContainsKey(regionName)) throw regionJson.Required("name").Error($"region \"{regionName}\" is listed twice");
                    var region = new SkeletonAtlasRegion(regionName, page, x, y, width, height);
                    page.Regions.Add(region);
                    atlas._regions.Add(region);
                    atlas._byName.Add(regionName, region);
                }
            }
            if (atlas._pages.Count == 0) throw root.Error("the atlas has no pages");
            return atlas;
        }
    }

    /// <summary>Loads every page texture from Resources into its material; pages without a texture stay empty.</summary>
    public void LoadAllPageTextures()
    {
        foreach (var page in _pages) page.Material.MainTexture = Resources.Load<Texture2D>(page.TexturePath);
    }

    internal static void CheckHeader(JsonMember root, string format, int version)
    {
        var name = root.String("format");
        if (name != format) throw root.Required("format").Error($"expected \"{format}\", found \"{name}\"");
        var found = root.Int("version");
        if (found != version) throw root.Required("version").Error($"version {found} is not supported (this runtime reads {version})");
    }

    private static int Positive(JsonMember member, string name)
    {
        var value = member.Int(name);
        return value > 0 ? value : throw member.Required(name).Error("must be greater than 0");
    }
}
