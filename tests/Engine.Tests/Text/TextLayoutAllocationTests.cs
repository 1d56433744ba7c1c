/*
 * Checks that repeating a text layout into the same result object allocates no managed memory once
 * that object is warm. One rich text containing colour, bold, a sprite, a link, a hyphen, an
 * overlong word and a newline is laid out under several settings. Parsing and warm-up come before
 * the first reading of the thread's allocation counter, so only the layout calls fall inside the
 * measured window.
 */
using Emberkite.Engine.Text;
using static Emberkite.Engine.Tests.Text.LayoutTestHelper;

namespace Emberkite.Engine.Tests.Text;

public class TextLayoutAllocationTests
{
    private sealed class Square : ISpriteAspectResolver
    {
        public float GetAspect(string? asset, string? name, int index) => 1f;
    }

    private const string Long =
        "<color=#FF8000><b>Gold</b></color> <sprite name=Coin> and a <link=shop>shop link</link> that wraps, " +
        "with-hyphens and averyveryverylongwordthatmustbreak\nnext paragraph here";

    public static TheoryData<string, TextLayoutSettings> Cases => new()
    {
        { "wrap centred", Settings(80f) with { HorizontalAlignment = HorizontalTextAlignment.Center, SpriteAspect = new Square() } },
        { "justified bottom", Settings(80f, 200f) with { HorizontalAlignment = HorizontalTextAlignment.Justified, VerticalAlignment = VerticalTextAlignment.Bottom } },
        { "ellipsis height", Settings(80f, 30f) with { Overflow = TextOverflowMode.Ellipsis } },
        { "ellipsis no wrap", Settings(60f) with { WordWrap = false, Overflow = TextOverflowMode.Ellipsis } },
        { "auto size", Settings(120f, 40f) with { AutoSize = true, MinFontSize = 4f, MaxFontSize = 30f } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Relayout_on_a_warm_result_does_not_allocate(string name, TextLayoutSettings settings)
    {
        var document = RichTextParser.Parse(Long);
        var shorter = RichTextParser.Parse("Gold <sprite=1> x");
        var result = new TextLayoutResult();
        // Two unmeasured passes let the result grow whatever storage it needs; without them,
        // first-use allocations would be counted.
        TextLayout.Layout(document, FixedFontMetrics.Instance, settings, result);
        TextLayout.Layout(document, FixedFontMetrics.Instance, settings, result);

        var before = GC.GetAllocatedBytesForCurrentThread();
        TextLayout.Layout(document, FixedFontMetrics.Instance, settings, result);
        // Laying out a shorter text in between shows that shrinking and growing again also costs
        // nothing.
        TextLayout.Layout(shorter, FixedFontMetrics.Instance, settings, result);
        TextLayout.Layout(document, FixedFontMetrics.Instance, settings, result);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"{name}: {allocated} bytes allocated");
        // Guards against a trivial pass: a single-line layout would not have exercised line
        // breaking.
        Assert.True(result.Lines.Length > 1);
    }
}
