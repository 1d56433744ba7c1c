/*
 * Each extension takes the vector by value and returns a copy with the named components replaced,
 * so the caller's vector stays as it was and the result has to be assigned back.
 */
using System.Numerics;

namespace Emberkite;

/// <summary>Copies of vectors with components replaced.</summary>
public static class VectorExtension
{
    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>
    /// One value goes to both axes: (1, 2, 3) with 5 gives (5, 5, 3).
    /// </summary>
    public static Vector3 WithXY(this Vector3 v, float value) => v with { X = value, Y = value };

    public static Vector3 WithXZ(this Vector3 v, float value) => v with { X = value, Z = value };

    public static Vector3 WithYZ(this Vector3 v, float value) => v with { Y = value, Z = value };
}
