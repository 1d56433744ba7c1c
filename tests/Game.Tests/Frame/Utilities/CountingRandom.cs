/*
 * Lets a test assert how many random numbers some code drew: each overridden method raises Draws,
 * then hands on to the seeded base generator.
 */
namespace Emberkite.Tests;

/// <summary>A seeded generator that counts its draws.</summary>
internal sealed class CountingRandom(int seed = 7) : Random(seed)
{
    public int Draws { get; private set; }

    public override int Next() { Draws++; return base.Next(); }

    public override int Next(int maxValue) { Draws++; return base.Next(maxValue); }

    public override int Next(int minValue, int maxValue) { Draws++; return base.Next(minValue, maxValue); }

    public override double NextDouble() { Draws++; return base.NextDouble(); }

}
