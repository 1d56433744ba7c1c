/*
 * Exercises Animator on a small scene: a root that carries the Animator and a child "Heart" with a
 * CanvasGroup. The constructor registers four clip states on them, and xUnit builds a new instance
 * for each case, so every case starts from a fresh scene. Tests move time in two ways:
 * _animator.Step takes seconds, while the inherited Step counts frames.
 */
using System.Numerics;
using Emberkite.Engine.Tweening;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests;

public sealed class AnimatorTests : HeadlessTest
{
    private readonly GameObject _root = new("Representation");
    private readonly GameObject _heart;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _heart = new GameObject("Heart", ui: false, _root.Transform);
        _heart.AddComponent<CanvasGroup>();
        _animator = _root.AddComponent<Animator>();
        var idle = new AnimationClip("Idle", 1f, loop: true);
        // Curves name their target by path from the animator's object: "Heart" is the child, and
        // "" below is the root itself.
        _animator.AddState("Idle", idle.Curve("Heart", AnimatedProperty.PositionX, idle.Linear(0f, 10f)));
        var hide = new AnimationClip("OnHide", 0.5f);
        _animator.AddState("OnHide", hide.Curve("", AnimatedProperty.ScaleX, hide.Linear(1f, 0f)).Curve("Heart", AnimatedProperty.Alpha, hide.Linear(1f, 0f)));
        var show = new AnimationClip("OnShow", 0.5f);
        _animator.AddState("OnShow", show.Curve("", AnimatedProperty.ScaleX, show.Linear(0f, 1f)));
        _animator.AddState("Flow", new AnimationClip("Flow", 1f).Curve("Heart", AnimatedProperty.Active, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1f, 0f))));
    }

    private float HeartX => _heart.Transform.LocalPosition.X;

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.25f, 0f, 2.5f)]
    [InlineData(0.25f, 0.5f, 7.5f)]
    [InlineData(0.75f, 0.5f, 2.5f)] // a loop wraps
    public void A_state_starts_at_a_normalised_time_and_poses_at_once(float normalizedStart, float seconds, float heartX)
    {
        _animator.Play("Idle", 0, normalizedStart);
        Assert.Equal(normalizedStart * 10f, HeartX, 3);

        _animator.Step(seconds);

        Assert.Equal(heartX, HeartX, 3);
        // The normalised time keeps counting past a loop: from 0.75 plus 0.5 it reads 1.25, while
        // the pose wraps to 0.25 and x to 2.5. The clip lasts one second, so seconds add up
        // directly.
        Assert.Equal(normalizedStart + seconds, _animator.GetNormalizedTime(), 3);
    }

    [Fact]
    public void The_first_state_plays_when_enabled_and_a_clip_that_does_not_loop_holds_its_end()
    {
        Step();
        Assert.True(_animator.IsInState("Idle"));

        _animator.Play("OnHide");
        // Sixty frames are about one second, twice the clip's length, so the time has run past 1
        // while the pose stays at the end.
        Step(60);

        Assert.Equal(0f, _root.Transform.LocalScale.X, 3);
        Assert.Equal(0f, _heart.GetComponent<CanvasGroup>()!.Alpha, 3);
        Assert.True(_animator.GetNormalizedTime() > 1f);
    }

    [Fact]
    public void A_trigger_takes_its_transition_once_and_is_used_up()
    {
        var entered = new List<string>();
        // Subscribed before Play, so the list also records OnHide.
        _animator.StateEntered += (state, _) => entered.Add(state);
        _animator.AddTransition(new AnimatorTransition(null, "OnShow", _ => true, Trigger: "Show"));
        // Visible is already true when OnShow begins, so only AtEnd can hold this transition back.
        _animator.AddTransition(new AnimatorTransition("OnShow", "Idle", a => a.GetBool("Visible"), AtEnd: true));
        _animator.Play("OnHide");
        _animator.SetBool("Visible", true);

        _animator.SetTrigger("Show");
        _animator.Step(0.1f);
        Assert.Equal(["OnHide", "OnShow"], entered);
        Assert.False(_animator.IsTriggerSet("Show"));

        // This 0.3 leaves the half-second OnShow unfinished; the next 0.3 takes it past its end.
        _animator.Step(0.3f);
        Assert.True(_animator.IsInState("OnShow")); // not before its end
        _animator.Step(0.3f);
        Assert.Equal(["OnHide", "OnShow", "Idle"], entered);
    }

    [Fact]
    public void Parameters_keep_their_values_and_an_unknown_state_is_reported()
    {
        _animator.SetInteger("GameState", 3);
        _animator.SetFloat("Speed", 0.5f);
        using var log = Debug.Capture();

        _animator.Play("Bouncing");

        Assert.Equal((3, 0.5f, false), (_animator.GetInteger("GameState"), _animator.GetFloat("Speed"), _animator.GetBool("LookMode")));
        Assert.True(log.Contains("no state \"Bouncing\""));
    }

    [Fact]
    public void An_activity_curve_switches_its_object_off_at_its_end()
    {
        _animator.Play("Flow");
        Assert.True(_heart.ActiveSelf);

        _animator.Step(1f);

        Assert.False(_heart.ActiveSelf);
        // Flow has no scale curve, so the scale must be left alone.
        Assert.Equal(Vector3.One, _heart.Transform.LocalScale);
    }

    [Fact]
    public void A_tween_state_blends_from_where_its_target_is_and_the_next_state_stops_it()
    {
        var group = _heart.GetComponent<CanvasGroup>()!;
        _animator.AddState("Shown", _ => group.DOFade(1f, 0.5f).SetEase(Ease.Linear));
        _animator.AddState("Hidden", _ => group.DOFade(0f, 0.5f).SetEase(Ease.Linear));
        _animator.AddTransition(new AnimatorTransition(null, "Shown", a => a.GetBool("Visible")));
        _animator.AddTransition(new AnimatorTransition(null, "Hidden", a => !a.GetBool("Visible")));
        // With the time scale at zero, only unscaled time can move the fade.
        _animator.UseUnscaledTime = true;
        Time.TimeScale = 0f;
        // Starting at 0.4, about 0.27 of the 0.5 seconds brings the fade to near 0.72; a start
        // from 0 would give about 0.53, outside the range below.
        group.Alpha = 0.4f;

        _animator.SetBool("Visible", true);
        Step(16); // about a quarter of a second of real time
        Assert.InRange(group.Alpha, 0.65f, 0.8f);
        _animator.SetBool("Visible", false);
        Step(2);
        var turned = group.Alpha;
        Step(60);

        Assert.True(turned < 0.8f, $"still rising at {turned}");
        Assert.Equal(0f, group.Alpha, 3);
        Assert.True(_animator.IsInState("Hidden"));
    }
}
