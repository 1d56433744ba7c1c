using System.Numerics;

namespace Emberkite.Engine;

/// <summary>A region of a texture with the nine-slice border used by sliced images.</summary>
public sealed class Sprite : EngineObject
{
    public Sprite(string name, Texture2D texture, RectF? rect = null, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        Rect = rect ?? new RectF(0, 0, texture.Width, texture.Height);
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    public Texture2D Texture { get; }

    /// <summary>Pixels of the texture, x right and y down from its top-left.</summary>
    public RectF Rect { get; }

    /// <summary>Left, bottom, right, top border in texture pixels.</summary>
    public Vector4 Border { get; }

    public float PixelsPerUnit { get; }

    public Vector2 Size => new(Rect.Width, Rect.Height);

    public float Aspect => Rect.Height > 0 ? Rect.Width / Rect.Height : 1f;
}
