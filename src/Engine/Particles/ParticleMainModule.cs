using System.Numerics;

namespace Emberkite.Engine;

/// <summary>The main settings of a particle system: its cycle and the start values of new particles.</summary>
public sealed class ParticleMainModule
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    /// <summary>Starts the system whenever its behaviour is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public MinMaxCurve StartLifetime { get; set; } = 5f;

    /// <summary>Units per second along the shape's direction.</summary>
    public MinMaxCurve StartSpeed { get; set; } = 100f;

    /// <summary>Side of a particle's square in simulation-space units.</summary>
    public MinMaxCurve StartSize { get; set; } = 32f;

    /// <summary>Degrees.</summary>
    public MinMaxCurve StartRotation { get; set; } = 0f;

    public MinMaxGradient StartColor { get; set; } = Color.White;

    /// <summary>Acceleration of every particle, in units per second squared (y up).</summary>
    public Vector2 Gravity { get; set; }

    public int MaxParticles { get; set; } = 1000;

    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;

    /// <summary>Simulates in real time, so particles keep moving while the time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    internal void CopyFrom(ParticleMainModule other)
    {
        Duration = other.Duration;
        Looping = other.Looping;
        PlayOnAwake = other.PlayOnAwake;
        StartLifetime = other.StartLifetime;
        StartSpeed = other.StartSpeed;
        StartSize = other.StartSize;
        StartRotation = other.StartRotation;
        StartColor = other.StartColor;
        Gravity = other.Gravity;
        MaxParticles = other.MaxParticles;
        SimulationSpace = other.SimulationSpace;
        UseUnscaledTime = other.UseUnscaledTime;
    }
}
