/*
 * Feeds ChargesBar lists of coloured amounts and checks the segments it builds and the total in
 * its label. Each fill is the running sum up to that amount divided by the total, so a segment
 * also spans the ones before it. Drawing the later ones underneath is what keeps the earlier ones
 * visible.
 */
using Emberkite.Tests.Screens.Hud;

namespace Emberkite.Tests.Screens.Finances;

public sealed class ChargesBarTests : HudTest
{
    private readonly ChargesBar _bar;

    public ChargesBarTests() => _bar = ChargesBarTemplate.Build(Ui.Node("Bar", Canvas).Size(900, 72), 300f);

    [Theory]
    [InlineData(new[] { 300, 600, 100 }, new[] { 0.3f, 0.9f, 1f }, "1K")]
    [InlineData(new[] { 500 }, new[] { 1f }, "500")]
    [InlineData(new[] { 100, 100, 100, 100 }, new[] { 0.25f, 0.5f, 0.75f, 1f }, "400")]
    public void SegmentsStackInListOrderWithTheLaterOnesBehind(int[] values, float[] fills, string total)
    {
        Color[] colours = [Colors.Education, Colors.House, Colors.Demands, Colors.PR];
        // For 300, 600 and 100 the running sums 300, 900 and 1000 over 1000 give 0.3, 0.9 and 1.
        _bar.Refresh([.. values.Select((v, i) => new ColoredInt(v, colours[i]))]);

        var segments = _bar.Foregrounds;
        Assert.Equal(values.Length, segments.Count);
        for (var i = 0; i < values.Length; i++)
        {
            Assert.Equal(fills[i], segments[i].FillAmount, 3);
            Assert.Equal(colours[i], segments[i].Color);
            // The last segment is drawn first, underneath.
            Assert.Equal(values.Length - 1 - i, segments[i].Transform.GetSiblingIndex());
        }
        Assert.Equal("-" + total + " " + SpriteUtility.GetMoneyFontSprite("#FF7B91"), _bar._value!.Content);
    }

    [Fact]
    public void ARefreshReplacesTheSegments()
    {
        _bar.Refresh([new ColoredInt(100, Colors.House), new ColoredInt(100, Colors.PR)]);
        _bar.Refresh([new ColoredInt(100, Colors.House)]);
        // The step lets the replaced segments leave the container before its children are counted.
        Step();
        Assert.Single(_bar.Foregrounds);
        Assert.Equal(1, _bar._foregroundsContainer!.ChildCount);
    }
}
