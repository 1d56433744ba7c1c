/*
 * Checks the easing formulas by shared properties and by single points. All eases must run from 0
 * to 1, the listed out eases must mirror their in eases, and a table pins individual values.
 * Overshoot is tested by sampling a curve and taking its highest value.
 */
using Emberkite.Engine.Tweening;

namespace Emberkite.Engine.Tests.Tweening;

public class EaseFunctionsTests
{
    /// <summary>
    /// Reads the enum itself, so a newly added ease is tested without editing a list.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f), 5);
    }

    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine)]
    [InlineData(Ease.InQuad, Ease.OutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic)]
    [InlineData(Ease.InQuart, Ease.OutQuart)]
    [InlineData(Ease.InQuint, Ease.OutQuint)]
    [InlineData(Ease.InExpo, Ease.OutExpo)]
    [InlineData(Ease.InCirc, Ease.OutCirc)]
    [InlineData(Ease.InBack, Ease.OutBack)]
    [InlineData(Ease.InBounce, Ease.OutBounce)]
    public void Out_eases_mirror_their_in_ease(Ease inEase, Ease outEase)
    {
        // An out ease is its in ease turned by half a circle: out(t) = 1 - in(1 - t). For the
        // quadratic at 0.5 that is 1 - 0.25 = 0.75. Samples start at 0.05 to stay off the ends.
        for (var t = 0.05f; t < 1f; t += 0.1f)
            Assert.Equal(1f - EaseFunctions.Evaluate(inEase, 1f - t), EaseFunctions.Evaluate(outEase, t), 4);
    }

    /// <summary>
    /// For example, InOutCubic at 0.75 is 1 - 4 * 0.25³ = 0.9375, OutSine at a third is the sine of
    /// 30 degrees, and OutBounce first touches 1 at 1 / 2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f, 0.5f)]
    [InlineData(Ease.InOutCirc, 0.5f, 0.5f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    public void Eases_hit_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void Overshooting_eases_go_above_one(Ease ease)
    {
        var peak = 0f;
        for (var t = 0f; t <= 1f; t += 0.01f) peak = Math.Max(peak, EaseFunctions.Evaluate(ease, t));
        // An ease that never overshoots peaks at about 1, so the margin separates a real overshoot
        // from rounding.
        Assert.True(peak > 1.05f, $"{ease} peaked at {peak}");
    }

    [Fact]
    public void A_larger_overshoot_goes_further()
    {
        static float Peak(float overshoot)
        {
            var peak = 0f;
            for (var t = 0f; t <= 1f; t += 0.01f) peak = Math.Max(peak, EaseFunctions.Evaluate(Ease.OutBack, t, overshoot, 0f));
            return peak;
        }
        Assert.True(Peak(3f) > Peak(EaseFunctions.DefaultOvershoot) + 0.05f);
    }
}
