namespace Emberkite.Tools.SoundSynth.Dsp;

/// <summary>White noise from a seeded xorshift generator, so every run makes the same sound.</summary>
internal sealed class Noise(uint seed = 0x9E3779B9u)
{
    private uint _state = seed == 0 ? 1u : seed;

    /// <summary>A value from -1 to 1.</summary>
    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / (double)uint.MaxValue * 2.0 - 1.0;
    }
}
