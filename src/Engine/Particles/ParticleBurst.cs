namespace Emberkite.Engine;

/// <summary>
/// A number of particles emitted at once at a time in the system's cycle, repeated
/// <see cref="Cycles"/> times <see cref="Interval"/> seconds apart, each with a probability.
/// </summary>
public readonly record struct ParticleBurst(float Time, int MinCount, int MaxCount, int Cycles = 1, float Interval = 0.01f, float Probability = 1f)
{
    public ParticleBurst(float time, int count) : this(time, count, count) { }
}
