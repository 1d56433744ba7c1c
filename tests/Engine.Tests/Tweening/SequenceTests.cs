/*
 * Checks how sequences place tweens and callbacks on one timeline, loop, nest and take over their
 * children. Tests build a sequence, advance it with Step at 60 steps per second, then read the
 * fields that the tweens write or the counts that callbacks raise. Linear easing keeps expected
 * values simple: progress times distance.
 */
using Emberkite.Engine.Tweening;

namespace Emberkite.Engine.Tests.Tweening;

public class SequenceTests : HeadlessTest
{
    private float _value;
    private float _other;

    /// <summary>
    /// The getter supplies the start value, so where a tween begins depends on what the field holds
    /// when it starts.
    /// </summary>
    private Tweener<float> Linear(float end = 10f, float duration = 1f) =>
        Tweens.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Prepends_and_intervals_shift_the_timeline_and_callbacks_fire_in_time_order()
    {
        var log = new List<string>();
        var sequence = Tweens.Sequence()
            .Append(Linear())                                             // 0..1
            .Join(Tweens.To(() => _other, v => _other = v, 1f, 0.5f))     // 0..0.5
            .AppendInterval(0.5f)                                         // ends at 1.5
            .AppendCallback(() => log.Add("end"))
            .InsertCallback(0.25f, () => log.Add("quarter"))
            .Prepend(Tweens.To(() => 0f, _ => { }, 1f, 0.5f))             // everything +0.5
            .PrependCallback(() => log.Add("start"))
            .PrependInterval(0.25f);                                      // everything +0.25

        // The appended part lasts 1.5 and the two prepends add 0.5 and 0.25. That moves "quarter"
        // from 0.25 to 1.0 and "end" to 2.25.
        Assert.Equal(2.25f, sequence.Duration, 4);
        Step(75); // 1.25 s: the first appended tween runs from 0.75 to 1.75
        Assert.Equal(5f, _value, 2);
        Assert.Equal(1f, _other);
        Assert.Equal(["start", "quarter"], log);

        sequence.Complete();
        // Completing fires the one callback still ahead and does not repeat the earlier two.
        Assert.Equal(["start", "quarter", "end"], log);
        Assert.Equal(10f, _value);
    }

    [Fact]
    public void Appended_tweens_on_one_value_chain_up_and_a_restart_loop_rewinds_them()
    {
        Tweens.Sequence().Append(Linear(5f, 0.5f)).Append(Linear(10f, 0.5f)).SetLoops(2);
        Step(45);
        // The second tween starts from the 5 where the first ended, so halfway it is at 7.5;
        // starting from 0 it would be at 5.
        Assert.Equal(7.5f, _value, 2);
        Step(30); // 1.25 s: a quarter into the second loop
        // The new loop begins at 0 again, and half of the first tween gives 2.5.
        Assert.Equal(2.5f, _value, 2);
        Step(45);
        Assert.Equal(10f, _value);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 3, 3, 3, 10f)]
    [InlineData(LoopType.Yoyo, 2, 2, 1, 1, 0f)] // going back crosses the inner start again, not the ends
    public void Nested_sequences_fire_their_callbacks_each_time_a_loop_crosses_them(
        LoopType loopType, int loops, int innerStarts, int innerEnds, int outerEnds, float finalValue)
    {
        int starts = 0, ends = 0, outer = 0;
        var inner = Tweens.Sequence()
            .AppendCallback(() => starts++)
            .Append(Linear(10f, 0.5f))
            .AppendCallback(() => ends++);
        var sequence = Tweens.Sequence().Append(inner).AppendCallback(() => outer++).SetLoops(loops, loopType);

        // A loop lasts 0.5 s, or 30 steps; the extra step carries the sequence past its end.
        Step(30 * loops + 1);

        Assert.Equal((innerStarts, innerEnds, outerEnds), (starts, ends, outer));
        Assert.Equal(finalValue, _value, 4);
        Assert.False(sequence.IsActive);
        Assert.False(inner.IsActive);
    }

    [Fact]
    public void A_sequence_owns_its_tweens()
    {
        var child = Linear();
        var sequence = Tweens.Sequence().Append(child).Pause();
        Step(30);
        Assert.Equal(0f, _value); // the paused sequence holds its child back
        Assert.Same(sequence, child.Owner);
        // The child no longer counts as an active tween of its own; only the sequence does.
        Assert.Equal(1, Tweens.ActiveCount);
        sequence.Play();
        Step(30);
        Assert.Equal(5f, _value, 2);
    }
}
