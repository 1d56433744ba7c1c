using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// A sprite in the world, centred on its object: the sprite's pixels over its pixels-per-unit give its size in world units.
/// A property block with "_OutlineWidth" above 0 draws a halo of that many sprite pixels in <see cref="OutlineColor"/> under it.
/// </summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public const string OutlineWidthProperty = "_OutlineWidth";

    private static readonly Vector2[] _outlineDirections =
        [new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f), new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f)];

    private readonly MaterialPropertyBlock _properties = new();
    private readonly Vector2[] _points = new Vector2[4];
    private readonly Vector2[] _uvs = new Vector2[4];
    private readonly Color[] _colors = new Color[4];
    private static readonly ushort[] _quad = [0, 1, 2, 0, 2, 3];

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The tint of the outline halo.</summary>
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>Copies the renderer's properties into <paramref name="block"/>.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block) => block.CopyFrom(_properties);

    /// <summary>The renderer draws with what <paramref name="block"/> holds from now on.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock block) => _properties.CopyFrom(block);

    /// <summary>The sprite's size in world units.</summary>
    public Vector2 Size => Sprite == null ? Vector2.Zero : Sprite.Size / Sprite.PixelsPerUnit;

    protected internal override void Draw(IGraphics graphics, in Matrix3x2 objectToWindow)
    {
        var sprite = Sprite;
        if (sprite == null || Color.A <= 0f) return;
        var half = Size / 2f;
        var texture = sprite.Texture;
        float u0 = sprite.Rect.XMin / texture.Width, u1 = sprite.Rect.XMax / texture.Width;
        float v0 = sprite.Rect.YMin / texture.Height, v1 = sprite.Rect.YMax / texture.Height;
        if (FlipX) (u0, u1) = (u1, u0);
        if (FlipY) (v0, v1) = (v1, v0);
        _points[0] = Vector2.Transform(new Vector2(-half.X, -half.Y), objectToWindow);
        _points[1] = Vector2.Transform(new Vector2(half.X, -half.Y), objectToWindow);
        _points[2] = Vector2.Transform(new Vector2(half.X, half.Y), objectToWindow);
        _points[3] = Vector2.Transform(new Vector2(-half.X, half.Y), objectToWindow);
        _uvs[0] = new Vector2(u0, v1);
        _uvs[1] = new Vector2(u1, v1);
        _uvs[2] = new Vector2(u1, v0);
        _uvs[3] = new Vector2(u0, v0);
        var outline = _properties.IsEmpty ? 0f : _properties.GetFloat(OutlineWidthProperty);
        if (outline > 0f)
        {
            var halo = OutlineColor with { A = OutlineColor.A * Color.A };
            for (var i = 0; i < 4; i++) _colors[i] = halo;
            var step = outline / sprite.PixelsPerUnit;
            foreach (var direction in _outlineDirections)
            {
                var shift = Vector2.TransformNormal(direction * step, objectToWindow);
                Span<Vector2> moved = [_points[0] + shift, _points[1] + shift, _points[2] + shift, _points[3] + shift];
                graphics.DrawTriangles(texture, moved, _uvs, _colors, _quad);
            }
        }
        for (var i = 0; i < 4; i++) _colors[i] = Color;
        graphics.DrawTriangles(texture, _points, _uvs, _colors, _quad);
    }
}
