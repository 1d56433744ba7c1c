/*
 * Checks evaluation of keyframe curves against functions whose values are known exactly. The tests
 * cover cubic interpolation between keys, holding the end values outside the key range, stepped
 * keys and keeping keys sorted by time.
 */
namespace Emberkite.Engine.Tests.Tweening;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(0.5f, 0.125f)]  // t³: value and slope at both keys pin down the cubic
    [InlineData(0.25f, 0.015625f)]
    public void Hermite_segments_reproduce_a_cubic(float time, float expected)
    {
        // The third and fourth keyframe arguments are the incoming and outgoing slopes; here the
        // slope of 3 arrives at the second key, as for t³ at 1.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 3f, 0f));
        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void Tangents_are_slopes_in_curve_time_not_segment_time()
    {
        // (x - 2)³ between x = 2 and x = 4: slope 0 at 2, 12 at 4.
        var curve = new AnimationCurve(new Keyframe(4f, 8f, 12f, 0f), new Keyframe(2f, 0f, 0f, 0f));
        // The segment is 2 long, so the slope of 12 must be scaled to 24: 4 - 24 / 8 = 1. Unscaled
        // it would give 2.5.
        Assert.Equal(1f, curve.Evaluate(3f), 4);
        // The later key was passed first, so this shows that the constructor sorts.
        Assert.Equal(2f, curve.StartTime);
    }

    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(1.5f, 3f)]
    [InlineData(2.5f, 5f)]
    [InlineData(9f, 6f)]
    public void Linear_curves_interpolate_and_hold_their_ends(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(1f, 2f, 3f, 6f).Evaluate(time), 5);

    [Fact]
    public void Ease_in_out_is_flat_at_its_ends_and_symmetric()
    {
        var curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 5);
        Assert.True(curve.Evaluate(0.1f) < 0.05f);
        Assert.Equal(1f - curve.Evaluate(0.2f), curve.Evaluate(0.8f), 5);
    }

    [Fact]
    public void Constant_curves_and_stepped_keys_hold_values()
    {
        Assert.Equal(7f, AnimationCurve.Constant(0f, 1f, 7f).Evaluate(0.4f));
        // An infinite outgoing slope marks a step: the value 1 holds right up to the next key's
        // time.
        var stepped = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, stepped.Evaluate(0.99f));
        Assert.Equal(5f, stepped.Evaluate(1f));
    }

    [Fact]
    public void Added_keys_keep_time_order()
    {
        var curve = AnimationCurve.Linear(0f, 0f, 2f, 2f);
        // AddKey returns the index at which the key was inserted, here between the two existing
        // keys.
        Assert.Equal(1, curve.AddKey(new Keyframe(1f, 10f, 0f, 0f)));
        Assert.Equal(10f, curve.Evaluate(1f));
        Assert.Equal(3, curve.Length);
    }
}
