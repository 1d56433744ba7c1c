namespace Emberkite.Engine.Text;

/// <summary>One glyph, inline sprite or line break of a parsed text, with the markup state in effect.</summary>
public readonly record struct TextElement
{
    public TextElementKind Kind { get; init; }

    /// <summary>The Unicode scalar value of a glyph (surrogate pairs combined).</summary>
    public int Codepoint { get; init; }

    /// <summary>Text colour for glyphs, tint for sprites.</summary>
    public RichTextColor Color { get; init; }

    public FontWeight Weight { get; init; }

    public TextStyle Style { get; init; }

    /// <summary>Final size = font size * SizeScale + SizeOffset (before auto-size scaling).</summary>
    public float SizeScale { get; init; }

    public float SizeOffset { get; init; }

    /// <summary>Index into <see cref="RichTextDocument.GetLinkId"/>, or -1.</summary>
    public int LinkIndex { get; init; }

    /// <summary>Sprite asset name, or null for the default asset.</summary>
    public string? SpriteAsset { get; init; }

    public string? SpriteName { get; init; }

    /// <summary>Sprite index within its asset, or -1 when the sprite is named.</summary>
    public int SpriteIndex { get; init; }

    /// <summary>Position of the element's first character in the source string.</summary>
    public int SourceIndex { get; init; }

    /// <param name="fontSize">The component's font size the markup is relative to.</param>
    /// <param name="scale">Auto-size factor (chosen size / font size) applied to the result.</param>
    public float ResolveSize(float fontSize, float scale = 1f) => MathF.Max(0f, (fontSize * SizeScale + SizeOffset) * scale);
}
