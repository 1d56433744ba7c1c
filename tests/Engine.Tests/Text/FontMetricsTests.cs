/*
 * Pins down the numbers that text layout relies on: the fixed metrics used in tests, the TrueType
 * default font and the set of characters prepared for drawing. The default font is tested by its
 * rules rather than by exact widths, since the file differs between machines. Tests that need a
 * real font return early when LoadDefault gives the fixed fallback. For a character outside the
 * main font, Source names the file and codepoint that are drawn, and Advance has to agree with
 * that file.
 */
using Emberkite.Engine.Text;

namespace Emberkite.Engine.Tests.Text;

public class FontMetricsTests
{
    /// <summary>
    /// Advances are a share of the size: 0.55 for regular and 0.6 for bold, so 11 and 12 at size
    /// 20. A space takes 0.3 in bold too.
    /// </summary>
    [Theory]
    [InlineData('a', FontWeight.Regular, 11f)]
    [InlineData('W', FontWeight.Bold, 12f)]
    [InlineData(' ', FontWeight.Bold, 6f)]
    public void Fixed_metrics_are_proportional_to_size(int codepoint, FontWeight weight, float advanceAt20)
    {
        var metrics = FixedFontMetrics.Instance;

        Assert.Equal(advanceAt20, metrics.Advance(codepoint, 20f, weight), 4);
        // Shares of 0.8, 0.2 and 1.17. The line height is rounded first because tuples compare
        // exactly.
        Assert.Equal((16f, 4f, 23.4f), (metrics.Ascent(20f), metrics.Descent(20f), MathF.Round(metrics.LineHeight(20f), 4)));
        Assert.Null(metrics.RegularPath);
    }

    [Fact]
    public void Default_font_is_cached_truetype_with_raylib_sized_metrics()
    {
        var metrics = FontLocator.LoadDefault();
        Assert.Same(metrics, FontLocator.LoadDefault());
        // Machines without any TrueType font get the fallback; the fallback contract is tested above.
        if (metrics is not TrueTypeFontMetrics) return;

        Assert.True(File.Exists(metrics.RegularPath));
        Assert.True(File.Exists(metrics.BoldPath));
        // The size covers ascent and descent together, not the em square alone.
        Assert.Equal(64f, metrics.Ascent(64f) + metrics.Descent(64f), 3);
        Assert.True(metrics.LineHeight(64f) >= 64f - 1e-3f);
        var a = metrics.Advance('A', TrueTypeFontMetrics.BaseSize, FontWeight.Regular);
        Assert.True(a > 0f && a == MathF.Round(a), "advances are whole pixels at the base size");
        // Rounding to whole pixels happens at the base size only; other sizes scale from it, so
        // double the size gives double the advance.
        Assert.Equal(metrics.Advance('W', 37f, FontWeight.Regular) * 2f, metrics.Advance('W', 74f, FontWeight.Regular), 3);
    }

    [Theory]
    [InlineData('A', true)]
    [InlineData(0x20AC, true)] // euro
    [InlineData(0x0416, true)] // Cyrillic Zhe
    [InlineData(0x2665, true)]
    [InlineData(0x1F600, true)] // an emoji the font draws in outline
    [InlineData(0x1FAE0, false)] // an emoji no installed outline font has
    public void Default_font_knows_its_glyphs_and_substitutes_the_placeholder(int codepoint, bool present)
    {
        var metrics = FontLocator.LoadDefault();
        if (metrics is not TrueTypeFontMetrics) return;

        Assert.Equal(present, metrics.HasGlyph(codepoint));
        var advance = metrics.Advance(codepoint, 30f, FontWeight.Regular);
        // Source tells which file and codepoint really get drawn: the character itself when a font
        // has it, the placeholder when none does.
        var source = metrics.Source(codepoint, FontWeight.Regular);
        if (present)
        {
            Assert.True(advance > 0f);
            Assert.Equal(codepoint, source.Codepoint);
        }
        else
        {
            // The placeholder comes from the regular file, and layout must reserve the
            // placeholder's width, not that of the missing character.
            Assert.Equal(new GlyphSource(metrics.RegularPath, TrueTypeFontMetrics.Placeholder), source);
            Assert.Equal(metrics.Advance(TrueTypeFontMetrics.Placeholder, 30f, FontWeight.Regular), advance);
            // Guards against a question mark being measured in the placeholder's place.
            Assert.NotEqual(metrics.Advance('?', 30f, FontWeight.Regular), advance);
        }
    }

