using System.Numerics;

namespace Emberkite.Engine;

/// <summary>A box centred on its object (plus an offset), in the object's local units, turning and scaling with it.</summary>
public sealed class BoxCollider : WorldCollider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var local = Transform.InverseTransformPoint(worldPoint) - Offset;
        return MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
    }
}
