/*
 * Checks how SkeletonAnimationState plays, mixes, queues and layers animations on tracks. Tests
 * set or add entries, advance time through ArmAfter and read the arm bone's rotation, which tells
 * the animations apart: 90 degrees under "still" and 180 under "up". Update moves the clocks and
 * Apply writes the pose to the skeleton, so a rotation is current only after both. The state and
 * skeleton last for one test, so successive ArmAfter calls add up.
 */
namespace Emberkite.Engine.Tests.Skeletons;

public sealed class SkeletonAnimationStateTests
{
    private readonly SkeletonData _data = SkeletonFixture.Data();
    private readonly Skeleton _skeleton;
    private readonly SkeletonAnimationState _state;

    public SkeletonAnimationStateTests()
    {
        _skeleton = new Skeleton(_data);
        _state = new SkeletonAnimationState(_data);
    }

    /// <summary>
    /// Advances by the given seconds on top of what has already passed, then poses the skeleton.
    /// The last step is cut to the remainder, and the 1e-4 margin stops float rounding from adding
    /// a sliver of a step. Zero seconds runs no update and only applies the pose.
    /// </summary>
    private float ArmAfter(float seconds)
    {
        // Small steps, as frames would take them.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.05f) _state.Update(MathF.Min(0.05f, seconds - t));
        _state.Apply(_skeleton);
        return _skeleton.FindBone("arm")!.Rotation;
    }

    [Theory]
    [InlineData(0f, 90f)]     // the mix starts on what "still" showed
    [InlineData(0.1f, 112.5f)] // a quarter of a 0.4 s mix towards "up"
    [InlineData(0.2f, 135f)]
    [InlineData(0.4f, 180f)]
    [InlineData(1f, 180f)]
    public void A_new_animation_blends_in_over_its_mix_time(float afterSwitch, float armRotation)
    {
        _state.SetAnimation(0, "still", loop: true);
        ArmAfter(0.3f);
        // Set on the returned entry before any update, so it replaces the default mix for this
        // switch.
        _state.SetAnimation(0, "up", loop: true).MixDuration = 0.4f;

        Assert.Equal(armRotation, ArmAfter(afterSwitch), 2);
        // The outgoing entry hangs on MixingFrom while the mix runs and is let go once 0.4 s have
        // passed.
        Assert.Equal(afterSwitch >= 0.4f, _state.GetCurrent(0)!.MixingFrom == null);
    }

    [Fact]
    public void The_first_animation_on_an_empty_track_shows_at_once_and_new_tracks_override_lower_ones()
    {
        _state.SetAnimation(0, "up", loop: true);
        Assert.Equal(180f, ArmAfter(0.05f), 2);

        // Track 1 is applied over track 0, so the arm shows "still" although "up" goes on playing
        // beneath it.
        _state.SetAnimation(1, "still", loop: false);
        Assert.Equal(90f, ArmAfter(0.05f), 2);
        Assert.Equal("up", _state.GetCurrent(0)!.Animation.Name);
    }

    [Theory]
    [InlineData(0f, 0.75f, "wave")]   // delay 0: at the end of the one-second pass less the 0.2 s mix, so from 0.8 s
    [InlineData(0f, 0.8f, "up")]
    [InlineData(0.3f, 0.25f, "wave")] // a positive delay counts from the start of the entry before
    [InlineData(0.3f, 0.3f, "up")]
    public void A_queued_animation_starts_after_the_entry_before_it(float delay, float elapsed, string current)
    {
        _state.SetAnimation(0, "wave", loop: false);
        _state.AddAnimation(0, "up", loop: true, delay);

        // The extra millisecond puts the time just past a start point, so rounding can't decide
        // the rows that lie exactly on it.
        ArmAfter(elapsed + 0.001f);

        Assert.Equal(current, _state.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void Queueing_behind_a_loop_that_has_run_past_its_first_pass_starts_on_the_next_update()
    {
        _state.SetAnimation(0, "still", loop: true);
        // "still" lasts 0.5 s, so at 1.2 s its first pass is long over and the queued entry is
        // already due.
        ArmAfter(1.2f);
        var next = _state.AddAnimation(0, "up", loop: true, 0f);
        // Without a mix the arm jumps to 180 on the first update, which the next check relies on.
        next.MixDuration = 0f;

        Assert.Equal(180f, ArmAfter(0.05f), 2);
        Assert.Same(next, _state.GetCurrent(0));
    }

    [Fact]
    public void Complete_comes_once_per_pass_and_end_when_the_entry_leaves()
    {
        var events = new List<string>();
        _state.Complete += e => events.Add("complete " + e.Animation.Name);
        _state.End += e => events.Add("end " + e.Animation.Name);
        var still = _state.SetAnimation(0, "still", loop: true);

        ArmAfter(1.2f); // two passes of 0.5 s
        _state.SetAnimation(0, "wave", loop: false).MixDuration = 0f;
        ArmAfter(1.1f);

        // Passes of "still" end at 0.5 s and 1 s; the third is broken off at 1.2 s and raises no
        // Complete. With no mix, "still" leaves before "wave" finishes its one second.
        Assert.Equal(["complete still", "complete still", "end still", "complete wave"], events);
        Assert.True(still.IsComplete);
    }

    [Fact]
    public void A_delayed_first_entry_waits_and_time_scale_zero_pauses()
    {
        var entry = _state.AddAnimation(0, "up", loop: true, delay: 0.2f);
        Assert.Equal(90f, ArmAfter(0.1f), 2); // not applied yet: the arm keeps its setup rotation

        _state.TimeScale = 0f;
        ArmAfter(5f);
        // While an entry waits out its delay its track time is below zero. Five seconds at scale
        // zero must not use up the remaining 0.1 s.
        Assert.True(entry.TrackTime < 0f);

        _state.TimeScale = 1f;
        // The remaining 0.1 s of delay passes, and with nothing on the track to mix from, "up"
        // shows in full.
        Assert.Equal(180f, ArmAfter(0.2f), 2);
    }
}
