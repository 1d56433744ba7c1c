/*
 * Checks the core of text layout: where lines break, how they stack and align, and which sizes are
 * reported. Tests call Lay with a string and settings, then compare line and glyph positions with
 * arithmetic on fixed metrics. At size 10 a letter advances 5.5, a space 3 and a bold letter 6; a
 * line is 10 tall, has its baseline at 8, and the next line starts 11.7 lower. Spaces have glyphs
 * of their own, which matters for the indices used here.
 */
using Emberkite.Engine.Text;
using static Emberkite.Engine.Tests.Text.LayoutTestHelper;

namespace Emberkite.Engine.Tests.Text;

public class TextLayoutTests
{
    private const float Inf = float.PositiveInfinity;

    /// <summary>
    /// Spaces at a break stay on the earlier line even past the limit. A word too long for any line
    /// first moves to a fresh line, then splits: three letters take 16.5 of 20, four would take 22.
    /// A hyphen stays before the break, a no-break space offers none, and a leading, doubled or
    /// trailing newline yields an empty line.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb", 40f, true, "aaa bbb")]
    [InlineData("aaa bbb", 30f, true, "aaa |bbb")]
    [InlineData("aaa   bbb", 20f, true, "aaa   |bbb")]
    [InlineData("abcdefghij", 20f, true, "abc|def|ghi|j")]
    [InlineData("ab abcdefghij", 20f, true, "ab |abc|def|ghi|j")]
    [InlineData("well-known", 30f, true, "well-|known")]
    [InlineData("aaa bbb\nc", 30f, true, "aaa |bbb|c")]
    [InlineData("a<br>b", Inf, true, "a|b")]
    [InlineData("a\n\nb", Inf, true, "a||b")]
    [InlineData("\na\n", Inf, true, "|a|")]
    [InlineData("a\u00A0b c", 14f, true, "a\u00A0b |c")]
    [InlineData("aaa bbb", 10f, false, "aaa bbb")]
    public void Wraps_at_spaces_hyphens_and_long_words(string text, float maxWidth, bool wrap, string expected)
    {
        var result = Lay(text, Settings(maxWidth) with { WordWrap = wrap });

        Assert.Equal(expected, LineTexts(result));
    }

    [Fact]
    public void Trailing_spaces_do_not_count_to_line_width()
    {
        var result = Lay("aaa   bbb  ", 20f);

        Assert.Equal(16.5f, result.Lines[0].Width, 3);
        Assert.Equal(16.5f, result.Lines[1].Width, 3);
        Assert.Equal(16.5f, result.RenderedWidth, 3);
        // The unwrapped width counts six letters and the three inner spaces, 33 + 9, but not the
        // two trailing spaces.
        Assert.Equal(42f, result.PreferredWidth, 3);
    }

    /// <summary>
    /// Spacing scales only the step between lines: 8 + 11.7 = 19.7, or 8 + 23.4 = 31.4 when
    /// doubled. The first baseline stays at 8.
    /// </summary>
    [Theory]
    [InlineData(1f, 19.7f)]
    [InlineData(2f, 31.4f)]
    public void Lines_stack_by_line_height_times_spacing(float spacing, float secondBaseline)
    {
        var result = Lay("ab\ncd", Settings() with { LineSpacing = spacing });

        Assert.Equal(8f, result.Lines[0].Baseline, 3);
        Assert.Equal(secondBaseline, result.Lines[1].Baseline, 3);
        Assert.Equal(secondBaseline - 8f, result.Lines[1].Y, 3);
        // The text ends 2 below the last baseline, with no extra spacing after it.
        Assert.Equal(secondBaseline + 2f, result.RenderedHeight, 3);
        Assert.Equal([0f, 5.5f, 0f, 5.5f], [.. result.Glyphs.ToArray().Select(g => MathF.Round(g.X, 3))]);
        Assert.Equal(secondBaseline, result.Glyphs[3].Y, 3);
    }

