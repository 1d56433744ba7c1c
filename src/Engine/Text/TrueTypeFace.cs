using Raylib_cs;

namespace Emberkite.Engine.Text;

/// <summary>
/// One TrueType face: advances at <see cref="TrueTypeFontMetrics.BaseSize"/>, NaN where it has no glyph.
/// The drawn character set is measured up front (with raylib where it loads); any other codepoint is
/// measured from the tables on first use, with the same arithmetic raylib uses.
/// </summary>
internal sealed class TrueTypeFace
{
    private const int BaseSize = TrueTypeFontMetrics.BaseSize;

    // NaN: no glyph; negative: not measured yet (outside the drawn set).
    private readonly float[] _advances;
    private readonly Dictionary<int, float> _beyond = [];
    private readonly TrueTypeTables _tables;
    private readonly float _scale;

    private TrueTypeFace(string path, TrueTypeTables tables, float[] advances, float scale)
    {
        Path = path;
        _tables = tables;
        _advances = advances;
        _scale = scale;
        var height = (float)(tables.Ascender - tables.Descender);
        Ascent = tables.Ascender / height;
        Descent = -tables.Descender / height;
        LineHeight = (height + Math.Max(0, tables.LineGap)) / height;
        var question = AdvanceAtBase('?');
        QuestionAdvance = float.IsNaN(question) ? BaseSize * 0.5f : question;
    }

    public string Path { get; }

    public float Ascent { get; }

    public float Descent { get; }

    public float LineHeight { get; }

    /// <summary>How far '?' advances, raylib's own stand-in for a glyph it lacks.</summary>
    public float QuestionAdvance { get; }

    /// <summary>Whether the glyphs can be rasterized: outline fonts only, not colour bitmaps.</summary>
    public bool IsDrawable => _tables.HasOutlines;

    public bool Has(int codepoint) => !float.IsNaN(AdvanceAtBase(codepoint));

    public float AdvanceAtBase(int codepoint)
    {
        if ((uint)codepoint < (uint)_advances.Length)
        {
            var known = _advances[codepoint];
            if (!(known < 0f)) return known;
            return _advances[codepoint] = Measure(codepoint);
        }
        lock (_beyond)
        {
            if (_beyond.TryGetValue(codepoint, out var advance)) return advance;
            return _beyond[codepoint] = Measure(codepoint);
        }
    }

    private float Measure(int codepoint)
    {
        if (codepoint < 0) return float.NaN;
        var glyph = _tables.GlyphIndex(codepoint);
        return glyph > 0 ? (int)(_tables.AdvanceWidth(glyph) * _scale) : float.NaN;
    }

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file is not a usable single font.</exception>
    public static TrueTypeFace Load(string path)
    {
        var data = File.ReadAllBytes(path);
        var tables = TrueTypeTables.Parse(data);
        var height = tables.Ascender - tables.Descender;
        if (height <= 0) throw new InvalidDataException($"Font {path} has no vertical extent.");

        var codepoints = FontCharacterSet.Codepoints;
        var advances = new float[codepoints[^1] + 1];
        Array.Fill(advances, -1f);
        // Same float arithmetic as stb_truetype's ScaleForPixelHeight, so the fallback agrees with raylib.
        var scale = BaseSize / (float)height;
        foreach (var c in codepoints)
        {
            var glyph = tables.GlyphIndex(c);
            advances[c] = glyph > 0 ? (int)(tables.AdvanceWidth(glyph) * scale) : float.NaN;
        }
        TryMeasureWithRaylib(data, advances);
        return new TrueTypeFace(path, tables, advances, scale);
    }

    /// <summary>
    /// Takes raylib's own advances where it rasterizes a glyph (zero advance means "use the
    /// bitmap width", as raylib's text drawing does). Empty glyphs keep the hmtx advance, which
    /// raylib reports as 0. Without the native library the hmtx advances stand, and they agree.
    /// </summary>
    private static unsafe void TryMeasureWithRaylib(byte[] data, float[] advances)
    {
        var codepoints = FontCharacterSet.Codepoints;
        GlyphInfo* glyphs;
        try
        {
            fixed (byte* bytes = data)
            fixed (int* points = codepoints)
                glyphs = Raylib.LoadFontData(bytes, data.Length, BaseSize, points, codepoints.Length, FontType.Default);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return;
        }
        if (glyphs == null) return;
        try
        {
            for (var i = 0; i < codepoints.Length; i++)
            {
                var c = codepoints[i];
                if (float.IsNaN(advances[c]) || glyphs[i].Image.Data == null) continue;
                advances[c] = glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : glyphs[i].Image.Width;
            }
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }
}
