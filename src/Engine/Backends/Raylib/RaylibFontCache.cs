using Emberkite.Engine.Text;
using Raylib_cs;
using RlFont = Raylib_cs.Font;
using RlRectangle = Raylib_cs.Rectangle;

namespace Emberkite.Engine;

/// <summary>
/// Glyph atlases rasterized at the exact integer pixel sizes drawn, so text is drawn texel for pixel.
/// Each (file, size) is rasterized on first use from the file the layout measured the glyph in (the
/// game's font or an installed fallback); a glyph new to a file rebuilds that file's atlases with it.
/// A glyph of another face is measured and found by that face's metrics.
/// </summary>
public sealed class RaylibFontCache(IFontMetrics metrics, Func<FontFace, IFontMetrics>? faces = null)
{
    public const int MinPixelSize = 6;

    /// <summary>Larger sizes draw from this atlas scaled up: its atlas is 4096x2048, and above it the atlas passes 4096.</summary>
    public const int MaxPixelSize = 128;

    /// <summary>Atlases beyond this count are freed when they have not been drawn for a while (a window being resized).</summary>
    private const int KeptAtlases = 24;
    private const int IdleFramesBeforeEviction = 120;

    private readonly Dictionary<(string Path, int Size), Atlas> _atlases = [];
    private readonly Dictionary<uint, Atlas> _byTexture = [];
    private readonly Dictionary<string, SortedSet<int>> _codepoints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (int Ascender, int Descender)?> _verticalMetrics = [];

    // The other faces' own files grow as the game's do, a block at a time: their labels ask for many glyphs at once.
    private readonly HashSet<string> _faceFiles = new(StringComparer.Ordinal);
    private bool _warned;
    private long _frame;

    public IFontMetrics Metrics { get; } = metrics;

    /// <summary>A face's metrics: <see cref="Metrics"/> for the default face.</summary>
    public IFontMetrics MetricsOf(FontFace face)
    {
        if (face == FontFace.Default || faces == null) return Metrics;
        var metrics = faces(face);
        if (metrics.RegularPath != null) _faceFiles.Add(metrics.RegularPath);
        if (metrics.BoldPath != null) _faceFiles.Add(metrics.BoldPath);
        return metrics;
    }

    public int Count => _atlases.Count;

    /// <summary>The atlas texture the last glyph drawn came from; 0 after raylib's own font or none.</summary>
    public uint LastTexture { get; private set; }

    /// <summary>Called with an atlas texture's id just before it is freed.</summary>
    public Action<uint>? Unloading { get; set; }

    /// <summary>
    /// raylib leaves a 3x3 white square in the bottom-right corner of every atlas it makes, for shapes to
    /// draw from the same texture as text; the inner texel is white wherever a bilinear sample inside it lands.
    /// </summary>
    public bool TryGetWhiteTexel(uint texture, out Raylib_cs.Texture2D atlasTexture, out RlRectangle source)
    {
        if (texture != 0 && _whiteCorner.Value && _byTexture.TryGetValue(texture, out var atlas))
        {
            atlasTexture = atlas.Font.Texture;
            source = new RlRectangle(atlasTexture.Width - 2, atlasTexture.Height - 2, 1, 1);
            return true;
        }
        atlasTexture = default;
        source = default;
        return false;
    }

    public static int AtlasSize(float pixelSize) => Math.Clamp((int)MathF.Round(pixelSize), MinPixelSize, MaxPixelSize);

    /// <summary>Draws one glyph whose baseline starts at <paramref name="baseline"/>.</summary>
    public void DrawGlyph(int codepoint, FontWeight weight, float pixelSize, System.Numerics.Vector2 baseline, Color color) =>
        DrawGlyph(Metrics, codepoint, weight, pixelSize, baseline, color);

    private void DrawGlyph(IFontMetrics metrics, int codepoint, FontWeight weight, float pixelSize, System.Numerics.Vector2 baseline, Color color)
    {
        if (pixelSize <= 0f) return;
        var tint = RaylibConvert.ToRaylib(color);
        var (path, drawn) = metrics.Source(codepoint, weight);
        codepoint = drawn;
        var size = AtlasSize(pixelSize);
        var atlas = path == null ? null : GetAtlas(path, size, codepoint);
        if (atlas == null)
        {
            // raylib's built-in bitmap font draws from the line top; place that top where the layout expects it.
            var top = new System.Numerics.Vector2(MathF.Round(baseline.X), MathF.Round(baseline.Y - metrics.Ascent(pixelSize)));
            Raylib.DrawTextCodepoint(Raylib.GetFontDefault(), codepoint, top, MathF.Max(1f, MathF.Round(pixelSize)), tint);
            LastTexture = 0;
            return;
        }
        atlas.LastUsedFrame = _frame;
        // At the atlas size glyphs land on whole pixels and stay sharp; above the cap they scale from the top of the line.
        var drawSize = size == MathF.Round(pixelSize) ? size : pixelSize;
        var scale = drawSize / size;
        var position = new System.Numerics.Vector2(MathF.Round(baseline.X), MathF.Round(baseline.Y) - MathF.Round(atlas.BaselineOffset * scale));
        Raylib.DrawTextCodepoint(atlas.Font, codepoint, position, drawSize, tint);
        LastTexture = atlas.Font.Texture.Id;
    }

