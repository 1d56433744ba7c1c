using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// A picture from an atlas region, drawn as a quad in its bone's space: centred on (X, Y), turned by
/// Rotation degrees and scaled. The corners in bone space and their texture coordinates are worked out
/// once, so posing a frame only multiplies them by the bone's matrix.
/// </summary>
public sealed class RegionAttachment
{
    private readonly Vector2[] _offsets = new Vector2[4];
    private readonly Vector2[] _uvs = new Vector2[4];

    public RegionAttachment(string name, SkeletonAtlasRegion region, float x, float y, float rotation, float scaleX, float scaleY,
        float width, float height, Color color)
    {
        Name = name;
        Region = region;
        X = x;
        Y = y;
        Rotation = rotation;
        ScaleX = scaleX;
        ScaleY = scaleY;
        Width = width;
        Height = height;
        Color = color;

        var radians = rotation * (MathF.PI / 180f);
        var cos = MathF.Cos(radians);
        var sin = MathF.Sin(radians);
        var hw = width * scaleX / 2f;
        var hh = height * scaleY / 2f;
        // Bottom-left, bottom-right, top-right, top-left: counter-clockwise with y up.
        ReadOnlySpan<Vector2> corners = [new(-hw, -hh), new(hw, -hh), new(hw, hh), new(-hw, hh)];
        for (var i = 0; i < 4; i++)
        {
            var c = corners[i];
            _offsets[i] = new Vector2(x + c.X * cos - c.Y * sin, y + c.X * sin + c.Y * cos);
        }
        _uvs[0] = new Vector2(region.U0, region.V1);
        _uvs[1] = new Vector2(region.U1, region.V1);
        _uvs[2] = new Vector2(region.U1, region.V0);
        _uvs[3] = new Vector2(region.U0, region.V0);
    }

    /// <summary>The attachment's name in its skin; slots and attachment keys refer to it.</summary>
    public string Name { get; }

    public SkeletonAtlasRegion Region { get; }

    /// <summary>The atlas region the picture comes from.</summary>
    public string RegionName => Region.Name;

    public float X { get; }

    public float Y { get; }

    public float Rotation { get; }

    public float ScaleX { get; }

    public float ScaleY { get; }

    public float Width { get; }

    public float Height { get; }

    public Color Color { get; }

    /// <summary>The four corners in bone space: bottom-left, bottom-right, top-right, top-left.</summary>
    public ReadOnlySpan<Vector2> Offsets => _offsets;

    /// <summary>Texture coordinates of the corners, 0 to 1 with v down.</summary>
    public ReadOnlySpan<Vector2> Uvs => _uvs;

    /// <summary>Writes the corners in skeleton space for a bone's world transform.</summary>
    public void ComputeWorldVertices(Bone bone, Span<Vector2> destination)
    {
        for (var i = 0; i < 4; i++) destination[i] = bone.LocalToWorld(_offsets[i]);
    }
}
