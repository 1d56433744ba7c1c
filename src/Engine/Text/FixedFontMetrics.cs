namespace Emberkite.Engine.Text;

/// <summary>Deterministic metrics used when no font file is available (and by exact layout tests).</summary>
public sealed class FixedFontMetrics : IFontMetrics
{
    public static readonly FixedFontMetrics Instance = new(monospaced: false);

    /// <summary>The monospaced face's: every codepoint, space and weight alike, advances the same.</summary>
    public static readonly FixedFontMetrics Mono = new(monospaced: true);

    public const float MonoAdvance = 0.6f;

    private readonly bool _monospaced;

    private FixedFontMetrics(bool monospaced) => _monospaced = monospaced;

    public string? RegularPath => null;

    public string? BoldPath => null;

    public float Ascent(float size) => 0.8f * size;

    public float Descent(float size) => 0.2f * size;

    public float LineHeight(float size) => 1.17f * size;

    public float Advance(int codepoint, float size, FontWeight weight)
    {
        if (_monospaced) return MonoAdvance * size;
        if (codepoint is ' ' or 0xA0) return 0.3f * size;
        return weight == FontWeight.Bold ? 0.6f * size : 0.55f * size;
    }

    public bool HasGlyph(int codepoint) => FontCharacterSet.Contains(codepoint);

    public GlyphSource Source(int codepoint, FontWeight weight) => new(null, codepoint);
}