    [Theory]
    [InlineData("Иван", false)] // the game's own font has Cyrillic
    [InlineData("王芳", true)]
    [InlineData("さくら", true)]
    [InlineData("\U0001F525", true)] // an emoji from the outline emoji font
    public void A_name_in_another_script_measures_with_the_real_advances_of_the_font_that_draws_it(string name, bool fallback)
    {
        var metrics = FontLocator.LoadDefault();
        if (metrics is not TrueTypeFontMetrics) return;

        // Runes rather than chars, so that an emoji made of two surrogates is looked up as one
        // codepoint.
        foreach (var codepoint in name.EnumerateRunes().Select(r => r.Value))
        {
            var source = metrics.Source(codepoint, FontWeight.Bold);
            Assert.Equal(codepoint, source.Codepoint);
            Assert.NotNull(source.Path);
            Assert.EndsWith(".ttf", source.Path, StringComparison.OrdinalIgnoreCase);
            // The expected flag is true when the glyph comes from neither of the default font's
            // own two files.
            Assert.Equal(fallback, source.Path != metrics.RegularPath && source.Path != metrics.BoldPath);
            // The same advance as the drawing file measured on its own, so layout and drawing agree.
            var own = new TrueTypeFontMetrics(source.Path).Advance(codepoint, 40f, FontWeight.Regular);
            // Bold on one side and Regular on the other is intended: Source has already picked the
            // file for bold, and that file on its own is measured as its regular face.
            Assert.Equal(own, metrics.Advance(codepoint, 40f, FontWeight.Bold), 3);
            // A width equal to the question mark's would hint that the character was replaced
            // rather than found.
            Assert.NotEqual(metrics.Advance('?', 40f, FontWeight.Regular), own);
        }
    }

    [Fact]
    public void Default_font_measures_empty_glyphs_and_bold()
    {
        var metrics = FontLocator.LoadDefault();
        if (metrics is not TrueTypeFontMetrics) return;

        // raylib reports no advance for glyphs without outlines; spaces must still take room.
        var space = metrics.Advance(' ', 64f, FontWeight.Regular);
        Assert.True(space > 0f);
        // The no-break space must be as wide as the plain one, or a line would change width when
        // one is swapped for the other.
        Assert.Equal(space, metrics.Advance(0xA0, 64f, FontWeight.Regular));
        Assert.True(metrics.Advance(0x2003, 64f, FontWeight.Regular) > space);
        Assert.True(metrics.Advance('M', 64f, FontWeight.Bold) > metrics.Advance('M', 64f, FontWeight.Regular));
    }

    [Fact]
    public void Character_set_is_sorted_and_covers_the_drawn_ranges()
    {
        var set = FontCharacterSet.Codepoints;

        // Comparing neighbours with a strict less-than rules out duplicates as well as disorder.
        Assert.True(set.Zip(set.Skip(1)).All(pair => pair.First < pair.Second));
        // Mostly the first and last characters of each range, where an off-by-one would show.
        int[] required = [' ', '~', 0xA0, 0xFF, 0x100, 0x17F, 0x400, 0x4FF, 0x2000, 0x2026, 0x206F, 0x20A0, 0x20BF,
            0x2122, 0x2190, 0x2193, 0x2605, 0x2606, 0x2665, 0x2713, 0x2715];
        Assert.All(required, c => Assert.True(FontCharacterSet.Contains(c), $"U+{c:X4}"));
        // Neighbours just outside the ranges, such as 0x180 after 0x17F, and 0x2714, which lies
        // between two characters that are included.
        int[] excluded = [0x1F, 0x7F, 0x9F, 0x180, 0x3FF, 0x2070, 0x2194, 0x2714];
        Assert.All(excluded, c => Assert.False(FontCharacterSet.Contains(c), $"U+{c:X4}"));
    }
}
