using System.Numerics;

namespace Emberkite;

public static class BoundsExtensions
{
    /// <summary>A uniformly random point inside the box, drawn with the engine's random numbers for x, then y, then z.</summary>
    public static Vector3 GetRandomPoint(this Bounds bounds)
    {
        var c = bounds.Center;
        var e = bounds.Extents;
        var x = c.X - e.X + 2f * e.X * RandomSource.Value;
        var y = c.Y - e.Y + 2f * e.Y * RandomSource.Value;
        var z = c.Z - e.Z + 2f * e.Z * RandomSource.Value;
        return new Vector3(x, y, z);
    }
}
