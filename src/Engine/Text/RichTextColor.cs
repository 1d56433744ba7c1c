namespace Emberkite.Engine.Text;

/// <summary>
/// A colour chosen by markup: an explicit colour and/or an alpha override. Without an explicit
/// colour the owner's colour applies (for sprites: no tint).
/// </summary>
public readonly record struct RichTextColor(Color Color, bool HasColor, float? Alpha = null)
{
    public static readonly RichTextColor None = default;

    public RichTextColor WithAlpha(float? alpha) => this with { Alpha = alpha };

    public Color Resolve(Color fallback)
    {
        var color = HasColor ? Color : fallback;
        return Alpha is { } alpha ? color.WithAlpha(alpha) : color;
    }
}
