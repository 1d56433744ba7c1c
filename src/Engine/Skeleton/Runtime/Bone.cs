using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// A bone's current local pose and, after <see cref="Skeleton.UpdateWorldTransform"/>, its transform in
/// skeleton space: the matrix [A B; C D] and the origin (WorldX, WorldY).
/// </summary>
public sealed class Bone(BoneData data, Bone? parent)
{
    public BoneData Data { get; } = data;

    public Bone? Parent { get; } = parent;

    public string Name => Data.Name;

    public float X { get; set; } = data.X;

    public float Y { get; set; } = data.Y;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation { get; set; } = data.Rotation;

    public float ScaleX { get; set; } = data.ScaleX;

    public float ScaleY { get; set; } = data.ScaleY;

    public float A { get; private set; } = 1f;

    public float B { get; private set; }

    public float C { get; private set; }

    public float D { get; private set; } = 1f;

    public float WorldX { get; private set; }

    public float WorldY { get; private set; }

    /// <summary>The bone's x axis direction in skeleton space, in degrees.</summary>
    public float WorldRotation => MathF.Atan2(C, A) * (180f / MathF.PI);

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>World = parent's world × translate × rotate × scale; the root sits under the skeleton's own placement.</summary>
    internal void UpdateWorldTransform(float rootA, float rootB, float rootC, float rootD, float rootX, float rootY)
    {
        var radians = Rotation * (MathF.PI / 180f);
        var cos = MathF.Cos(radians);
        var sin = MathF.Sin(radians);
        float la = cos * ScaleX, lb = -sin * ScaleY, lc = sin * ScaleX, ld = cos * ScaleY;
        float pa, pb, pc, pd, px, py;
        if (Parent is { } p)
        {
            (pa, pb, pc, pd, px, py) = (p.A, p.B, p.C, p.D, p.WorldX, p.WorldY);
        }
        else
        {
            (pa, pb, pc, pd, px, py) = (rootA, rootB, rootC, rootD, rootX, rootY);
        }
        WorldX = pa * X + pb * Y + px;
        WorldY = pc * X + pd * Y + py;
        A = pa * la + pb * lc;
        B = pa * lb + pb * ld;
        C = pc * la + pd * lc;
        D = pc * lb + pd * ld;
    }

    public Vector2 LocalToWorld(Vector2 local) => new(A * local.X + B * local.Y + WorldX, C * local.X + D * local.Y + WorldY);

    public override string ToString() => Name;
}
