/*
 * Runs tweens and sequences frame by frame on a headless engine and checks the values they write,
 * their state flags and their callbacks. The timings rest on 60 frames to a second, so Step(30) is
 * half a second and a duration of 1f ends on the sixtieth frame. Most tests build a tween with the
 * Linear helper, which writes to the shared _value field, then step and compare. xUnit makes a new
 * instance for each test case, so _value starts at 0 unless the test sets it.
 */
using System.Collections;
using Emberkite.Engine.Tweening;

namespace Emberkite.Engine.Tests.Tweening;

public class TweenTests : HeadlessTest
{
    private float _value;

    /// <summary>
    /// Linear easing makes each expected value a plain share of the way: with the defaults, 30 of
    /// 60 frames give 5 and 15 give 2.5.
    /// </summary>
    private Tweener<float> Linear(float end = 10f, float duration = 1f) =>
        Tweens.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// No ease is set here, and the range depends on that: a linear tween would be at 5 * 59 / 60 =
    /// 4.917 after 59 frames, so the default must slow down towards its end. The sixtieth frame
    /// must then land on exactly 5, with no rounding tolerance.
    /// </summary>
    [Fact]
    public void A_float_tween_reaches_its_end_value_after_its_duration()
    {
        var tween = Tweens.To(() => _value, v => _value = v, 5f, 1f);
        Step(59);
        Assert.InRange(_value, 4.99f, 4.9999f);
        Assert.True(tween.IsPlaying);
        Step();
        Assert.Equal(5f, _value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Integer_tweens_step_through_rounded_values()
    {
        var count = 0;
        Tweens.To(() => count, v => count = v, 100, 1f).SetEase(Ease.Linear);
        Step();
        Assert.Equal(2, count); // 1.67 rounds up
        Step(59);
        Assert.Equal(100, count);
    }

    /// <summary>
    /// The value is 2 before setup and the tween is given 5. Relative adds the two, so it ends at 2
    /// + 5 = 7. From swaps them, and From(0f) replaces the start; both write the new start at once,
    /// which is why the value is checked before any step.
    /// </summary>
    [Theory]
    [InlineData("plain", 2f, 5f)]
    [InlineData("relative", 2f, 7f)]
    [InlineData("from", 5f, 2f)]
    [InlineData("from value", 0f, 5f)]
    public void Start_and_end_values_follow_relative_and_from(string mode, float afterSetup, float atEnd)
    {
        _value = 2f;
        var tween = Linear(5f, 0.5f);
        switch (mode)
        {
            case "relative": tween.SetRelative(); break;
            case "from": tween.From(); break;
            case "from value": tween.From(0f); break;
        }
        Assert.Equal(afterSetup, _value);
        Step(30);
        Assert.Equal(atEnd, _value, 4);
    }

    /// <summary>
    /// The delay takes 30 frames and the next 75 are one and a quarter loops. A quarter into the
    /// second loop, Restart is at 2.5, Yoyo is on its way back at 10 - 2.5 = 7.5, and Incremental
    /// goes on from the first end at 10 + 2.5 = 12.5. The last 45 frames finish the second loop.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, false, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, false, 7.5f, 0f)]
    [InlineData(LoopType.Incremental, false, 12.5f, 20f)]
    [InlineData(LoopType.Restart, true, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, true, 7.5f, 0f)]
    public void Two_loops_after_a_delay_replay_mirror_or_continue(LoopType loopType, bool inSequence, float atOneAndAQuarter, float atEnd)
    {
        // Loops and delay are set on the outer tween, so in the sequence cases the sequence has to
        // replay its child, not the child itself.
        Tween tween = inSequence ? Tweens.Sequence().Append(Linear()) : Linear();
        tween.SetLoops(2, loopType).SetDelay(0.5f);
        Step(30 + 75);
        Assert.Equal(atOneAndAQuarter, _value, 2);
        Step(45);
        Assert.Equal(atEnd, _value, 4);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// An endless tween has no final value, so Complete uses the end of the loop it is in: frame 30
    /// lies in the first loop, which ends at 10, and frame 75 in the returning one, which ends at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(30, 10f)] // in the first, forward loop
    [InlineData(75, 0f)]  // in the second, backward loop
    public void Complete_on_an_endless_loop_ends_at_the_end_of_the_current_loop(int frames, float expected)
    {
        var completed = 0;
        var tween = Linear().SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed++);
        Step(frames);
        tween.Complete();
        Assert.Equal(expected, _value, 4);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(true, 10f, 1)]
    [InlineData(false, 5f, 0)]
    public void Kill_completes_only_when_asked(bool complete, float expected, int completions)
    {
        int completed = 0, killed = 0;
        var tween = Linear().OnComplete(() => completed++).OnKill(() => killed++);
        Step(30);
        tween.Kill(complete);
        // These frames would carry a live tween to its end, so they show that a killed one neither
        // moves on nor calls back a second time.
        Step(30);
        Assert.Equal(expected, _value, 3);
        Assert.Equal(completions, completed);
        Assert.Equal(1, killed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_is_killed_before_touching_it()
    {
        var box = new GameObject("box");
        var inSequence = new GameObject("inner");
        int direct = 0, nested = 0, callbacks = 0;
        // One target is given as a transform and the other as a game object; destroying the object
        // must end the tween in both cases.
        var tween = Tweens.To(() => 0f, _ => direct++, 1f, 1f).SetTarget(box.Transform);
        var sequence = Tweens.Sequence()
            .Append(Tweens.To(() => 0f, _ => nested++, 1f, 1f).SetTarget(inSequence))
            .AppendCallback(() => callbacks++);
        Step(5);
        // The setters have run by now, so equal counts later mean that no call came after the
        // destruction.
        var (directBefore, nestedBefore) = (direct, nested);

        using var log = Debug.Capture();
        EngineObject.DestroyImmediate(box);
        EngineObject.DestroyImmediate(inSequence);
        // 70 frames go past the one second both tweens would have lasted, so the callback appended
        // after the dead one has come due.
        Step(70);

        Assert.Equal(directBefore, direct);
        Assert.Equal(nestedBefore, nested);
        Assert.False(tween.IsActive);
        Assert.Equal(1, callbacks); // the sequence goes on without the dead tween
        Assert.False(sequence.IsActive);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Ten frames are about 0.17 seconds, enough to get past the 0.1 second interval and reach the
    /// throwing callback. The healthy tween is created last and must still be updated after the
    /// others fail.
    /// </summary>
    [Fact]
    public void An_exception_in_a_setter_or_callback_is_logged_and_kills_only_that_tween()
    {
        using var log = Debug.Capture();
        var badSetter = Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 1f);
        var badCallback = Tweens.Sequence().AppendInterval(0.1f).AppendCallback(() => throw new InvalidOperationException("callback broke"));
        var good = Linear();
        Step(10);
        Assert.False(badSetter.IsActive);
        Assert.False(badCallback.IsActive);
        Assert.True(good.IsPlaying);
        Assert.True(_value > 0f);
        Assert.Equal(2, log.Errors.Count(e => e.Contains("broke")));
    }

    [Fact]
    public void Killing_from_inside_a_callback_stops_the_tween_at_once()
    {
        var seen = new List<string>();
        // Declared before it is built because the callback that kills the sequence captures the
        // variable. The same goes for self below.
        Sequence sequence = null!;
        sequence = Tweens.Sequence()
            .AppendCallback(() => seen.Add("a"))
            .AppendInterval(0.1f)
            .AppendCallback(() => { seen.Add("b"); sequence.Kill(); })
            .AppendCallback(() => seen.Add("c"))
            .Append(Linear());
        float other = 0f;
        var completions = 0;
        Tweener<float> self = null!;
        self = Tweens.To(() => other, v => other = v, 10f, 1f)
            .OnUpdate(() => { if (other > 2f) self.Kill(complete: true); })
            .OnComplete(() => completions++);

        Step(30);

        Assert.Equal(["a", "b"], seen);
        Assert.Equal(0f, _value);
        Assert.Equal(10f, other);
        Assert.Equal(1, completions);
        Assert.False(self.IsActive);
    }

    [Fact]
    public void A_tween_made_by_a_tween_callback_starts_on_the_next_update()
    {
        Tweener<float>? second = null;
        // 0.01 seconds is shorter than one frame, so the first step completes this tween and
        // creates the second one while tweens are being updated.
        Tweens.To(() => 0f, _ => { }, 1f, 0.01f).OnComplete(() => second = Linear());
        Step();
        Assert.NotNull(second);
        Assert.False(second.HasStarted);
        Step();
        Assert.True(second.HasStarted);
        Assert.True(_value > 0f);
    }

    [Fact]
    public void Real_time_tweens_run_while_time_is_frozen_and_scaled_ones_wait()
    {
        Time.TimeScale = 0f;
        int sequenceFrame = -1, delayedFrame = -1;
        var sequence = Tweens.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() => sequenceFrame = Time.FrameCount)
            .SetUpdate(true);
        // The delayed call fires at frame 15, a quarter of a second, without SetUpdate, so it runs
        // in real time by default. The sequence has to ask for that with SetUpdate(true).
        Tweens.DelayedCall(0.25f, () => delayedFrame = Time.FrameCount);
        var scaled = Linear();

        Step(29);
        Assert.Equal(15, delayedFrame);
        Assert.Equal(-1, sequenceFrame);
        Step();
        Assert.Equal(30, sequenceFrame);
        Assert.False(sequence.IsActive);
        Assert.Equal(0f, _value);
        // The scaled tween still counts as playing: frozen time holds it at its start but does not
        // pause it.
        Assert.True(scaled.IsPlaying);
    }

    [Fact]
    public void Coroutines_and_tasks_wait_for_completion()
    {
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        var tween = Linear(duration: 0.5f);
        var task = tween.AsTask();
        waiter.StartCoroutine(waiter.Wait(tween));

        Step(29);
        Assert.False(task.IsCompleted);
        Step();
        Assert.True(task.IsCompleted);
        Assert.False(waiter.Done); // routines run before tweens, so the wait ends next frame
        Step();
        Assert.True(waiter.Done);
    }

    /// <summary>
    /// Without SetAutoKill(false) the tween would be inactive once complete, as the first test
    /// shows. Rewind puts the start value back and leaves the tween stopped; Restart plays it
    /// again, so 15 of its 30 frames give 5.
    /// </summary>
    [Fact]
    public void A_kept_tween_can_be_rewound_and_restarted_after_completing()
    {
        var tween = Linear(duration: 0.5f).SetAutoKill(false);
        Step(30);
        Assert.True(tween.IsComplete);
        Assert.True(tween.IsActive);
        tween.Rewind();
        Assert.Equal(0f, _value);
        Assert.False(tween.IsPlaying);
        tween.Restart();
        Step(15);
        Assert.Equal(5f, _value, 3);
    }

    /// <summary>
    /// Done turns true only when the coroutine is resumed after its wait, so it shows the frame in
    /// which a routine notices the completion.
    /// </summary>
    private sealed class Waiter : Behaviour
    {
        public bool Done { get; private set; }

        public IEnumerator Wait(Tween tween)
        {
            yield return tween.WaitForCompletion();
            Done = true;
        }
    }
}
