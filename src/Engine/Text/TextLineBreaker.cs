/*
 * Breaks a document's elements into lines at one given font size, writing into the lists of the
 * caller's result. Run drives the pass: StartLine resets the per-line state, Place appends an
 * element at the current x, and CloseLine records the finished range with its metrics. Baselines,
 * alignment and link rects are left to TextLayout. Its return value lets the auto-size search
 * reject sizes that split a word.
 */
using System.Runtime.InteropServices;

namespace Emberkite.Engine.Text;

/// <summary>
/// First layout pass: places elements along lines (x relative to the line start) and breaks lines
/// greedily at spaces and after hyphens, or between characters for a word wider than a line.
/// When a glyph overflows, the line is cut back to its last break opportunity and the rest is
/// placed again on the next line; each element is placed at most twice, so the pass is linear.
/// </summary>
internal ref struct TextLineBreaker
{
    /// <summary>
    /// Tolerance for rounding in summed advances, so text that exactly fills the limit does not
    /// wrap.
    /// </summary>
    public const float Epsilon = 1e-3f;

    private readonly ReadOnlySpan<TextElement> _elements;
    private readonly IFontMetrics _metrics;
    private readonly ISpriteAspectResolver? _spriteAspect;
    private readonly List<PositionedGlyph> _glyphs;
    private readonly List<PositionedSprite> _sprites;
    private readonly List<TextLine> _lines;
    private readonly float _nominalSize;
    private readonly float _scale;
    private readonly float _limit;
    private readonly bool _wrap;

    private int _lineStartElement;
    private int _glyphStart;
    private int _spriteStart;
    private float _x;
    /// <summary>
    /// Right edge of the last element that is not a breakable space; it becomes the line width,
    /// while _x also counts trailing spaces.
    /// </summary>
    private float _contentRight;
    private bool _hasContent;
    /// <summary>
    /// Together with the next three fields, a snapshot taken just after the last break opportunity:
    /// the element to resume at, the list lengths and the width. StartLine resets only this one, so
    /// the others mean nothing while it is -1.
    /// </summary>
    private int _breakElement;
    private int _breakGlyphs;
    private int _breakSprites;
    private float _breakRight;

    public TextLineBreaker(RichTextDocument document, IFontMetrics metrics, in TextLayoutSettings settings, float fontSize, TextLayoutResult result)
    {
        _elements = document.Elements;
        _metrics = metrics;
        _spriteAspect = settings.SpriteAspect;
        _glyphs = result.GlyphList;
        _sprites = result.SpriteList;
        _lines = result.LineList;
        _nominalSize = settings.FontSize;
        // Applied to the whole resolved size, offsets included. At nominal size 36 and a chosen
        // 18, an element with offset 4 gets (36 + 4) * 0.5 = 20.
        _scale = fontSize / settings.FontSize;
        _limit = settings.MaxWidth;
        _wrap = settings.WordWrap && float.IsFinite(settings.MaxWidth);
    }

    /// <summary>Fills the glyph, sprite and line lists; true when a word had to be split between characters.</summary>
    public bool Run()
    {
        _glyphs.Clear();
        _sprites.Clear();
        _lines.Clear();
        var splitWord = false;
        StartLine(0);
        var i = 0;
        while (i < _elements.Length)
        {
            ref readonly var element = ref _elements[i];
            var size = element.ResolveSize(_nominalSize, _scale);
            if (element.Kind == TextElementKind.LineBreak)
            {
                // On an empty line the break element's own size sets the height.
                CloseLine(_glyphs.Count, _sprites.Count, _contentRight, size, endsParagraph: true);
                StartLine(++i);
                continue;
            }

            var advance = Advance(element, size, _metrics, _spriteAspect);
            var isSpace = element.Kind == TextElementKind.Glyph && IsBreakableSpace(element.Codepoint);
            // Spaces are exempt and may hang past the limit. The first element of a line is exempt
            // too, so each line takes at least one element and the loop advances.
            if (_wrap && !isSpace && _hasContent && _x + advance > _limit + Epsilon)
            {
                if (_breakElement > _lineStartElement)
                {
                    // With advances of 10 and a limit of 45, "ab cd" overflows at d, which would
                    // end at 50. The lists are cut back to three glyphs, the line closes with
                    // width 20, and c and d are placed again on the next line.
                    CollectionsMarshal.SetCount(_glyphs, _breakGlyphs);
                    CollectionsMarshal.SetCount(_sprites, _breakSprites);
                    CloseLine(_breakGlyphs, _breakSprites, _breakRight, size, endsParagraph: false);
                    i = _breakElement;
                    StartLine(i);
                    continue;
                }
                // No break opportunity on this line, so it ends before the current element, which
                // then falls through and opens the next line.
                splitWord = true;
                CloseLine(_glyphs.Count, _sprites.Count, _contentRight, size, endsParagraph: false);
                StartLine(i);
            }

            Place(element, i, size, advance);
            _x += advance;
            if (!isSpace) _contentRight = _x;
            _hasContent = true;
            // Recorded after placing, so the space or hyphen stays on the earlier line; a hyphen
            // counts toward its width and a space does not.
            if (isSpace || (element.Kind == TextElementKind.Glyph && IsBreakAfter(element.Codepoint)))
            {
                _breakElement = i + 1;
                _breakGlyphs = _glyphs.Count;
                _breakSprites = _sprites.Count;
                _breakRight = _contentRight;
            }
            i++;
        }

        // A trailing line break opens an empty last line (where a caret would go).
        if (_hasContent || (_elements.Length > 0 && _elements[^1].Kind == TextElementKind.LineBreak))
        {
            // Either condition above implies at least one element, so the last index exists.
            var size = _elements[^1].ResolveSize(_nominalSize, _scale);
            CloseLine(_glyphs.Count, _sprites.Count, _contentRight, size, endsParagraph: true);
        }
        return splitWord;
    }

    /// <summary>
    /// Also used by TextLayout for the unwrapped width, so both passes agree. A tab is a fixed four
    /// spaces wide, whatever its position on the line.
    /// </summary>
    public static float Advance(in TextElement element, float size, IFontMetrics metrics, ISpriteAspectResolver? spriteAspect)
    {
        if (element.Kind == TextElementKind.Sprite)
            return size * (spriteAspect?.GetAspect(element.SpriteAsset, element.SpriteName, element.SpriteIndex) ?? 1f);
        if (element.Kind == TextElementKind.LineBreak) return 0f;
        return element.Codepoint == '\t'
            ? 4f * metrics.Advance(' ', size, element.Weight)
            : metrics.Advance(element.Codepoint, size, element.Weight);
    }

    /// <summary>Spaces a line may break after; they hang past the line end. No-break spaces are excluded.</summary>
    public static bool IsBreakableSpace(int codepoint) =>
        codepoint is ' ' or '\t' or 0x205F or 0x3000 || (codepoint is >= 0x2000 and <= 0x200A && codepoint != 0x2007);

    /// <summary>
    /// Unlike breakable spaces, these are checked against the limit themselves, so one that
    /// overflows moves to the next line.
    /// </summary>
    private static bool IsBreakAfter(int codepoint) => codepoint is '-' or 0x2010 or 0x2013 or 0x2014 or 0x200B;

    /// <summary>
    /// Must follow CloseLine, which still reads the old start positions, and any cutting of the
    /// lists, whose lengths become the new ones.
    /// </summary>
    private void StartLine(int element)
    {
        _lineStartElement = element;
        _glyphStart = _glyphs.Count;
        _spriteStart = _sprites.Count;
        _x = _contentRight = 0f;
        _hasContent = false;
        _breakElement = -1;
    }

    /// <summary>
    /// Y is left unset until alignment. ElementIndex lets TextLayout walk the two lists in text
    /// order.
    /// </summary>
    private void Place(in TextElement element, int index, float size, float advance)
    {
        if (element.Kind == TextElementKind.Sprite)
        {
            _sprites.Add(new PositionedSprite
            {
                X = _x,
                Width = advance,
                Height = size,
                Asset = element.SpriteAsset,
                Name = element.SpriteName,
                Index = element.SpriteIndex,
                Tint = element.Color,
                LinkIndex = element.LinkIndex,
                ElementIndex = index,
            });
            return;
        }
        _glyphs.Add(new PositionedGlyph
        {
            Codepoint = element.Codepoint,
            X = _x,
            Size = size,
            Advance = advance,
            Weight = element.Weight,
            Style = element.Style,
            Color = element.Color,
            LinkIndex = element.LinkIndex,
            ElementIndex = index,
        });
    }

    /// <param name="fallbackSize">Sets the height of a line without glyphs.</param>
    private readonly void CloseLine(int glyphEnd, int spriteEnd, float width, float fallbackSize, bool endsParagraph)
    {
        // Only the range up to the given ends is measured, so text moved to the next line cannot
        // raise this one.
        var glyphSize = 0f;
        var spriteSize = 0f;
        foreach (ref readonly var glyph in CollectionsMarshal.AsSpan(_glyphs)[_glyphStart..glyphEnd]) glyphSize = MathF.Max(glyphSize, glyph.Size);
        foreach (ref readonly var sprite in CollectionsMarshal.AsSpan(_sprites)[_spriteStart..spriteEnd]) spriteSize = MathF.Max(spriteSize, sprite.Height);
        if (glyphEnd == _glyphStart && spriteEnd == _spriteStart) glyphSize = fallbackSize;

        var ascent = _metrics.Ascent(glyphSize);
        var descent = _metrics.Descent(glyphSize);
        // A sprite sits on the descender line and is as tall as its size.
        if (spriteSize > 0f)
        {
            // If a sprite of size 20 has a descent of 4, it needs an ascent of 16, which keeps the
            // line box at least 20 tall.
            ascent = MathF.Max(ascent, spriteSize - _metrics.Descent(spriteSize));
            descent = MathF.Max(descent, _metrics.Descent(spriteSize));
        }
        var size = MathF.Max(glyphSize, spriteSize);
        // The gap comes from the larger of the two sizes and is clamped, so a font whose line
        // height is below ascent plus descent does not pull lines together.
        _lines.Add(new TextLine
        {
            GlyphStart = _glyphStart,
            GlyphCount = glyphEnd - _glyphStart,
            SpriteStart = _spriteStart,
            SpriteCount = spriteEnd - _spriteStart,
            Width = width,
            Ascent = ascent,
            Descent = descent,
            Gap = MathF.Max(0f, _metrics.LineHeight(size) - _metrics.Ascent(size) - _metrics.Descent(size)),
            EndsParagraph = endsParagraph,
        });
    }
}
