/*
 * Lets layout tests go from a markup string to a readable result in one call. Lay parses the text
 * and lays it out with the fixed metrics, and LineTexts turns the result back into a string in
 * which line breaks and sprites can be seen. Settings supplies the limits, infinite unless given,
 * so text neither wraps nor is cut by default.
 */
using System.Text;
using Emberkite.Engine.Text;

namespace Emberkite.Engine.Tests.Text;

/// <summary>
/// Layout with <see cref="FixedFontMetrics"/> at size 10: glyphs advance 5.5 (bold 6), spaces 3,
/// ascent 8, descent 2, line height 11.7, so every position is exact.
/// </summary>
internal static class LayoutTestHelper
{
    public const float Size = 10f;

    public static TextLayoutSettings Settings(float maxWidth = float.PositiveInfinity, float maxHeight = float.PositiveInfinity) =>
        new() { FontSize = Size, MaxWidth = maxWidth, MaxHeight = maxHeight };

    public static TextLayoutResult Lay(string text, TextLayoutSettings settings) =>
        TextLayout.Layout(RichTextParser.Parse(text), FixedFontMetrics.Instance, settings);

    public static TextLayoutResult Lay(string text, float maxWidth = float.PositiveInfinity) => Lay(text, Settings(maxWidth));

    /// <summary>The lines' text joined by '|', sprites shown as '#', in text order.</summary>
    public static string LineTexts(TextLayoutResult result)
    {
        var builder = new StringBuilder();
        for (var i = 0; i < result.Lines.Length; i++)
        {
            var line = result.Lines[i];
            if (i > 0) builder.Append('|');
            var glyphs = result.Glyphs.Slice(line.GlyphStart, line.GlyphCount);
            var sprites = result.Sprites.Slice(line.SpriteStart, line.SpriteCount);
            // Glyphs and sprites are stored apart, so the two are merged here by the element each
            // came from.
            int g = 0, s = 0;
            while (g < glyphs.Length || s < sprites.Length)
            {
                // The casts to uint put a negative index last: -1 becomes 4294967295, so a glyph
                // that belongs to no element follows the line's sprites.
                if (s >= sprites.Length || (g < glyphs.Length && (uint)glyphs[g].ElementIndex < (uint)sprites[s].ElementIndex))
                    builder.Append(char.ConvertFromUtf32(glyphs[g++].Codepoint));
                else
                {
                    builder.Append('#');
                    s++;
                }
            }
        }
        return builder.ToString();
    }
}
