/*
 * Checks where each emitter shape places its particles and which way it sends them. Emit builds a
 * system, applies the shape settings and releases 200 particles at speed 10; no time is simulated,
 * so positions and velocities are those at birth. The seed is fixed, which keeps the random
 * samples repeatable.
 */
using System.Numerics;

namespace Emberkite.Engine.Tests.Particles;

public sealed class ParticleShapeTests : HeadlessTest
{
    public ParticleShapeTests() => RandomSource.Seed(11);

    private static ParticleSystem Emit(Action<ParticleShapeModule> shape)
    {
        var system = ParticleTestHelper.CreateSystem();
        system.Main.StartSpeed = 10f;
        system.Shape.Enabled = true;
        shape(system.Shape);
        system.Emit(200);
        return system;
    }

    /// <summary>
    /// X and Y are swapped in Atan2 on purpose, so the angle is measured from straight up: (0, 1)
    /// gives 0 and (1, 0) gives 90. Abs treats left and right alike.
    /// </summary>
    private static float DegreesFromUp(Vector2 v) => MathF.Abs(MathF.Atan2(v.X, v.Y)) * 180f / MathF.PI;

    [Fact]
    public void A_cone_fans_its_particles_within_its_angle_from_a_base_across_the_emitter()
    {
        var system = Emit(s => { s.ShapeType = ParticleShapeType.Cone; s.Angle = 30f; s.Radius = 50f; });

        foreach (var p in system.LiveParticles.ToArray())
        {
            Assert.InRange(DegreesFromUp(p.Velocity), 0f, 30.01f);
            Assert.InRange(p.Position.X, -50.01f, 50.01f);
            Assert.Equal(0f, p.Position.Y);
            Assert.Equal(10f, p.Velocity.Length(), 3);
        }
        // Without this, a cone that sent everything straight up would also pass the range checks.
        Assert.Contains(system.LiveParticles.ToArray(), p => DegreesFromUp(p.Velocity) > 20f);
    }

    [Fact]
    public void A_circle_rim_emits_outwards_from_its_radius()
    {
        // A thickness of zero leaves only the rim, so each particle starts exactly 80 from the
        // centre.
        var system = Emit(s => { s.ShapeType = ParticleShapeType.Circle; s.Radius = 80f; s.RadiusThickness = 0f; });

        foreach (var p in system.LiveParticles.ToArray())
        {
            Assert.Equal(80f, p.Position.Length(), 2);
            // The dot product of two unit vectors is 1 when they point the same way, so velocity
            // must follow the line out from the centre.
            Assert.True(Vector2.Dot(Vector2.Normalize(p.Position), Vector2.Normalize(p.Velocity)) > 0.999f);
        }
    }

    [Fact]
    public void A_turned_box_emits_from_inside_it_along_its_turned_up_direction()
    {
        // The quarter turn swaps the box's sides: 200 x 20 reaches 10 to either side in X, around
        // the offset of 5, and 100 up and down.
        var system = Emit(s => { s.ShapeType = ParticleShapeType.Box; s.BoxSize = new Vector2(200, 20); s.Rotation = 90f; s.Position = new Vector2(5, 0); });

        foreach (var p in system.LiveParticles.ToArray())
        {
            Assert.InRange(p.Position.X, 5f - 10.01f, 5f + 10.01f);
            Assert.InRange(p.Position.Y, -100.01f, 100.01f);
            Assert.Equal(-10f, p.Velocity.X, 3); // up turned a quarter counter-clockwise points left
        }
    }
}
