namespace Emberkite.Engine;

/// <summary>How many particles a playing system emits: a rate over its cycle and bursts at set times.</summary>
public sealed class ParticleEmissionModule
{
    public bool Enabled { get; set; } = true;

    /// <summary>Particles per second, evaluated over the normalized cycle.</summary>
    public MinMaxCurve RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = [];

    internal void CopyFrom(ParticleEmissionModule other)
    {
        Enabled = other.Enabled;
        RateOverTime = other.RateOverTime;
        Bursts.Clear();
        Bursts.AddRange(other.Bursts);
    }
}
