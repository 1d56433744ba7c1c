using System.Numerics;

namespace Emberkite.Engine;

/// <summary>Where new particles appear and the direction they start in; off, they start at the emitter flying up.</summary>
public sealed class ParticleShapeModule
{
    public bool Enabled { get; set; } = true;

    public ParticleShapeType ShapeType { get; set; } = ParticleShapeType.Cone;

    /// <summary>Cone: half the opening angle, in degrees.</summary>
    public float Angle { get; set; } = 25f;

    /// <summary>Cone: half the width of the base segment; circle: the radius.</summary>
    public float Radius { get; set; }

    /// <summary>Circle: the part of the radius particles are born in, from the rim inwards (1 the whole disc, 0 the rim).</summary>
    public float RadiusThickness { get; set; } = 1f;

    /// <summary>Circle: degrees of the arc used, counter-clockwise from the right.</summary>
    public float Arc { get; set; } = 360f;

    /// <summary>Box: width and height.</summary>
    public Vector2 BoxSize { get; set; } = new(100f, 100f);

    /// <summary>Offset of the shape from the emitter.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees the shape is turned counter-clockwise.</summary>
    public float Rotation { get; set; }

    internal void CopyFrom(ParticleShapeModule other)
    {
        Enabled = other.Enabled;
        ShapeType = other.ShapeType;
        Angle = other.Angle;
        Radius = other.Radius;
        RadiusThickness = other.RadiusThickness;
        Arc = other.Arc;
        BoxSize = other.BoxSize;
        Position = other.Position;
        Rotation = other.Rotation;
    }

    /// <summary>A birth position and unit direction in the emitter's local space.</summary>
    internal (Vector2 Position, Vector2 Direction) Sample()
    {
        if (!Enabled) return (Vector2.Zero, Vector2.UnitY);
        Vector2 position, direction;
        switch (ShapeType)
        {
            case ParticleShapeType.Circle:
            {
                var angle = RandomSource.Value * Arc * (MathF.PI / 180f);
                direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                var inner = 1f - Math.Clamp(RadiusThickness, 0f, 1f);
                // Square root keeps the density even over the ring's area.
                var r = Radius * MathF.Sqrt(inner * inner + RandomSource.Value * (1f - inner * inner));
                position = direction * r;
                break;
            }
            case ParticleShapeType.Box:
                position = new Vector2((RandomSource.Value - 0.5f) * BoxSize.X, (RandomSource.Value - 0.5f) * BoxSize.Y);
                direction = Vector2.UnitY;
                break;
            default:
            {
                // One draw places the particle across the base and tilts it the same way, so the fan opens outwards.
                var u = RandomSource.Value * 2f - 1f;
                position = new Vector2(u * Radius, 0f);
                direction = Rotate(Vector2.UnitY, -u * Angle);
                break;
            }
        }
        if (Rotation != 0f)
        {
            position = Rotate(position, Rotation);
            direction = Rotate(direction, Rotation);
        }
        return (position + Position, direction);
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
