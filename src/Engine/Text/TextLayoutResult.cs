using System.Runtime.InteropServices;

namespace Emberkite.Engine.Text;

/// <summary>
/// The output of <see cref="TextLayout"/>, meant to be kept and re-used: a re-layout fills the
/// same lists, so steady-state layout allocates nothing. Origin top-left, y down.
/// </summary>
public sealed class TextLayoutResult
{
    internal readonly List<PositionedGlyph> GlyphList = [];
    internal readonly List<PositionedSprite> SpriteList = [];
    internal readonly List<TextLine> LineList = [];
    internal readonly List<TextLinkRect> LinkRectList = [];

    public ReadOnlySpan<PositionedGlyph> Glyphs => CollectionsMarshal.AsSpan(GlyphList);

    public ReadOnlySpan<PositionedSprite> Sprites => CollectionsMarshal.AsSpan(SpriteList);

    /// <summary>The visible lines.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(LineList);

    public ReadOnlySpan<TextLinkRect> LinkRects => CollectionsMarshal.AsSpan(LinkRectList);

    /// <summary>Width of the widest line when nothing wraps.</summary>
    public float PreferredWidth { get; internal set; }

    /// <summary>Height of all lines wrapped at the width limit, ignoring the height limit.</summary>
    public float PreferredHeight { get; internal set; }

    public float RenderedWidth { get; internal set; }

    public float RenderedHeight { get; internal set; }

    /// <summary>The font size used: the requested one, or the auto-size choice.</summary>
    public float FontSize { get; internal set; }

    /// <summary>The text did not fit the width or height limit (before truncation).</summary>
    public bool Overflowed { get; internal set; }

    /// <summary>Lines were dropped, or a line was cut with an ellipsis.</summary>
    public bool Truncated { get; internal set; }

    /// <summary>The link under a point, or -1.</summary>
    public int FindLinkAt(float x, float y)
    {
        foreach (var rect in LinkRects)
            if (rect.Contains(x, y)) return rect.LinkIndex;
        return -1;
    }

    public void Clear()
    {
        GlyphList.Clear();
        SpriteList.Clear();
        LineList.Clear();
        LinkRectList.Clear();
        PreferredWidth = PreferredHeight = RenderedWidth = RenderedHeight = FontSize = 0f;
        Overflowed = Truncated = false;
    }
}
