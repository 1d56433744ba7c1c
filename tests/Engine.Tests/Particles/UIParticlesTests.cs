/*
 * Checks how UIParticles turns live particles into quads on screen: position, size, tint and
 * memory use per frame. Tests set up a system, emit or simulate, then call Draw, which renders the
 * whole UI into a RecordingGraphics and returns the quads. The allocation test measures with the
 * host's own graphics instead.
 */
using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests.Particles;

public sealed class UIParticlesTests : HeadlessTest
{
    private readonly RecordingGraphics _graphics;

    public UIParticlesTests()
    {
        RandomSource.Seed(3);
        // The tests read canvas units as pixels at this size. Font metrics are borrowed from the
        // headless host.
        _graphics = new RecordingGraphics(1080, 1920, Host.Graphics.Font);
    }

    /// <summary>
    /// Returns the backend's own list, which the next call clears and fills again.
    /// </summary>
    private List<RecordingGraphics.Quad> Draw()
    {
        _graphics.BeginFrame(Color.Black);
        UIRenderer.Render(_graphics);
        return _graphics.Quads;
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.Local, 300f)]
    [InlineData(ParticleSimulationSpace.World, 100f)]
    public void Local_particles_move_with_their_emitter_and_world_particles_stay_where_they_were_born(ParticleSimulationSpace space, float expectedX)
    {
        var system = ParticleTestHelper.CreateSystem(new Vector2(100, 200));
        system.Main.SimulationSpace = space;
        system.Emit(1);

        // The emitter moves only after the particle is born at X 100. A local particle follows it
        // to 300, while a world particle stays at 100.
        system.RectTransform.AnchoredPosition = new Vector2(300, 200);
        var quad = Assert.Single(Draw());

        // Canvas (x, y) is window (x, 1920 - y) at this window size; a quad is placed by its centre.
        Assert.Equal(expectedX, quad.Destination.X, 3);
        // Y is the same in both cases: 1920 - 200 = 1720.
        Assert.Equal(1720f, quad.Destination.Y, 3);
    }

    [Fact]
    public void Size_and_colour_over_lifetime_shape_a_particle_at_half_its_life()
    {
        var system = ParticleTestHelper.CreateSystem(new Vector2(500, 500));
        system.Main.StartLifetime = 2f;
        system.Main.StartSize = 40f;
        system.Main.StartColor = new Color(1f, 0.5f, 1f);
        system.SizeOverLifetime.Enabled = true;
        system.SizeOverLifetime.Size = MinMaxCurve.FromCurve(AnimationCurve.Linear(0, 1, 1, 0));
        system.ColorOverLifetime.Enabled = true;
        system.ColorOverLifetime.Color = MinMaxGradient.Between(Color.White, Color.White.WithAlpha(0f));
        system.GetComponent<UIParticles>()!.Color = new Color(1f, 1f, 0.5f);
        system.Emit(1);

        // One second of a two-second life, so both curves are read at their midpoint.
        system.Simulate(1f);
        var quad = Assert.Single(Draw());

        // The size curve falls from 1 to 0, so at half life it gives 0.5 x 40 = 20.
        Assert.Equal(20f, quad.Destination.Width, 3);
        // Start colour, lifetime colour and graphic colour multiply per channel: green is 0.5 x 1
        // x 1, blue is 1 x 1 x 0.5, and alpha is halfway from 1 to 0.
        Assert.Equal(new Color(1f, 0.5f, 0.5f, 0.5f), quad.Tint);
    }

    [Fact]
    public void A_frame_of_a_busy_system_allocates_nothing()
    {
        var system = ParticleTestHelper.CreateSystem(new Vector2(540, 960));
        system.Main.Looping = true;
        system.Main.StartLifetime = MinMaxCurve.Between(0.5f, 1.5f);
        system.Main.StartSpeed = MinMaxCurve.Between(50f, 200f);
        system.Main.Gravity = new Vector2(0, -300);
        system.Emission.RateOverTime = 300f;
        system.Emission.Bursts.Add(new ParticleBurst(0f, 20, 40, Cycles: 3, Interval: 0.1f));
        system.Shape.Enabled = true;
        system.ColorOverLifetime.Enabled = true;
        system.ColorOverLifetime.Color = MinMaxGradient.FromGradient(new Gradient(Color.White, Color.Clear));
        system.Play();
        // Two seconds of warm-up, so that buffers have grown and one-time set-up is done before
        // anything is measured.
        system.Simulate(1f / 60f, 120);
        Draw();

        // Counts this thread's allocations only, so work on other threads can't disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            system.Simulate(1f / 60f);
            UIRenderer.Render(Host.Graphics);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty pass, since a system with no particles would allocate nothing
        // either. At 300 per second and about one second of life, some 300 should be alive.
        Assert.True(system.ParticleCount > 200);
    }
}
