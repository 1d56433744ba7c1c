/*
 * Checks the effect that copies particle templates, sends the copies' particles to a target and
 * removes the copies afterwards. CreateController builds the templates as children, and the
 * controller collects them when it is activated. Play then makes a copy of each template, reports
 * the first arrival and finally reports that the effect has played. Tests advance the loop by time
 * or by frames and count the copies left among the children.
 */
using System.Numerics;

namespace Emberkite.Tests;

public sealed class AttractableParticleSystemControllerTests : GameTest
{
    private readonly Canvas _canvas;
    private readonly RectTransform _target;

    public AttractableParticleSystemControllerTests()
    {
        // A fixed seed makes particle directions, and so arrival times, the same on every run.
        RandomSource.Seed(9);
        _canvas = Canvas.Create("Canvas");
        _target = Ui.Node("MoneyCounter", _canvas.Transform).Anchor(0, 0).Position(900, 1800).Rect;
    }

    /// <summary>A controller with templates among its children, left for its creation to find, as the editor did.</summary>
    private AttractableParticleSystemController CreateController(params float[] lifetimes)
    {
        var root = Ui.Node("Reward", _canvas.Transform).Stretch();
        // The root stays inactive while it is filled, so the controller starts up when all its
        // templates are in place.
        root.GameObject.SetActive(false);
        root.Tag("MoneyParticles");
        // One template per lifetime, each releasing a single burst of six particles at time zero.
        // The rate over time is zero, so the particle count is exact.
        for (var i = 0; i < lifetimes.Length; i++)
        {
            var node = Ui.Node($"Coins{i}", root.GameObject.Transform).Anchor(0, 0).Position(300 + 100 * i, 300);
            var system = node.GameObject.AddComponent<ParticleSystem>();
            system.Main.Looping = false;
            system.Main.Duration = 0.1f;
            system.Main.StartLifetime = lifetimes[i];
            system.Main.StartSpeed = 200f;
            system.Emission.RateOverTime = 0f;
            system.Emission.Bursts.Add(new ParticleBurst(0f, 6));
            node.GameObject.AddComponent<UIParticles>();
            var attractable = node.GameObject.AddComponent<AttractableParticleSystem>();
            attractable._normalizedTimePoint = 0.3f;
            attractable._pause = 0f;
            // Just the first template has a target, which lets a test check that the controller
            // picks it up from there.
            if (i == 0) attractable._targetTransform = _target;
        }
        var controller = root.GameObject.AddComponent<AttractableParticleSystemController>();
        root.GameObject.SetActive(true);
        return controller;
    }

    /// <summary>
    /// Templates are children as well, so they are subtracted to leave the copies.
    /// </summary>
    private int Copies(AttractableParticleSystemController controller) =>
        controller.GetComponentsInChildren<AttractableParticleSystem>().Count - controller._particleSystems.Count;

    [Fact]
    public void Each_play_copies_the_templates_calls_the_first_arrival_once_and_cleans_up_after_the_longest_lifetime()
    {
        var controller = CreateController(1f, 1.5f);
        Assert.Same(_target, controller._target); // taken from the first template

        var arrivals = 0;
        var played = 0;
        controller.Play(() => arrivals++, () => played++);
        controller.Play(() => arrivals++, () => played++);
        // Two plays of two templates make four copies; a second play neither reuses nor cancels
        // the first.
        Assert.Equal(4, Copies(controller));

        Loop.StepUntil(() => Time.Elapsed >= 1.1f);
        Assert.Equal(2, arrivals); // once per play, though twelve particles arrive in each
        Assert.Equal(2, Copies(controller)); // the 1 s copies are gone
        Assert.Equal(0, played);

        // The 1.5 s copies set the end: both played calls were still missing at 1.1 s and arrive
        // once the longest lifetime is over.
        Loop.StepUntil(() => Time.Elapsed >= 1.6f);
        Assert.Equal(0, Copies(controller));
        Assert.Equal(2, played);
        Assert.All(controller._particleSystems, t => Assert.False(t.ParticleSystem.IsPlaying)); // templates are never played
    }

    [Fact]
    public void Copies_wait_out_their_lifetime_in_game_time_and_the_played_call_in_real_time()
    {
        var controller = CreateController(1f);
        var played = false;
        controller.Play(onPlayed: () => played = true);
        Step(); // the burst is out
        Time.TimeScale = 0f;

        // With game time stopped, 70 frames still take more than one real second. That is enough
        // for the played call, but the copy does not age and keeps all six particles.
        Step(70);

        Assert.True(played);
        Assert.Equal(1, Copies(controller));
        // Copies are added after the templates, so the last one found is the copy.
        Assert.Equal(6, controller.GetComponentsInChildren<AttractableParticleSystem>()[^1].ParticleSystem.ParticleCount);
    }

    /// <summary>
    /// No lifetime means nothing to wait for, so the callback must still come, within a single
    /// frame, for a caller that depends on it.
    /// </summary>
    [Fact]
    public void A_controller_with_no_templates_creates_nothing_and_reports_played_at_once()
    {
        var controller = CreateController();
        var children = controller.Transform.ChildCount;
        var played = false;
        controller.Play(onPlayed: () => played = true);

        Step();

        Assert.True(played);
        Assert.Equal(children, controller.Transform.ChildCount);
    }

    /// <summary>
    /// A null, empty or unknown tag gives a null result and no copies, without throwing; the
    /// matching tag returns a result and makes one copy of the single template.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("NoSuchTag", false)]
    [InlineData("MoneyParticles", true)]
    public void Play_by_tag_plays_the_tagged_controller_or_does_nothing(string? tag, bool found)
    {
        var controller = CreateController(1f);

        var played = AttractableParticleSystemController.Play(tag);

        Assert.Equal(found, played != null);
        Assert.Equal(found ? 1 : 0, Copies(controller));
    }
}