    /// <summary>
    /// A label's glyphs as textured quads, each placed as <see cref="DrawGlyph"/> places it; consecutive
    /// glyphs of one atlas go to the GPU as one draw. The atlas and glyph are found without a search per glyph.
    /// </summary>
    public unsafe void DrawGlyphs(ReadOnlySpan<GlyphDraw> glyphs)
    {
        string? openPath = null;
        var openSize = 0;
        Atlas? atlas = null;
        var face = FontFace.Default;
        var metrics = Metrics;
        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.PixelSize <= 0f || glyph.Color.A <= 0f) continue;
            if (glyph.Face != face)
            {
                face = glyph.Face;
                metrics = MetricsOf(face);
            }
            var (path, codepoint) = metrics.Source(glyph.Codepoint, glyph.Weight);
            var size = AtlasSize(glyph.PixelSize);
            var index = -1;
            if (path != null && atlas != null && size == openSize && (ReferenceEquals(path, openPath) || path == openPath))
                index = atlas.IndexOf(codepoint);
            if (atlas == null || index < 0)
            {
                atlas = path == null ? null : GetAtlas(path, size, codepoint);
                openPath = path;
                openSize = size;
                if (atlas == null)
                {
                    DrawGlyph(metrics, glyph.Codepoint, glyph.Weight, glyph.PixelSize, glyph.Baseline, glyph.Color);
                    continue;
                }
                index = atlas.IndexOf(codepoint);
            }
            atlas.LastUsedFrame = _frame;
            // The same arithmetic as DrawGlyph and raylib's DrawTextCodepoint, so the pixels are the same.
            var drawSize = size == MathF.Round(glyph.PixelSize) ? size : glyph.PixelSize;
            var scale = drawSize / size;
            var x = MathF.Round(glyph.Baseline.X);
            var y = MathF.Round(glyph.Baseline.Y) - MathF.Round(atlas.BaselineOffset * scale);
            var font = atlas.Font;
            var scaleFactor = drawSize / font.BaseSize;
            var info = font.Glyphs[index];
            var rec = font.Recs[index];
            float padding = font.GlyphPadding;
            var destination = new RlRectangle(
                x + info.OffsetX * scaleFactor - padding * scaleFactor,
                y + info.OffsetY * scaleFactor - padding * scaleFactor,
                (rec.Width + 2f * padding) * scaleFactor,
                (rec.Height + 2f * padding) * scaleFactor);
            var source = new RlRectangle(rec.X - padding, rec.Y - padding, rec.Width + 2f * padding, rec.Height + 2f * padding);
            Raylib.DrawTexturePro(font.Texture, source, destination, System.Numerics.Vector2.Zero, 0f, RaylibConvert.ToRaylib(glyph.Color));
            LastTexture = font.Texture.Id;
        }
    }

    /// <summary>Frees atlases not drawn recently once there are many; once per frame.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_atlases.Count <= KeptAtlases) return;
        foreach (var (key, atlas) in _atlases.ToArray())
        {
            if (_frame - atlas.LastUsedFrame < IdleFramesBeforeEviction) continue;
            Unload(atlas);
            _atlases.Remove(key);
        }
    }

    public void Clear()
    {
        foreach (var atlas in _atlases.Values) Unload(atlas);
        _atlases.Clear();
    }

    private Atlas? GetAtlas(string path, int size, int codepoint)
    {
        var own = path == Metrics.RegularPath || path == Metrics.BoldPath || _faceFiles.Contains(path);
        if (!_codepoints.TryGetValue(path, out var set))
        {
            // The game's own files start with printable ASCII and take the rest of the drawn set a block at a
            // time as text needs it; fallbacks start with what is asked of them. A glyph's pixels do not depend
            // on what else its atlas holds, and fewer glyphs rasterize sooner and take less memory.
            set = own ? [.. FontCharacterSet.Codepoints.Where(static c => c <= '~')] : [];
            _codepoints[path] = set;
        }
        if (!set.Contains(codepoint))
        {
            if (own) AddBlock(set, codepoint);
            else set.Add(codepoint);
            Forget(path);
        }
        if (_atlases.TryGetValue((path, size), out var atlas)) return atlas;
        var codepoints = set.ToArray();
        var font = RaylibHost.Quietly(() => Raylib.LoadFontEx(path, size, codepoints, codepoints.Length));
        if (own && CornerTaken(font) && codepoints.Length < FontCharacterSet.Codepoints.Length)
        {
            // raylib paints its white square over whatever lies in the corner: then the whole drawn set, as ever.
            Raylib.UnloadFont(font);
            set.UnionWith(FontCharacterSet.Codepoints);
            codepoints = set.ToArray();
            font = RaylibHost.Quietly(() => Raylib.LoadFontEx(path, size, codepoints, codepoints.Length));
        }
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            if (!_warned) Debug.LogWarning($"Cannot rasterize font {path}; drawing text with raylib's default font");
            _warned = true;
            return null;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        atlas = new Atlas(font, BaselineOffset(path, size));
        _atlases[(path, size)] = atlas;
        _byTexture[font.Texture.Id] = atlas;
        return atlas;
    }

    /// <summary>The run of consecutive codepoints of the drawn set around one (just the one outside it).</summary>
    private static void AddBlock(SortedSet<int> set, int codepoint)
    {
        var all = FontCharacterSet.Codepoints;
        var index = Array.BinarySearch(all, codepoint);
        if (index < 0)
        {
            set.Add(codepoint);
            return;
        }
        var first = index;
        while (first > 0 && all[first - 1] == all[first] - 1) first--;
        var last = index;
        while (last < all.Length - 1 && all[last + 1] == all[last] + 1) last++;
        for (var i = first; i <= last; i++) set.Add(all[i]);
    }

    /// <summary>Whether a glyph, with its padding, reaches into the 3x3 square raylib whitens in the atlas's corner.</summary>
    private static unsafe bool CornerTaken(RlFont font)
    {
        if (font.Texture.Id == 0) return false;
        var corner = new RectF(font.Texture.Width - 3, font.Texture.Height - 3, 3, 3);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var rec = font.Recs[i];
            var padded = new RectF(rec.X - font.GlyphPadding, rec.Y - font.GlyphPadding, rec.Width + 2 * font.GlyphPadding, rec.Height + 2 * font.GlyphPadding);
            if (padded.Overlaps(corner)) return true;
        }
        return false;
    }

    private void Unload(Atlas atlas)
    {
        var id = atlas.Font.Texture.Id;
        Unloading?.Invoke(id);
        if (LastTexture == id) LastTexture = 0;
        _byTexture.Remove(id);
        Raylib.UnloadFont(atlas.Font);
    }

    private static readonly Lazy<bool> _whiteCorner = new(AtlasHasWhiteCorner);

    /// <summary>Whether this raylib's atlases carry the white corner: a tiny atlas made the same way is looked at once.</summary>
    private static unsafe bool AtlasHasWhiteCorner()
    {
        var path = FontLocator.FindRegular();
        if (path == null) return false;
        var data = File.ReadAllBytes(path);
        int[] codepoints = ['A', 'B', '?'];
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, 16, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return false;
        RlRectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, 16, 4, 0);
        try
        {
            if (image.Data == null || image.Format != PixelFormat.UncompressedGrayAlpha) return false;
            var pixels = (byte*)image.Data;
            for (var y = image.Height - 3; y < image.Height; y++)
                for (var x = image.Width - 3; x < image.Width; x++)
                {
                    var at = (y * image.Width + x) * 2;
                    if (pixels[at] != 255 || pixels[at + 1] != 255) return false;
                }
            return true;
        }
        finally
        {
            Raylib.UnloadImage(image);
            if (recs != null) Raylib.MemFree(recs);
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    private void Forget(string path)
    {
        foreach (var (key, atlas) in _atlases.ToArray())
        {
            if (key.Path != path) continue;
            Unload(atlas);
            _atlases.Remove(key);
        }
    }

    /// <summary>
    /// How far below the line top raylib put the baseline in an atlas of this size: the face's ascent
    /// scaled so ascent + descent spans the size, truncated as raylib does.
    /// </summary>
    private int BaselineOffset(string path, int size)
    {
        if (!_verticalMetrics.TryGetValue(path, out var vertical))
        {
            try
            {
                var tables = TrueTypeTables.Parse(File.ReadAllBytes(path));
                vertical = (tables.Ascender, tables.Descender);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                vertical = null;
            }
            _verticalMetrics[path] = vertical;
        }
        if (vertical is not var (ascender, descender) || ascender - descender <= 0) return (int)Metrics.Ascent(size);
        var scale = size / (float)(ascender - descender);
        return (int)(ascender * scale);
    }

    private sealed unsafe class Atlas
    {
        // The font's glyph values in its order: the codepoints it was loaded with, ascending.
        private readonly int[] _codepoints;
        private readonly bool _sorted;

        public Atlas(RlFont font, int baselineOffset)
        {
            Font = font;
            BaselineOffset = baselineOffset;
            _codepoints = new int[font.GlyphCount];
            for (var i = 0; i < _codepoints.Length; i++) _codepoints[i] = font.Glyphs[i].Value;
            _sorted = _codepoints.AsSpan().SequenceEqual(_codepoints.Order().ToArray());
        }

        public RlFont Font { get; }

        /// <summary>The glyph's index in the font, or -1 when the atlas lacks it.</summary>
        public int IndexOf(int codepoint)
        {
            var index = _sorted ? Array.BinarySearch(_codepoints, codepoint) : Array.IndexOf(_codepoints, codepoint);
            return index >= 0 ? index : -1;
        }

        public int BaselineOffset { get; }

        public long LastUsedFrame { get; set; }
    }
}
