namespace Emberkite.Engine.Text;

/// <summary>A glyph placed by <see cref="TextLayout"/>; (X, Y) is the left end of its baseline.</summary>
public struct PositionedGlyph
{
    public int Codepoint { get; internal set; }

    public float X { get; internal set; }

    public float Y { get; internal set; }

    public float Size { get; internal set; }

    public float Advance { get; internal set; }

    public FontWeight Weight { get; internal set; }

    public TextStyle Style { get; internal set; }

    public RichTextColor Color { get; internal set; }

    public int LinkIndex { get; internal set; }

    /// <summary>The document element this glyph came from; -1 for an ellipsis added by truncation.</summary>
    public int ElementIndex { get; internal set; }
}