    /// <summary>
    /// The text is 11 by 10 in a box of 100 by 100, leaving 89 and 90 to share out: half for centre
    /// and middle, all for right and bottom.
    /// </summary>
    [Theory]
    [InlineData(HorizontalTextAlignment.Left, VerticalTextAlignment.Top, 0f, 0f)]
    [InlineData(HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, 44.5f, 45f)]
    [InlineData(HorizontalTextAlignment.Right, VerticalTextAlignment.Bottom, 89f, 90f)]
    public void Aligns_lines_within_the_limits(HorizontalTextAlignment horizontal, VerticalTextAlignment vertical, float x, float top)
    {
        var result = Lay("ab", Settings(100f, 100f) with { HorizontalAlignment = horizontal, VerticalAlignment = vertical });

        Assert.Equal(x, result.Lines[0].X, 3);
        Assert.Equal(top, result.Lines[0].Y, 3);
        // Glyph positions already include the alignment offset, and their Y is the baseline rather
        // than the top.
        Assert.Equal(x, result.Glyphs[0].X, 3);
        Assert.Equal(top + 8f, result.Glyphs[0].Y, 3);
    }

    [Theory]
    [InlineData(HorizontalTextAlignment.Center, 5.5f)]
    [InlineData(HorizontalTextAlignment.Right, 11f)]
    public void Without_a_width_limit_lines_align_within_the_widest(HorizontalTextAlignment alignment, float shortLineX)
    {
        // With no limit the widest line, 16.5, serves as the box, so the 5.5 wide line has 11 to
        // spare.
        var result = Lay("a\nabc", Settings() with { HorizontalAlignment = alignment });

        Assert.Equal(shortLineX, result.Lines[0].X, 3);
        Assert.Equal(0f, result.Lines[1].X, 3);
    }

    [Fact]
    public void Justified_stretches_wrapped_lines_at_inner_spaces_only()
    {
        var result = Lay("aa bb cc", Settings(30f) with { HorizontalAlignment = HorizontalTextAlignment.Justified });

        Assert.Equal("aa bb |cc", LineTexts(result));
        // "aa bb" is 25 wide, so its one inner space takes the missing 5 and the first b moves
        // from 14 to 19. The space at the wrap gets no share.
        Assert.Equal(19f, result.Glyphs[3].X, 3);
        Assert.Equal(30f, result.Lines[0].Width, 3);
        // The last line keeps its natural spacing and starts at the left.
        Assert.Equal(0f, result.Glyphs[6].X, 3);
    }

    [Fact]
    public void Preferred_size_is_unwrapped_width_and_wrapped_height()
    {
        var settings = Settings(30f);
        var result = Lay("aaa bbb", settings);

        Assert.Equal(36f, result.PreferredWidth, 3);
        Assert.Equal(21.7f, result.PreferredHeight, 3);
        Assert.Equal(16.5f, result.RenderedWidth, 3);
        // Measure takes the raw string and must agree with the full layout.
        var (width, height) = TextLayout.Measure("aaa bbb", richText: true, FixedFontMetrics.Instance, settings);
        Assert.Equal((36f, 21.7f), (MathF.Round(width, 3), MathF.Round(height, 3)));
    }

    [Fact]
    public void Size_tags_and_bold_change_advances_and_line_height()
    {
        var result = Lay("<size=200%>a</size><b>b</b>c");

        Assert.Equal([20f, 10f, 10f], [.. result.Glyphs.ToArray().Select(g => g.Size)]);
        // The doubled a advances 11 and the bold b 6, so c starts at 17.
        Assert.Equal([0f, 11f, 17f], [.. result.Glyphs.ToArray().Select(g => MathF.Round(g.X, 3))]);
        Assert.Equal(16f, result.Lines[0].Baseline, 3);
        Assert.Equal(20f, result.RenderedHeight, 3);
    }

    [Fact]
    public void Empty_text_has_no_lines()
    {
        var result = Lay("");

        // Empty text differs from a lone newline's blank lines: it produces no line at all and a
        // size of zero.
        Assert.True(result.Lines.IsEmpty);
        Assert.Equal((0f, 0f), (result.PreferredWidth, result.PreferredHeight));
    }
}
