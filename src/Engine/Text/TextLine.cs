namespace Emberkite.Engine.Text;

/// <summary>One laid-out line: its ranges in the glyph and sprite lists and its box.</summary>
public struct TextLine
{
    public int GlyphStart { get; internal set; }

    public int GlyphCount { get; internal set; }

    public int SpriteStart { get; internal set; }

    public int SpriteCount { get; internal set; }

    /// <summary>Left edge after alignment.</summary>
    public float X { get; internal set; }

    /// <summary>Top of the line box (baseline minus ascent).</summary>
    public float Y { get; internal set; }

    public float Baseline { get; internal set; }

    /// <summary>Width without trailing spaces.</summary>
    public float Width { get; internal set; }

    /// <summary>Ascent plus descent.</summary>
    public float Height => Ascent + Descent;

    public float Ascent { get; internal set; }

    public float Descent { get; internal set; }

    /// <summary>Extra space the font asks for below this line before the next one.</summary>
    internal float Gap { get; set; }

    /// <summary>The line ends at a line break or the end of the text rather than by wrapping.</summary>
    internal bool EndsParagraph { get; set; }
}
