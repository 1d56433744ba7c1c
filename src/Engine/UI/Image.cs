using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>A sprite, or a plain colour when it has none: simple, nine-sliced or filled.</summary>
public class Image : Graphic
{
    private Sprite? _sprite;
    private float _fillAmount = 1f;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (ReferenceEquals(_sprite, value)) return;
            _sprite = value;
            SetLayoutDirty();
        }
    }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>For horizontal fills 0 is from the left and 1 from the right; vertical: 0 bottom, 1 top; radial: 0 top.</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public bool PreserveAspect { get; set; }

    /// <summary>Divides the sprite's border, so the same sprite can have thinner or thicker rims.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    public override float PreferredWidth => _sprite?.Rect.Width ?? 0f;

    public override float PreferredHeight => _sprite?.Rect.Height ?? 0f;

    public void SetNativeSize()
    {
        if (_sprite != null) RectTransform.SizeDelta = _sprite.Size;
    }

    internal override void Draw(in UIDrawContext context)
    {
        var color = FinalColor(context);
        if (color.A <= 0f) return;
        var rect = context.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        if (PreserveAspect && _sprite != null && Type == ImageType.Simple) rect = FitAspect(rect, _sprite.Aspect);

        if (!context.IsAxisAligned)
        {
            DrawRotated(context, rect, color);
            return;
        }
        switch (Type)
        {
            case ImageType.Sliced when _sprite != null && _sprite.Border != Vector4.Zero:
                DrawSliced(context, rect, color);
                break;
            case ImageType.Filled:
                DrawFilled(context, rect, color);
                break;
            default:
                DrawSimple(context.Graphics, context.ToWindowRect(rect), _sprite?.Rect ?? default, color);
                break;
        }
    }

    // Every kind of image draws inside its rectangle.
    internal override bool TryGetDrawBounds(in RectF rect, out RectF bounds)
    {
        bounds = rect;
        return true;
    }

    private void DrawSimple(IGraphics graphics, RectF window, RectF source, Color color)
    {
        if (_sprite == null) graphics.FillRect(window, color);
        else graphics.DrawTexture(Drawn(_sprite.Texture), source, window, Vector2.Zero, 0f, color);
    }

    private static RectF FitAspect(RectF rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return new RectF(rect.X + (rect.Width - width) / 2f, rect.Y, width, rect.Height);
        }
        var height = rect.Width / aspect;
        return new RectF(rect.X, rect.Y + (rect.Height - height) / 2f, rect.Width, height);
    }

    private void DrawRotated(in UIDrawContext context, RectF rect, Color color)
    {
        var center = context.ToWindow(rect.Center);
        var scale = context.Mapping.Scale * context.WorldScale;
        var size = new Vector2(rect.Width, rect.Height) * scale;
        var angle = MathF.Atan2(context.World.M12, context.World.M11) * (180f / MathF.PI);
        var destination = new RectF(center.X, center.Y, size.X, size.Y);
        var texture = _sprite != null ? Drawn(_sprite.Texture) : Texture2D.White;
        var source = _sprite?.Rect ?? new RectF(0, 0, 1, 1);
        // The window's y points down, so a counter-clockwise canvas angle is clockwise on screen.
        context.Graphics.DrawTexture(texture, source, destination, size / 2f, -angle, color);
    }

    private void DrawSliced(in UIDrawContext context, RectF rect, Color color)
    {
        var sprite = _sprite!;
        var border = sprite.Border / PixelsPerUnitMultiplier; // canvas units: l, b, r, t
        var sx = border.X + border.Z > rect.Width ? rect.Width / (border.X + border.Z) : 1f;
        var sy = border.Y + border.W > rect.Height ? rect.Height / (border.Y + border.W) : 1f;
        var fit = MathF.Min(sx, sy);
        border *= fit;

        var window = context.ToWindowRect(rect);
        var pixels = context.Mapping.Scale * context.WorldScale;
        // Window columns and rows: left, middle, right; top, middle, bottom (y down).
        Span<float> xs = [window.X, window.X + border.X * pixels, window.XMax - border.Z * pixels, window.XMax];
        Span<float> ys = [window.Y, window.Y + border.W * pixels, window.YMax - border.Y * pixels, window.YMax];
        var src = sprite.Rect;
        var b = sprite.Border;
        Span<float> us = [src.X, src.X + b.X, src.XMax - b.Z, src.XMax];
        Span<float> vs = [src.Y, src.Y + b.W, src.YMax - b.Y, src.YMax];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var destination = new RectF(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                if (destination.Width <= 0f || destination.Height <= 0f) continue;
                var source = new RectF(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]);
                context.Graphics.DrawTexture(Drawn(sprite.Texture), source, destination, Vector2.Zero, 0f, color);
            }
    }

    private void DrawFilled(in UIDrawContext context, RectF rect, Color color)
    {
        if (_fillAmount <= 0f) return;
        if (FillMethod != FillMethod.Radial360 && _sprite != null && _sprite.Border != Vector4.Zero)
        {
            // A bordered sprite is sliced over the filled part, so a bar's rounded ends stay round at any fill.
            DrawSliced(context, FilledPart(rect), color);
            return;
        }
        var source = _sprite?.Rect ?? new RectF(0, 0, 1, 1);
        if (FillMethod == FillMethod.Radial360)
        {
            DrawRadial(context, rect, color);
            return;
        }
        var window = context.ToWindowRect(rect);
        if (FillMethod == FillMethod.Horizontal)
        {
            var width = window.Width * _fillAmount;
            var sourceWidth = source.Width * _fillAmount;
            var fromRight = FillOrigin == 1;
            window = new RectF(fromRight ? window.XMax - width : window.X, window.Y, width, window.Height);
            source = new RectF(fromRight ? source.XMax - sourceWidth : source.X, source.Y, sourceWidth, source.Height);
        }
        else
        {
            var height = window.Height * _fillAmount;
            var sourceHeight = source.Height * _fillAmount;
            var fromTop = FillOrigin == 1;
            window = new RectF(window.X, fromTop ? window.Y : window.YMax - height, window.Width, height);
            source = new RectF(source.X, fromTop ? source.Y : source.YMax - sourceHeight, source.Width, sourceHeight);
        }
        DrawSimple(context.Graphics, window, source, color);
    }

    /// <summary>The part of the rectangle a horizontal or vertical fill covers, in canvas units (y up).</summary>
    private RectF FilledPart(RectF rect)
    {
        if (FillMethod == FillMethod.Horizontal)
        {
            var width = rect.Width * _fillAmount;
            return new RectF(FillOrigin == 1 ? rect.XMax - width : rect.X, rect.Y, width, rect.Height);
        }
        var height = rect.Height * _fillAmount;
        return new RectF(rect.X, FillOrigin == 1 ? rect.YMax - height : rect.Y, rect.Width, height);
    }

    private void DrawRadial(in UIDrawContext context, RectF rect, Color color)
    {
        // The fan walks the rectangle's outline from the top centre; each corner it passes is a point,
        // so partial fills keep sharp corners.
        Span<Vector2> points = stackalloc Vector2[8];
        Span<Vector2> uvs = stackalloc Vector2[8];
        var window = context.ToWindowRect(rect);
        var texture = _sprite != null ? Drawn(_sprite.Texture) : Texture2D.White;
        var source = _sprite?.Rect ?? new RectF(0, 0, 1, 1);
        var count = 0;
        Add(points, uvs, ref count, new Vector2(0.5f, 0.5f), window, source, texture);
        Add(points, uvs, ref count, new Vector2(0.5f, 0f), window, source, texture);
        // Outline positions of the four corners, as fractions of a full turn (clockwise from the top, y down).
        ReadOnlySpan<float> cornerTurns = [0.125f, 0.375f, 0.625f, 0.875f];
        ReadOnlySpan<Vector2> clockwise = [new(1, 0), new(1, 1), new(0, 1), new(0, 0)];
        ReadOnlySpan<Vector2> counter = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var corners = FillClockwise ? clockwise : counter;
        for (var i = 0; i < 4 && cornerTurns[i] < _fillAmount; i++)
            Add(points, uvs, ref count, corners[i], window, source, texture);
        Add(points, uvs, ref count, OutlinePoint(_fillAmount, FillClockwise), window, source, texture);
        context.Graphics.DrawTriangleFan(texture, points[..count], uvs[..count], color);
    }

    /// <summary>Where a ray at a fraction of a turn from the top meets the unit square's outline (y down).</summary>
    private static Vector2 OutlinePoint(float turns, bool clockwise)
    {
        var angle = (clockwise ? 1f : -1f) * turns * MathF.Tau;
        var unit = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var scale = 0.5f / MathF.Max(MathF.Abs(unit.X), MathF.Abs(unit.Y));
        return new Vector2(0.5f, 0.5f) + unit * scale;
    }

    // The grey material desaturates the picture itself, not only its tint.
    private Texture2D Drawn(Texture2D texture) => Grey ? texture.Greyscale() : texture;

    private static void Add(Span<Vector2> points, Span<Vector2> uvs, ref int count, Vector2 unit, RectF window, RectF source, Texture2D texture)
    {
        points[count] = new Vector2(window.X + unit.X * window.Width, window.Y + unit.Y * window.Height);
        uvs[count] = new Vector2((source.X + unit.X * source.Width) / texture.Width, (source.Y + unit.Y * source.Height) / texture.Height);
        count++;
    }
}
