/*
 * Checks what happens when text exceeds its box: it spills over, is truncated, gets an ellipsis,
 * or shrinks through auto sizing. Expected values follow from the fixed metrics, where a letter is
 * 0.55 of the font size wide and a single line is as tall as the font size.
 */
using Emberkite.Engine.Text;
using static Emberkite.Engine.Tests.Text.LayoutTestHelper;

namespace Emberkite.Engine.Tests.Text;

public class TextLayoutOverflowTests
{
    [Theory]
    [InlineData(TextOverflowMode.Overflow, "aaa bbb |ccc", false)]
    [InlineData(TextOverflowMode.Truncate, "aaa bbb ", true)]
    [InlineData(TextOverflowMode.Ellipsis, "aaa bb\u2026", true)]
    public void Height_limit_applies_the_overflow_mode(TextOverflowMode mode, string expected, bool truncated)
    {
        // Width 40 wraps after "aaa bbb " and height 12 has room for one line of 10 but not for
        // two, which need 21.7.
        var result = Lay("aaa bbb ccc", Settings(40f, 12f) with { Overflow = mode });

        Assert.Equal(expected, LineTexts(result));
        Assert.True(result.Overflowed);
        Assert.Equal(truncated, result.Truncated);
        // The preferred height still covers both lines, even when the second is cut.
        Assert.Equal(21.7f, result.PreferredHeight, 3);
    }

    /// <summary>
    /// Lines are cut independently, and only if too wide: "ab#" is 21 and stays whole, while a
    /// second sprite would make it 31. Spaces just before the cut are dropped, so "abc" is followed
    /// directly by the ellipsis.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", "abcd\u2026")]
    [InlineData("abcdefghij\nab\nabcdefghij", "abcd\u2026|ab|abcd\u2026")]
    [InlineData("ab<sprite=1><sprite=1>\nab<sprite=1>", "ab#\u2026|ab#")]
    [InlineData("abc   defghij", "abc\u2026")]
    public void Ellipsis_cuts_lines_too_wide_without_wrapping(string text, string expected)
    {
        var result = Lay(text, Settings(30f) with { WordWrap = false, Overflow = TextOverflowMode.Ellipsis });

        Assert.Equal(expected, LineTexts(result));
        Assert.All(result.Lines.ToArray(), line => Assert.True(line.Width <= 30f));
        var ellipsis = result.Glyphs[result.Lines[0].GlyphCount - 1];
        // The ellipsis comes from no source element, hence the element index of -1.
        Assert.Equal((0x2026, -1), (ellipsis.Codepoint, ellipsis.ElementIndex));
    }

    /// <summary>
    /// Twenty letters at size 9 take 99 of the 100 available, and size 10 would take 110. Height is
    /// unlimited there, so the result also shows that breaking a word does not count as fitting.
    /// </summary>
    [Theory]
    [InlineData("Hi", 100f, 12f, 12f)]
    [InlineData("Supercalifragilistic", 100f, float.PositiveInfinity, 9f)]
    [InlineData("Hi", float.PositiveInfinity, float.PositiveInfinity, 40f)]
    public void Auto_size_picks_the_largest_size_that_fits(string text, float maxWidth, float maxHeight, float expected)
    {
        var result = Lay(text, Settings(maxWidth, maxHeight) with { AutoSize = true, MinFontSize = 5f, MaxFontSize = 40f });

        Assert.Equal(expected, result.FontSize);
        Assert.Equal(1, result.Lines.Length);
        Assert.All(result.Glyphs.ToArray(), g => Assert.Equal(expected, g.Size));
    }

    [Fact]
    public void Auto_size_shrinks_a_long_text_into_the_box()
    {
        const string text = "The quick brown fox jumps over the lazy dog and keeps running far away";
        var settings = Settings(100f, 30f) with { AutoSize = true, MinFontSize = 5f, MaxFontSize = 40f };

        var result = Lay(text, settings);

        Assert.InRange(result.FontSize, 6f, 39f);
        Assert.False(result.Overflowed);
        Assert.True(result.RenderedHeight <= 30f);
        Assert.True(result.Lines.Length > 1);
        // One size larger without auto sizing must overflow the height, which proves the chosen
        // size is the largest whole step that fits.
        var larger = Lay(text, settings with { AutoSize = false, FontSize = result.FontSize + 1f });
        Assert.True(larger.PreferredHeight > 30f);
    }

    [Fact]
    public void Auto_size_scales_absolute_size_tags_too()
    {
        var result = Lay("<size=20>a</size>b", Settings(float.PositiveInfinity, 15f) with { AutoSize = true, MinFontSize = 1f, MaxFontSize = 10f });

        // The tag is twice the base size of 10 and keeps that ratio: base 7 gives 14, within the
        // height of 15, while base 8 would give 16.
        Assert.Equal(7f, result.FontSize);
        Assert.Equal([14f, 7f], [.. result.Glyphs.ToArray().Select(g => g.Size)]);
    }
}
