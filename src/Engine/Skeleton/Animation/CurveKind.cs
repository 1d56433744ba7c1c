namespace Emberkite.Engine;

/// <summary>How a key eases into the next one.</summary>
public enum CurveKind : byte
{
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,
    /// <summary>A cubic bezier through (0, 0), two control points and (1, 1) in key time and key value.</summary>
    Bezier,
}
