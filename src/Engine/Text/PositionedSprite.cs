namespace Emberkite.Engine.Text;

/// <summary>An inline sprite placed by <see cref="TextLayout"/>; (X, Y) is its top-left corner.</summary>
public struct PositionedSprite
{
    public float X { get; internal set; }

    public float Y { get; internal set; }

    public float Width { get; internal set; }

    public float Height { get; internal set; }

    public string? Asset { get; internal set; }

    public string? Name { get; internal set; }

    public int Index { get; internal set; }

    /// <summary>Resolve against white: no explicit colour means untinted.</summary>
    public RichTextColor Tint { get; internal set; }

    public int LinkIndex { get; internal set; }

    public int ElementIndex { get; internal set; }
}
