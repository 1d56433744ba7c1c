using Raylib_cs;

namespace Emberkite.Engine.Text;

/// <summary>
/// Metrics of a TrueType family, measured once at <see cref="BaseSize"/> the way raylib rasterizes
/// <see cref="FontCharacterSet.Codepoints"/>, so headless layout matches what the window draws.
/// </summary>
public sealed class TrueTypeFontMetrics : IFontMetrics
{
    /// <summary>The pixel size advances are measured at; the backend should load its atlas at this size.</summary>
    public const int BaseSize = 64;

    private const float InverseBaseSize = 1f / BaseSize;

    private readonly Face _regular;
    private readonly Face _bold;

    /// <param name="regularPath">The regular face.</param>
    /// <param name="boldPath">The bold face; null or missing uses the regular face for bold.</param>
    /// <exception cref="IOException">A file cannot be read.</exception>
    /// <exception cref="InvalidDataException">A file is not a usable font.</exception>
    public TrueTypeFontMetrics(string regularPath, string? boldPath = null)
    {
        RegularPath = regularPath;
        _regular = Face.Load(regularPath);
        if (boldPath != null && boldPath != regularPath && File.Exists(boldPath))
        {
            BoldPath = boldPath;
            _bold = Face.Load(boldPath);
        }
        else
        {
            BoldPath = regularPath;
            _bold = _regular;
        }
    }

    public string? RegularPath { get; }

    public string? BoldPath { get; }

    public float Ascent(float size) => _regular.Ascent * size;

    public float Descent(float size) => _regular.Descent * size;

    public float LineHeight(float size) => _regular.LineHeight * size;

    public float Advance(int codepoint, float size, FontWeight weight)
    {
        var advance = weight == FontWeight.Bold ? _bold.AdvanceAtBase(codepoint) : float.NaN;
        if (float.IsNaN(advance)) advance = _regular.AdvanceAtBase(codepoint);
        if (float.IsNaN(advance)) advance = (weight == FontWeight.Bold ? _bold : _regular).FallbackAdvance;
        return advance * size * InverseBaseSize;
    }

    public bool HasGlyph(int codepoint) => !float.IsNaN(_regular.AdvanceAtBase(codepoint));

    /// <summary>One face: advances at the base size indexed by codepoint, NaN where there is no glyph.</summary>
    private sealed class Face
    {
        private readonly float[] _advances;

        private Face(float[] advances, float ascent, float descent, float lineHeight)
        {
            _advances = advances;
            Ascent = ascent;
            Descent = descent;
            LineHeight = lineHeight;
            var question = AdvanceAtBase('?');
            FallbackAdvance = float.IsNaN(question) ? BaseSize * 0.5f : question;
        }

        public float Ascent { get; }

        public float Descent { get; }

        public float LineHeight { get; }

        public float FallbackAdvance { get; }

        public float AdvanceAtBase(int codepoint) =>
            (uint)codepoint < (uint)_advances.Length ? _advances[codepoint] : float.NaN;

        public static Face Load(string path)
        {
            var data = File.ReadAllBytes(path);
            var tables = TrueTypeTables.Parse(data);
            var height = tables.Ascender - tables.Descender;
            if (height <= 0) throw new InvalidDataException($"Font {path} has no vertical extent.");

            var codepoints = FontCharacterSet.Codepoints;
            var advances = new float[codepoints[^1] + 1];
            Array.Fill(advances, float.NaN);
            // Same float arithmetic as stb_truetype's ScaleForPixelHeight, so the fallback agrees with raylib.
            var scale = BaseSize / (float)height;
            foreach (var c in codepoints)
            {
                var glyph = tables.GlyphIndex(c);
                if (glyph > 0) advances[c] = (int)(tables.AdvanceWidth(glyph) * scale);
            }
            TryMeasureWithRaylib(data, advances);
            return new Face(advances, tables.Ascender / (float)height, -tables.Descender / (float)height,
                (height + Math.Max(0, tables.LineGap)) / (float)height);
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
}
