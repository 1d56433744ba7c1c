using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// One live particle, as <see cref="ParticleSystem.GetParticles"/> hands it out. Positions and velocities are
/// in the system's simulation space: the emitter's local space, or world (canvas) units.
/// </summary>
public struct Particle
{
    public Vector2 Position { get; set; }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Side of the particle's square at birth, before size over lifetime.</summary>
    public float StartSize { get; set; }

    public Color StartColor { get; set; }

    public float StartLifetime { get; set; }

    /// <summary>Seconds left; a particle at zero or below dies on the next simulation step.</summary>
    public float RemainingLifetime { get; set; }

    /// <summary>A fixed random value from 0 to 1 that picks between two bounds of values over life.</summary>
    public float RandomValue { get; set; }

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float NormalizedAge => StartLifetime > 0f ? Math.Clamp(1f - RemainingLifetime / StartLifetime, 0f, 1f) : 1f;
}
