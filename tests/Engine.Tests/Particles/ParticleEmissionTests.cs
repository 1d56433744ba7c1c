/*
 * Checks when particles are born, when they die and what state the system reports meanwhile. Each
 * test starts from the helper's silent system, whose particles live 100 seconds unless the test
 * shortens that, so ParticleCount equals the number emitted. All but the last test drive time by
 * hand with Simulate; the last one steps whole frames to see which clock a system follows.
 */
namespace Emberkite.Engine.Tests.Particles;

public sealed class ParticleEmissionTests : HeadlessTest
{
    /// <summary>
    /// A fixed seed makes the random draws repeat from run to run.
    /// </summary>
    public ParticleEmissionTests() => RandomSource.Seed(7);

    [Theory]
    [InlineData(2, 5)]
    [InlineData(4, 10)]
    [InlineData(8, 20)]
    [InlineData(12, 20)] // the cycle of 2 s has ended and does not loop
    public void Rate_over_time_emits_its_count_per_second_of_the_cycle(int quarterSeconds, int expected)
    {
        var system = ParticleTestHelper.CreateSystem();
        system.Main.Duration = 2f;
        system.Emission.RateOverTime = 10f;
        system.Play();

        // Steps are a quarter of a second: 2 steps are 0.5 s, and at 10 per second that gives 5.
        // With 12 steps, 3 s pass but only the 2 s cycle emits, so the count stays at 20.
        system.Simulate(0.25f, quarterSeconds);

        Assert.Equal(expected, system.ParticleCount);
    }

    [Fact]
    public void Bursts_fire_at_their_times_and_again_each_loop()
    {
        var system = ParticleTestHelper.CreateSystem();
        system.Main.Looping = true;
        system.Emission.Bursts.Add(new ParticleBurst(0f, 5));
        // Two cycles 0.25 s apart: three particles at 0.5 s and three more at 0.75 s.
        system.Emission.Bursts.Add(new ParticleBurst(0.5f, 3, 3, Cycles: 2, Interval: 0.25f));
        system.Play();

        var counts = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            system.Simulate(0.25f);
            counts.Add(system.ParticleCount);
        }

        // A step leaves out a burst due exactly at its end. The step ending at 0.5 s still shows
        // 5, the next adds 3 to make 8, the one after makes 11, and the fifth opens the second
        // loop, where the first burst adds 5 for 16.
        Assert.Equal([5, 5, 8, 11, 16], counts);
    }

    [Fact]
    public void Emission_stops_at_the_maximum_particle_count()
    {
        var system = ParticleTestHelper.CreateSystem();
        system.Main.MaxParticles = 4;
        system.Emission.Bursts.Add(new ParticleBurst(0f, 10));
        system.Play();

        system.Simulate(0.1f);
        // The burst of 10 has already been cut to 4, so an explicit Emit finds no room either.
        system.Emit(3);

        Assert.Equal(4, system.ParticleCount);
    }

    [Fact]
    public void Particles_die_when_their_lifetime_is_over_and_the_finished_system_stops_playing()
    {
        var system = ParticleTestHelper.CreateSystem();
        system.Main.Duration = 0.5f;
        system.Main.StartLifetime = 1f;
        system.Emission.Bursts.Add(new ParticleBurst(0f, 3));
        system.Play();

        // At 0.75 s the 0.5 s cycle is over, so emission has ended, but the particles born at 0 s
        // live until 1 s and keep the system playing.
        system.Simulate(0.25f, 3);
        Assert.Equal(3, system.ParticleCount);
        Assert.True(system.IsPlaying);
        Assert.False(system.IsEmitting);

        system.Simulate(0.25f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Stop_ends_emission_at_once_and_leaves_the_particles_out_to_live_their_lives()
    {
        var system = ParticleTestHelper.CreateSystem();
        system.Main.StartLifetime = 0.5f;
        system.Main.Looping = true;
        system.Emission.RateOverTime = 20f;
        system.Play();
        system.Simulate(0.25f);
        var before = system.ParticleCount;

        system.Stop();
        system.Simulate(0.25f);
        Assert.Equal(before, system.ParticleCount);
        Assert.False(system.IsPlaying);

        // Now at 0.75 s. The youngest particle was born no later than 0.25 s and lives 0.5 s, so
        // none is left and the system counts as stopped.
        system.Simulate(0.25f);
        Assert.True(system.IsStopped);
    }

    [Fact]
    public void A_particle_given_a_negative_lifetime_through_set_particles_dies_on_the_next_step()
    {
        var system = ParticleTestHelper.CreateSystem();
        system.Emit(3);
        var buffer = new Particle[system.Main.MaxParticles];
        var count = system.GetParticles(buffer);
        buffer[1].RemainingLifetime = -1f;
        buffer[2].Position = new System.Numerics.Vector2(40, 50);
        // Edits to the buffer reach the system through this call. The particle at index 1 then
        // dies, so the moved one at index 2 is found at index 1 afterwards.
        system.SetParticles(buffer, count);

        system.Simulate(0.01f);

        Assert.Equal(2, system.ParticleCount);
        Assert.Equal(new System.Numerics.Vector2(40, 50), system.LiveParticles[1].Position);
    }

    [Fact]
    public void Play_on_awake_simulates_in_the_frame_on_scaled_time_unless_told_to_use_real_time()
    {
        var scaled = ParticleTestHelper.CreateSystem();
        var unscaled = ParticleTestHelper.CreateSystem();
        foreach (var system in new[] { scaled, unscaled })
        {
            system.Main.StartLifetime = 10f;
            system.Main.StartSpeed = 60f;
            system.Emission.Bursts.Add(new ParticleBurst(0f, 1));
            // Switched off before PlayOnAwake is set, so that activating the object later is what
            // starts it, with its settings complete.
            system.GameObject.SetActive(false);
            system.Main.PlayOnAwake = true;
        }
        unscaled.Main.UseUnscaledTime = true;
        scaled.GameObject.SetActive(true);
        unscaled.GameObject.SetActive(true);
        Step(2);
        var scaledY = scaled.LiveParticles[0].Position.Y;
        var unscaledY = unscaled.LiveParticles[0].Position.Y;

        // Scale zero freezes the scaled system. The other goes on for 30 frames of 1/60 s, and 0.5
        // s at speed 60 is 30 units.
        Time.TimeScale = 0f;
        Step(30);

        Assert.Equal(scaledY, scaled.LiveParticles[0].Position.Y);
        Assert.Equal(unscaledY + 30f, unscaled.LiveParticles[0].Position.Y, 2);
    }
}
