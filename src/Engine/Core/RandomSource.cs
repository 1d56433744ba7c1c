namespace Emberkite.Engine;

/// <summary>The game's random numbers; tests seed it for repeatable runs.</summary>
public static class RandomSource
{
    private static Random _random = new();

    public static void Seed(int seed) => _random = new Random(seed);

    public static void Use(Random random) => _random = random;

    /// <summary>A generator of its own for code that must not share this one's sequence; the layers above may not construct one.</summary>
    public static Random CreateGenerator(int seed) => new(seed);

    /// <summary>An integer from min inclusive to max exclusive.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A float from min to max, both inclusive.</summary>
    public static float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public static float Value => (float)_random.NextDouble();

    // A new run draws unseeded again, whatever the last one seeded or swapped in.
    internal static void Reset() => _random = new Random();
}
