/*
 * Checks how FontLocator finds font files and what it loads when they are missing or broken.
 * Without a usable regular file it returns the fixed metrics; with only the bold one broken, the
 * regular file serves for both weights.
 */
using Emberkite.Engine.Text;

namespace Emberkite.Engine.Tests.Text;

public class FontLocatorTests
{
    /// <summary>
    /// No path, a path to nothing, and a file that exists but holds no font, for which the test
    /// assembly stands in.
    /// </summary>
    public static TheoryData<string, string?> MissingFonts => new()
    {
        { "none", null },
        { "missing file", "/nonexistent/Font.ttf" },
        { "not a font", typeof(FontLocatorTests).Assembly.Location },
    };

    [Theory]
    [MemberData(nameof(MissingFonts))]
    public void Without_a_usable_font_falls_back_with_a_warning(string name, string? regularPath)
    {
        using var log = Debug.Capture();

        var metrics = FontLocator.Load(regularPath, null);

        Assert.IsType<FixedFontMetrics>(metrics);
        // At least one, not exactly one, because other test classes may log the same warning
        // during the capture.
        Assert.True(log.Warnings.Count(w => w == FontLocator.FallbackWarning) >= 1, name);
    }

    [Fact]
    public void Finds_a_regular_and_bold_face_when_installed()
    {
        var regular = FontLocator.FindRegular();
        if (regular == null) return;

        Assert.True(File.Exists(regular));
        var bold = FontLocator.FindBold();
        if (Path.GetFileName(regular) == "DejaVuSans.ttf") Assert.Equal("DejaVuSans-Bold.ttf", Path.GetFileName(bold));
    }

    [Fact]
    public void A_broken_bold_face_falls_back_to_the_regular_file()
    {
        var regular = FontLocator.FindRegular();
        if (regular == null) return;

        var metrics = FontLocator.Load(regular, typeof(FontLocatorTests).Assembly.Location);

        Assert.IsType<TrueTypeFontMetrics>(metrics);
        Assert.Equal(regular, metrics.BoldPath);
        // Equal widths show that bold is measured from the regular file.
        Assert.Equal(metrics.Advance('M', 20f, FontWeight.Regular), metrics.Advance('M', 20f, FontWeight.Bold));
    }
}
