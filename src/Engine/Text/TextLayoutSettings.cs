namespace Emberkite.Engine.Text;

/// <summary>How a text is laid out. Lengths are in the units of <see cref="FontSize"/>.</summary>
public struct TextLayoutSettings
{
    public TextLayoutSettings()
    {
    }

    public float FontSize { get; set; } = 36f;

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>Wrap at the width limit; without it only line breaks start new lines.</summary>
    public bool WordWrap { get; set; } = true;

    public HorizontalTextAlignment HorizontalAlignment { get; set; }

    public VerticalTextAlignment VerticalAlignment { get; set; }

    /// <summary>Multiplier on the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    public TextOverflowMode Overflow { get; set; }

    /// <summary>Use the largest size in [MinFontSize, MaxFontSize] (steps of 1 from the minimum) that fits the limits.</summary>
    public bool AutoSize { get; set; }

    public float MinFontSize { get; set; } = 10f;

    public float MaxFontSize { get; set; } = 72f;

    /// <summary>Sprites are one font size tall; this gives their width. Null means square.</summary>
    public ISpriteAspectResolver? SpriteAspect { get; set; }
}
