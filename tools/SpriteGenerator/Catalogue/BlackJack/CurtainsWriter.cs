/*
 * Draws two velvet panels and a valance in code, packs them on one page and describes them in two
 * JSON files that an animation runtime can play. WriteAll is the only step that touches the disk;
 * it takes its bytes from Build, which renders each entry of _regions onto the page and asks
 * AtlasJson and SkeletonJson for the text. _regions drives both the pixel copy and the atlas
 * rectangles, so the two agree. SkeletonJson repeats the region names as plain strings, so
 * renaming a region means changing both places.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Figure;
using Emberkite.Tools.SpriteGenerator.Drawing;
using Emberkite.Tools.SpriteGenerator.Png;
using static Emberkite.Tools.SpriteGenerator.Drawing.Shape;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.BlackJack;

/// <summary>
/// The card table's stage curtains as a small skeleton of their own, written beside the figure under
/// Resources/Skeletons: "curtains.atlas.json", "curtains.json" and the page "curtains_0.png". Skeleton space is
/// the 1080x1920 screen; two velvet panels meet in the middle at the setup pose (closed), under a valance
/// that never moves. "open" gathers each panel to its side, "close" draws them together again.
/// </summary>
internal static class CurtainsWriter
{
    public const string AtlasFile = "curtains.atlas.json";
    public const string SkeletonFile = "curtains.json";
    /// <summary>
    /// Kept without an extension because the atlas needs both forms: the page name with ".png" and
    /// the texture path without it.
    /// </summary>
    public const string PageName = "curtains_0";

    public const float OpenTime = 1.1f;
    public const float CloseTime = 0.9f;
    /// <summary>How much of its width a gathered panel keeps.</summary>
    public const float Gathered = 0.2f;

    private const int PanelWidth = 290;
    private const int PanelHeight = 960;
    private const int ValanceWidth = 540;
    private const int ValanceHeight = 70;
    /// <summary>
    /// The regions stand side by side from the top edge: panels at x 0 and 292, valance at 584
    /// ending at 1004, with 2 pixels between neighbours. A wider panel or valance must still end
    /// within 1024, and no region may be taller than the page.
    /// </summary>
    private const int PageWidth = 1024;
    private const int PageHeight = 960;

    private static readonly Rgba _velvet = Palette.PR.Darker(0.25f);
    private static readonly Rgba _fringe = Palette.Accent.Lerp(Palette.Orange, 0.4f);

    private static readonly (string Name, int X, int Width, int Height, Action<Canvas> Draw)[] _regions =
    [
        ("curtains/panel_left", 0, PanelWidth, PanelHeight, c => DrawPanel(c, false)),
        ("curtains/panel_right", PanelWidth + 2, PanelWidth, PanelHeight, c => DrawPanel(c, true)),
        ("curtains/valance", 2 * PanelWidth + 4, ValanceWidth - 120, ValanceHeight, DrawValance),
    ];

    /// <summary>Writes the three files under <paramref name="skeletonsDir"/>; returns their names.</summary>
    public static IReadOnlyList<string> WriteAll(string skeletonsDir)
    {
        Directory.CreateDirectory(skeletonsDir);
        var files = Build();
        foreach (var (name, bytes) in files)
        {
            var file = Path.Combine(skeletonsDir, name);
            // Rewrites a file only when its bytes differ, so a repeated run leaves unchanged files
            // and their timestamps alone. The returned names include the files that were skipped.
            if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)) File.WriteAllBytes(file, bytes);
        }
        return [.. files.Keys];
    }

    public static SortedDictionary<string, byte[]> Build()
    {
        // Four bytes a pixel, starting at zero, so the gaps and the area below the valance stay
        // fully transparent.
        var page = new byte[PageWidth * PageHeight * 4];
        foreach (var region in _regions)
        {
            var canvas = new Canvas(region.Width, region.Height);
            region.Draw(canvas);
            var pixels = canvas.ToRgba(dither: true);
            // Copies row by row because the page is wider than the region. Row 1 of the right
            // panel, for example, lands at byte (1024 + 292) * 4 = 5264.
            for (var row = 0; row < region.Height; row++)
                pixels.AsSpan(row * region.Width * 4, region.Width * 4).CopyTo(page.AsSpan((row * PageWidth + region.X) * 4));
        }
        // Ordinal order keeps the sequence of names the same under every culture.
        return new(StringComparer.Ordinal)
        {
            [PageName + ".png"] = PngEncoder.Encode(PageWidth, PageHeight, page),
            [AtlasFile] = System.Text.Encoding.UTF8.GetBytes(AtlasJson()),
            [SkeletonFile] = System.Text.Encoding.UTF8.GetBytes(SkeletonJson()),
        };
    }

    // Folds: bands that darken towards their edges, lit a little more on the side nearer the middle.
    private static void DrawPanel(Canvas c, bool right)
    {
        const float fold = 36f;
        c.Fill(Box(0, 0, PanelWidth, PanelHeight), p =>
        {
            // Mirrors the right panel, so on both x grows from the screen's side towards the
            // middle and the extra light falls on the inner edges.
            var x = right ? PanelWidth - p.X : p.X;
            var phase = x / fold % 1f;
            // Runs from 1 at a fold's edges to 0 at its centre: x = 18 gives phase 0.5 and shade
            // 0, the lightest, while x = 36 gives phase 0 and shade 1, the darkest.
            var shade = MathF.Abs(phase - 0.5f) * 2f;
            return _velvet.Lighter(0.12f * (1f - shade) + 0.06f * (x / PanelWidth)).Darker(0.18f * shade * shade);
        });
        c.Fill(Box(0, 0, PanelWidth, 18), _velvet.Darker(0.3f));
        // The gold fringe along the hem.
        c.Fill(Box(0, PanelHeight - 28, PanelWidth, 10), _fringe);
        // Tassels start 2 pixels inside the fringe band, which ends at 942, so no gap shows
        // between them.
        for (var x = 3f; x < PanelWidth; x += 7f) c.Fill(Line(x, PanelHeight - 20, x, PanelHeight - 4, 3f), _fringe.Darker(0.1f));
    }

    private static void DrawValance(Canvas c)
    {
        // Must equal the valance's width in _regions. At 420 it holds exactly ten scallops of 42;
        // another width would cut the last one.
        var w = ValanceWidth - 120f;
        c.Fill(Box(0, 0, w, 40), _velvet.Darker(0.12f));
        // The box keeps only the lower half of each ellipse, hanging from y 40 to 60.
        for (var x = 0f; x < w; x += 42f) c.Fill(Ellipse(x + 21, 40, 21, 20).Intersect(Box(x, 40, 42, 22)), _velvet.Darker(0.12f));
        c.Fill(Box(0, 38, w, 5), _fringe);
        for (var x = 0f; x < w; x += 42f) c.Fill(Circle(x + 21, 58, 5), _fringe);
        c.Fill(Box(0, 0, w, 6), _velvet.Darker(0.4f));
    }

    private static string AtlasJson()
    {
        var json = new JsonLines().Open(null, '{')
            .Member("format", "emberkite-atlas").Member("version", 1)
            .Open("pages", '[')
            .Open(null, '{')
            .Member("name", PageName + ".png").Member("texture", $"{FigureWriter.Folder}/{PageName}")
            .Member("width", PageWidth).Member("height", PageHeight)
            .Open("regions", '[');
        // Every y is 0 because Build copies each region from the page's first row.
        foreach (var region in _regions)
            json.Line(null, ("name", region.Name), ("x", region.X), ("y", 0), ("width", region.Width), ("height", region.Height));
        return json.Close(']').Close('}').Close(']').Close('}').ToString();
    }

    // Panels twice their pictures' size: each 580 wide, overlapping by 40 in the middle.
    private static string SkeletonJson()
    {
        // The left panel covers x 0 to 580 and the right 500 to 1080, so each passes the middle at
        // 540 by 40. Their bones sit on the screen's edges, so scaling a bone in x draws its panel
        // to that side: at 0.2 it is 116 wide.
        const float panelW = PanelWidth * 2f, panelH = PanelHeight * 2f;
        var json = new JsonLines().Open(null, '{')
            .Member("format", "emberkite-skeleton").Member("version", 1).Member("defaultMix", 0f)
            .Open("bones", '[')
            .Line(null, ("name", "root"))
            .Line(null, ("name", "left"), ("parent", "root"), ("x", 0f), ("y", 0f))
            .Line(null, ("name", "right"), ("parent", "root"), ("x", 1080f), ("y", 0f))
            .Close(']')
            .Open("slots", '[')
            .Line(null, ("name", "curtain_left"), ("bone", "left"), ("attachment", "panel"))
            .Line(null, ("name", "curtain_right"), ("bone", "right"), ("attachment", "panel"))
            .Line(null, ("name", "valance"), ("bone", "root"), ("attachment", "valance"))
            .Close(']')
            .Open("skins", '[')
            .Open(null, '{').Member("name", "default").Open("attachments", '[')
            .Line(null, ("slot", "curtain_left"), ("name", "panel"), ("region", "curtains/panel_left"), ("x", panelW / 2f), ("y", panelH / 2f), ("width", panelW), ("height", panelH))
            .Line(null, ("slot", "curtain_right"), ("name", "panel"), ("region", "curtains/panel_right"), ("x", -panelW / 2f), ("y", panelH / 2f), ("width", panelW), ("height", panelH))
            .Line(null, ("slot", "valance"), ("name", "valance"), ("region", "curtains/valance"), ("x", 540f), ("y", 1920f - ValanceHeight), ("width", 1080f), ("height", ValanceHeight * 2f))
            .Close(']').Close('}')
            .Close(']')
            .Open("animations", '[');
        // Each animation starts at the scale where the other ends, so playing them in turn makes
        // no jump.
        Animation(json, "open", OpenTime, 1f, Gathered);
        Animation(json, "close", CloseTime, Gathered, 1f);
        return json.Close(']').Close('}').ToString();
    }

    private static void Animation(JsonLines json, string name, float duration, float from, float to)
    {
        // Set on the first key only, since it shapes the way to the second and nothing follows
        // that one.
        var ease = new[] { 0.45f, 0f, 0.25f, 1f };
        json.Open(null, '{').Member("name", name).Member("duration", duration).Open("bones", '[');
        foreach (var bone in new[] { "left", "right" })
        {
            json.Open(null, '{').Member("bone", bone).Open("scale", '[')
                .Line(null, ("time", 0f), ("x", from), ("y", 1f), ("curve", ease))
                .Line(null, ("time", duration), ("x", to), ("y", 1f))
                .Close(']').Close('}');
        }
        json.Close(']').Close('}');
    }
}
