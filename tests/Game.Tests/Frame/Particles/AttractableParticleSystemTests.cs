/*
 * Checks how an attractable emitter moves its particles: free flight up to a normalized point of
 * their life, a stop, an optional wait, then a pull onto a target that ends in arrival. The
 * constructor seeds the random source and places the target on a canvas; each test then builds its
 * emitter with CreateEmitter, starts it with Play and steps frames to chosen moments of the
 * particle's life. Expected moments follow from the frame count or from Time.Elapsed, so changing
 * a lifetime or time point means recalculating the steps.
 */
using System.Numerics;

namespace Emberkite.Tests;

public sealed class AttractableParticleSystemTests : GameTest
{
    private readonly Canvas _canvas;
    private readonly RectTransform _target;

    public AttractableParticleSystemTests()
    {
        RandomSource.Seed(5);
        _canvas = Canvas.Create("Canvas");
        _target = Ui.Node("Target", _canvas.Transform).Anchor(0, 0).Position(800, 1500).Rect;
    }

    /// <summary>An emitter built inactive with its settings, as a template factory does, then switched on.</summary>
    private AttractableParticleSystem CreateEmitter(float timePoint, float pause, ParticleSimulationSpace space = ParticleSimulationSpace.Local,
        float scale = 1f, float lifetime = 1f, int burst = 1, Transform? parent = null)
    {
        var node = Ui.Node("Coins", parent ?? _canvas.Transform).Anchor(0, 0).Position(200, 200);
        // The node stays inactive until the particle settings, target, time point and pause are in
        // place, so the components first become active with their final values. Switching it on
        // earlier would activate them without a target.
        node.GameObject.SetActive(false);
        node.Rect.LocalScale = new Vector3(scale, scale, 1f);
        var system = node.GameObject.AddComponent<ParticleSystem>();
        system.Main.Looping = false;
        system.Main.Duration = 0.1f;
        system.Main.StartLifetime = lifetime;
        system.Main.StartSpeed = 100f;
        system.Main.SimulationSpace = space;
        system.Emission.RateOverTime = 0f;
        // With the rate at zero and looping off, this burst at time 0 is the sole source of
        // particles, which lets the tests read LiveParticles[0] as the one under test.
        system.Emission.Bursts.Add(new ParticleBurst(0f, burst));
        system.Shape.Enabled = false;
        node.GameObject.AddComponent<UIParticles>();
        var attractable = node.GameObject.AddComponent<AttractableParticleSystem>();
        attractable._targetTransform = _target;
        attractable._normalizedTimePoint = timePoint;
        attractable._pause = pause;
        node.GameObject.SetActive(true);
        return attractable;
    }

    /// <summary>
    /// Particle positions are in the emitter's own space unless it simulates in world space, so
    /// local ones are transformed before being compared with the target's world position.
    /// </summary>
    private static Vector2 WorldOf(AttractableParticleSystem emitter, Particle particle) =>
        emitter.ParticleSystem.Main.SimulationSpace == ParticleSimulationSpace.World
            ? particle.Position
            : emitter.Transform.TransformPoint(particle.Position);

    [Theory]
    [InlineData(ParticleSimulationSpace.Local, 1f)]
    [InlineData(ParticleSimulationSpace.Local, 2f)]
    [InlineData(ParticleSimulationSpace.World, 1f)]
    public void A_particle_flies_freely_until_the_time_point_then_stops_and_is_pulled_onto_the_target(ParticleSimulationSpace space, float scale)
    {
        var emitter = CreateEmitter(timePoint: 0.6f, pause: 0f, space, scale);
        var arrivals = 0;
        emitter.onFirstParticleReachedTarget = () => arrivals++;
        emitter.Play();

        Step(30); // half its life: still flying up at its start speed
        var flying = emitter.ParticleSystem.LiveParticles[0];
        Assert.Equal(100f, flying.Velocity.Length(), 3);
        Assert.Equal(0f, arrivals);

        // 38 frames of a 60-frame life is about 0.63, just beyond the time point of 0.6.
        Step(8); // past 60 %: stopped and being pulled
        var pulled = emitter.ParticleSystem.LiveParticles[0];
        Assert.Equal(Vector2.Zero, pulled.Velocity);

        // Stepping ends on the very frame the callback fires, while the particle is still listed.
        // One more frame would remove it and leave no position to measure.
        Assert.True(Loop.StepUntil(() => arrivals > 0, maxFrames: 30));
        var closest = Vector2.Distance(WorldOf(emitter, emitter.ParticleSystem.LiveParticles[0]), new Vector2(800, 1500));
        Assert.True(closest < 0.05f * scale, $"arrived {closest} away");
        Assert.True(Time.Elapsed < 1f, "it arrives before its life is over");

        Step();
        Assert.Equal(0, emitter.ParticleSystem.ParticleCount); // it died on arrival
        Step(60);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void Below_the_pause_a_stopped_particle_waits_where_it_stopped()
    {
        // Stops at half its 2 s life; the cursor reaches the pause of 0.5 at three quarters of it.
        var emitter = CreateEmitter(timePoint: 0.5f, pause: 0.5f, lifetime: 2f);
        emitter.Play();
        // The stop comes at 1.0 s and the pull at 1.5 s. Samples at 1.05 s and 1.45 s therefore
        // both fall inside the wait, and ten more frames reach about 1.6 s, when the particle must
        // have moved.
        Loop.StepUntil(() => Time.Elapsed >= 1.05f);
        var stopped = emitter.ParticleSystem.LiveParticles[0].Position;

        Loop.StepUntil(() => Time.Elapsed >= 1.45f);
        Assert.Equal(stopped, emitter.ParticleSystem.LiveParticles[0].Position);

        Step(10);
        Assert.NotEqual(stopped, emitter.ParticleSystem.LiveParticles[0].Position);
    }

    [Theory]
    [InlineData(ParticleCurveMode.Constant, 2f)]
    [InlineData(ParticleCurveMode.TwoConstants, 3f)]
    [InlineData(ParticleCurveMode.Curve, 4f)]
    [InlineData(ParticleCurveMode.TwoCurves, 6f)]
    public void The_longest_lifetime_comes_from_the_start_lifetime_setting(ParticleCurveMode mode, float expected)
    {
        var emitter = CreateEmitter(1f, 1f);
        // A range gives its upper constant, 3. A curve gives its value at time 1 rather than its
        // peak: the line from 9 down to 4 yields 4, and for two curves the upper one, from 8 to 6,
        // yields 6.
        emitter.ParticleSystem.Main.StartLifetime = mode switch
        {
            ParticleCurveMode.Constant => 2f,
            ParticleCurveMode.TwoConstants => MinMaxCurve.Between(1f, 3f),
            ParticleCurveMode.Curve => MinMaxCurve.FromCurve(AnimationCurve.Linear(0, 9, 1, 4)),
            _ => MinMaxCurve.BetweenCurves(AnimationCurve.Linear(0, 1, 1, 2), AnimationCurve.Linear(0, 8, 1, 6)),
        };
        Assert.Equal(expected, emitter.GetMaxLifetime, 4);
    }
}
