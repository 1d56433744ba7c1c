namespace Emberkite.Engine.Text;

/// <summary>
/// Metrics of a TrueType family, measured at <see cref="BaseSize"/> the way raylib rasterizes, so
/// headless layout matches what the window draws. A codepoint the family lacks is measured from the
/// installed font that draws it (found on first need), and one that no font draws takes the
/// placeholder's advance, the same in both backends because both ask <see cref="Source"/>.
/// </summary>
public sealed class TrueTypeFontMetrics : IFontMetrics
{
    /// <summary>The pixel size advances are measured at; the backend should load its atlas at this size.</summary>
    public const int BaseSize = 64;

    /// <summary>Drawn for a codepoint no installed font has: a white square, the usual mark of a missing character.</summary>
    public const int Placeholder = 0x25A1;

    private const float InverseBaseSize = 1f / BaseSize;

    private readonly TrueTypeFace _regular;
    private readonly TrueTypeFace _bold;
    private readonly int _placeholder;

    /// <param name="regularPath">The regular face.</param>
    /// <param name="boldPath">The bold face; null or missing uses the regular face for bold.</param>
    /// <exception cref="IOException">A file cannot be read.</exception>
    /// <exception cref="InvalidDataException">A file is not a usable font.</exception>
    public TrueTypeFontMetrics(string regularPath, string? boldPath = null)
    {
        RegularPath = regularPath;
        _regular = TrueTypeFace.Load(regularPath);
        if (boldPath != null && boldPath != regularPath && File.Exists(boldPath))
        {
            BoldPath = boldPath;
            _bold = TrueTypeFace.Load(boldPath);
        }
        else
        {
            BoldPath = regularPath;
            _bold = _regular;
        }
        _placeholder = _regular.Has(Placeholder) ? Placeholder : '?';
    }

    public string? RegularPath { get; }

    public string? BoldPath { get; }

    public float Ascent(float size) => _regular.Ascent * size;

    public float Descent(float size) => _regular.Descent * size;

    public float LineHeight(float size) => _regular.LineHeight * size;

    public float Advance(int codepoint, float size, FontWeight weight)
    {
        var (face, drawn) = Resolve(codepoint, weight);
        var advance = face.AdvanceAtBase(drawn);
        if (float.IsNaN(advance)) advance = face.QuestionAdvance;
        return advance * size * InverseBaseSize;
    }

    public bool HasGlyph(int codepoint) => _regular.Has(codepoint) || FontFallback.Find(codepoint) != null;

    public GlyphSource Source(int codepoint, FontWeight weight)
    {
        var (face, drawn) = Resolve(codepoint, weight);
        return new GlyphSource(face.Path, drawn);
    }

    // The weight's own face, the regular one, an installed fallback, then the placeholder.
    private (TrueTypeFace Face, int Codepoint) Resolve(int codepoint, FontWeight weight)
    {
        if (weight == FontWeight.Bold && _bold.Has(codepoint)) return (_bold, codepoint);
        if (_regular.Has(codepoint)) return (_regular, codepoint);
        if (FontFallback.Find(codepoint) is { } fallback) return (fallback, codepoint);
        return (weight == FontWeight.Bold && _bold.Has(_placeholder) ? _bold : _regular, _placeholder);
    }
}
