namespace Emberkite.Engine.Text;

/// <summary>
/// Glyph metrics of a font family. Sizes follow raylib's convention: a font of size S spans S
/// from ascender to descender, so <c>Ascent(S) + Descent(S) == S</c> for TrueType fonts and
/// the values match what raylib draws at that size. Everything scales linearly with size.
/// </summary>
public interface IFontMetrics
{
    /// <summary>Distance from the baseline up to the ascender.</summary>
    float Ascent(float size);

    /// <summary>Distance from the baseline down to the descender, positive.</summary>
    float Descent(float size);

    /// <summary>Baseline-to-baseline distance of consecutive lines.</summary>
    float LineHeight(float size);

    /// <summary>Horizontal advance, taken from the face that draws the codepoint (see <see cref="Source"/>).</summary>
    float Advance(int codepoint, float size, FontWeight weight);

    /// <summary>Whether some font draws the codepoint itself, rather than a placeholder.</summary>
    bool HasGlyph(int codepoint);

    /// <summary>The file and codepoint the backend draws for a codepoint of this weight.</summary>
    GlyphSource Source(int codepoint, FontWeight weight);

    /// <summary>The regular TTF file, or null when the metrics are not backed by a file.</summary>
    string? RegularPath { get; }

    /// <summary>The bold TTF file (the regular one when no bold face exists), or null.</summary>
    string? BoldPath { get; }
}
