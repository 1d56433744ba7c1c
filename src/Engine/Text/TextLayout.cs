/*
 * Turns a parsed document into positioned glyphs, sprites, lines and link rects, held in a result
 * the caller can reuse. Layout settles the font size, has TextLineBreaker fill the lists with x
 * values relative to each line, and then Finish stacks the lines, records sizes, truncates and
 * aligns. With auto-size on, the breaker runs once per trial size into the same result, so the
 * lists hold whichever trial ran last. Measure takes the same path on scratch objects kept per
 * thread and returns only the preferred size.
 */
using System.Runtime.InteropServices;

namespace Emberkite.Engine.Text;

/// <summary>
/// Lays a parsed text out in lines. Linear in the text length, and allocation-free when the
/// result object is reused for a text of the same or smaller size.
/// </summary>
public static class TextLayout
{
    /// <summary>
    /// Shared with the breaker, so that a line it accepts at the width limit is not then rejected
    /// by Fits.
    /// </summary>
    private const float Epsilon = TextLineBreaker.Epsilon;

    /// <summary>
    /// Scratch objects, one per thread. They are created on first use in Measure because an
    /// initializer on a thread-static field runs for one thread only.
    /// </summary>
    [ThreadStatic] private static TextLayoutResult? _measureResult;
    [ThreadStatic] private static RichTextDocument? _measureDocument;

    public static TextLayoutResult Layout(RichTextDocument document, IFontMetrics metrics, in TextLayoutSettings settings)
    {
        var result = new TextLayoutResult();
        Layout(document, metrics, settings, result);
        return result;
    }

    /// <summary>Replaces the content of <paramref name="into"/> with the layout of <paramref name="document"/>.</summary>
    public static void Layout(RichTextDocument document, IFontMetrics metrics, in TextLayoutSettings settings, TextLayoutResult into)
    {
        // Resets sizes and flags as well as lists, so the early return below leaves an empty
        // result and not the previous layout.
        into.Clear();
        // The negated comparison also catches NaN. The size must be positive because the breaker
        // and NaturalWidth divide by it.
        if (document.Count == 0 || !(settings.FontSize > 0f))
        {
            into.FontSize = settings.FontSize;
            return;
        }
        var size = settings.FontSize;
        // NaN differs from every size, so without auto-size the breaker below is sure to run.
        var laidOut = float.NaN;
        if (settings.AutoSize) size = PickAutoSize(document, metrics, settings, into, out laidOut);
        // The lists may hold a trial that failed after the best one was found, so they are rebuilt
        // unless the last trial was the chosen size.
        if (laidOut != size) new TextLineBreaker(document, metrics, settings, size, into).Run();
        Finish(document, metrics, settings, size, into);
    }

    /// <summary>The preferred size: the widest unwrapped line, and the height wrapped at the width limit.</summary>
    public static (float Width, float Height) Measure(RichTextDocument document, IFontMetrics metrics, in TextLayoutSettings settings)
    {
        // The result is overwritten by the next Measure on this thread, which is harmless here
        // because only two numbers leave the method.
        var result = _measureResult ??= new TextLayoutResult();
        Layout(document, metrics, settings, result);
        return (result.PreferredWidth, result.PreferredHeight);
    }

    public static (float Width, float Height) Measure(string text, bool richText, IFontMetrics metrics, in TextLayoutSettings settings)
    {
        var document = _measureDocument ??= new RichTextDocument();
        RichTextParser.Parse(text, richText, document);
        return Measure(document, metrics, settings);
    }

    /// <summary>Binary search over min + k (k = 0, 1, ...), the max itself tried first; leaves the last trial laid out.</summary>
    private static float PickAutoSize(RichTextDocument document, IFontMetrics metrics, in TextLayoutSettings settings, TextLayoutResult into, out float laidOut)
    {
        // Swapped or tiny limits still give a usable range: the minimum is at least 1 and the
        // maximum is never below the minimum.
        var min = MathF.Max(1f, MathF.Min(settings.MinFontSize, settings.MaxFontSize));
        var max = MathF.Max(min, settings.MaxFontSize);
        laidOut = max;
        if (Fits(document, metrics, settings, max, into)) return max;

        // The range 10 to 72 gives hi = 62, lowered to 61 because 10 + 62 is the maximum that has
        // just failed. For 10 to 12.5, hi stays 2 and size 12 is still tried. Equal limits give hi
        // = -1, which skips the loop.
        int lo = 0, hi = (int)MathF.Floor(max - min);
        if (min + hi >= max) hi--;
        // The minimum is returned even if nothing fits; the search then ended on k = 0, so the
        // minimum is also what is laid out.
        var best = min;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            laidOut = min + mid;
            if (Fits(document, metrics, settings, laidOut, into))
            {
                // The search relies on fit being monotonic: a size that fits rules out the smaller
                // ones, and a size that fails rules out the larger ones.
                best = laidOut;
                lo = mid + 1;
            }
            else hi = mid - 1;
        }
        return best;
    }

    /// <summary>Fits without splitting a word, overflowing the width, or passing the height limit.</summary>
    private static bool Fits(RichTextDocument document, IFontMetrics metrics, in TextLayoutSettings settings, float size, TextLayoutResult into)
    {
        if (new TextLineBreaker(document, metrics, settings, size, into).Run()) return false;
        var lines = CollectionsMarshal.AsSpan(into.LineList);
        // The baselines written here are provisional; Finish assigns them again for the chosen
        // size.
        if (AssignBaselines(lines, settings.LineSpacing) > settings.MaxHeight + Epsilon) return false;
        // Lines can still be too wide without a split word, when wrapping is off or a single
        // element is wider than the limit.
        foreach (ref readonly var line in lines)
            if (line.Width > settings.MaxWidth + Epsilon) return false;
        return true;
    }

    /// <summary>Stacks the lines from y = 0 and returns the total height.</summary>
    private static float AssignBaselines(Span<TextLine> lines, float spacing)
    {
        if (lines.IsEmpty) return 0f;
        var baseline = lines[0].Ascent;
        for (var i = 0; i < lines.Length; i++)
        {
            ref var line = ref lines[i];
            if (i > 0)
            {
                ref readonly var previous = ref lines[i - 1];
                // Spacing scales the whole step between baselines but not the first ascent or last
                // descent. With ascent 8, descent 2, gap 1 and spacing 1.5, the baselines are 8
                // and 8 + 11 * 1.5 = 24.5, and the height is 26.5.
                baseline += (previous.Descent + MathF.Max(previous.Gap, line.Gap) + line.Ascent) * spacing;
            }
            line.Baseline = baseline;
            line.Y = baseline - line.Ascent;
        }
        return baseline + lines[^1].Descent;
    }

    private static void Finish(RichTextDocument document, IFontMetrics metrics, in TextLayoutSettings settings, float size, TextLayoutResult into)
    {
        into.FontSize = size;
        var lines = CollectionsMarshal.AsSpan(into.LineList);
        var totalHeight = AssignBaselines(lines, settings.LineSpacing);
        var widest = 0f;
        foreach (ref readonly var line in lines) widest = MathF.Max(widest, line.Width);

        var wrapping = settings.WordWrap && float.IsFinite(settings.MaxWidth);
        // Wrapped lines are no wider than the wrapping made them, so the unwrapped width needs its
        // own pass; otherwise the widest line already is that width.
        into.PreferredWidth = wrapping ? NaturalWidth(document, metrics, settings, size) : widest;
        into.PreferredHeight = totalHeight;
        // Judged on the full set of lines, so it must come before truncation removes any.
        into.Overflowed = widest > settings.MaxWidth + Epsilon || totalHeight > settings.MaxHeight + Epsilon;

        var visible = lines.Length;
        if (settings.Overflow != TextOverflowMode.Overflow && float.IsFinite(settings.MaxHeight))
        {
            // Counts the leading lines whose descent ends within the height limit, and keeps at
            // least one so that a very low limit does not blank the text.
            visible = 0;
            while (visible < lines.Length && lines[visible].Baseline + lines[visible].Descent <= settings.MaxHeight + Epsilon) visible++;
            visible = Math.Max(visible, 1);
        }
        into.Truncated = visible < lines.Length;
        // Truncation works on line-relative positions, so it has to precede Align, which shifts
        // them into the text rect.
        TextTruncation.Apply(into, metrics, settings, visible);
        Align(into, metrics, settings);
    }

    /// <summary>The widest line when only line breaks end lines, trailing spaces excluded.</summary>
    private static float NaturalWidth(RichTextDocument document, IFontMetrics metrics, in TextLayoutSettings settings, float size)
    {
        var scale = size / settings.FontSize;
        float widest = 0f, x = 0f, right = 0f;
        foreach (ref readonly var element in document.Elements)
        {
            if (element.Kind == TextElementKind.LineBreak)
            {
                x = right = 0f;
                continue;
            }
            // Spaces move x but leave the widest value alone until something visible follows. With
            // advances of 5, "ab" plus two spaces reaches x = 20 but measures 10.
            x += TextLineBreaker.Advance(element, element.ResolveSize(settings.FontSize, scale), metrics, settings.SpriteAspect);
            if (element.Kind != TextElementKind.Glyph || !TextLineBreaker.IsBreakableSpace(element.Codepoint))
            {
                right = x;
                widest = MathF.Max(widest, right);
            }
        }
        return widest;
    }

    /// <summary>Moves lines into the text rect, places everything vertically and collects link rects.</summary>
    private static void Align(TextLayoutResult into, IFontMetrics metrics, in TextLayoutSettings settings)
    {
        // Spans are taken afresh because those made before truncation may no longer match the
        // lists.
        var lines = CollectionsMarshal.AsSpan(into.LineList);
        var glyphs = CollectionsMarshal.AsSpan(into.GlyphList);
        var sprites = CollectionsMarshal.AsSpan(into.SpriteList);
        var renderedHeight = lines.IsEmpty ? 0f : lines[^1].Baseline + lines[^1].Descent;
        var renderedWidth = 0f;
        foreach (ref readonly var line in lines) renderedWidth = MathF.Max(renderedWidth, line.Width);

        // Without a finite limit the box shrinks to the content, so shorter lines align against
        // the widest one.
        var boxWidth = float.IsFinite(settings.MaxWidth) ? settings.MaxWidth : renderedWidth;
        var boxHeight = float.IsFinite(settings.MaxHeight) ? settings.MaxHeight : renderedHeight;
        // The switch binds tighter than the product, so it supplies the factor for the free
        // height. That height is negative when the text overflows, which moves middle and bottom
        // text above the box.
        var dy = (boxHeight - renderedHeight) * settings.VerticalAlignment switch
        {
            VerticalTextAlignment.Middle => 0.5f,
            VerticalTextAlignment.Bottom => 1f,
            _ => 0f,
        };
        // Justified falls to 0, so lines that are not stretched, such as the last of a paragraph,
        // sit at the left.
        var alignFactor = settings.HorizontalAlignment switch
        {
            HorizontalTextAlignment.Center => 0.5f,
            HorizontalTextAlignment.Right => 1f,
            _ => 0f,
        };

        for (var i = 0; i < lines.Length; i++)
        {
            ref var line = ref lines[i];
            line.Baseline += dy;
            line.Y += dy;
            var lineGlyphs = glyphs.Slice(line.GlyphStart, line.GlyphCount);
            var lineSprites = sprites.Slice(line.SpriteStart, line.SpriteCount);
            var stretch = 0f;
            if (settings.HorizontalAlignment == HorizontalTextAlignment.Justified && !line.EndsParagraph && float.IsFinite(settings.MaxWidth))
            {
                var gaps = CountInnerSpaces(lineGlyphs, line.Width);
                // The free width is shared equally: a limit of 100, a width of 88 and 3 gaps give
                // 4 per gap.
                if (gaps > 0) stretch = MathF.Max(0f, settings.MaxWidth - line.Width) / gaps;
            }
            // Kept because the width is about to grow to the limit, while PlaceLine still needs
            // the old one to recognise trailing spaces.
            var contentWidth = line.Width;
            line.X = stretch > 0f ? 0f : (boxWidth - line.Width) * alignFactor;
            if (stretch > 0f) line.Width = settings.MaxWidth;
            PlaceLine(in line, contentWidth, lineGlyphs, lineSprites, stretch, metrics, into.LinkRectList);
            renderedWidth = MathF.Max(renderedWidth, line.Width);
        }
        into.RenderedWidth = renderedWidth;
        into.RenderedHeight = renderedHeight;
    }

    /// <summary>
    /// Trailing spaces start at or past the line width and are not counted. PlaceLine must apply
    /// the same test, or the stretched line would miss the right edge.
    /// </summary>
    private static int CountInnerSpaces(ReadOnlySpan<PositionedGlyph> glyphs, float width)
    {
        var count = 0;
        foreach (ref readonly var glyph in glyphs)
            if (TextLineBreaker.IsBreakableSpace(glyph.Codepoint) && glyph.X < width - Epsilon) count++;
        return count;
    }

    /// <summary>
    /// Walks a line's glyphs and sprites in text order: shifts them into place (stretching at
    /// inner spaces when justified) and merges runs of the same link into rects.
    /// </summary>
    private static void PlaceLine(in TextLine line, float contentWidth, Span<PositionedGlyph> glyphs, Span<PositionedSprite> sprites, float stretch,
        IFontMetrics metrics, List<TextLinkRect> linkRects)
    {
        int g = 0, s = 0, link = -1;
        float shift = line.X, linkLeft = 0f, linkRight = 0f;
        // Link rects are clipped here so that they do not cover trailing spaces hanging past the
        // line.
        var right = line.X + line.Width;
        while (g < glyphs.Length || s < sprites.Length)
        {
            // An ellipsis has element index -1 and comes last.
            var takeGlyph = s >= sprites.Length || (g < glyphs.Length && (uint)glyphs[g].ElementIndex < (uint)sprites[s].ElementIndex);
            float left, end;
            int elementLink;
            if (takeGlyph)
            {
                ref var glyph = ref glyphs[g++];
                // Tested before the shift is added, because contentWidth is relative to the line
                // start.
                var innerSpace = stretch > 0f && TextLineBreaker.IsBreakableSpace(glyph.Codepoint) && glyph.X < contentWidth - Epsilon;
                glyph.X += shift;
                glyph.Y = line.Baseline;
                // Raised after the space is placed, so the space stays put and everything after it
                // moves.
                if (innerSpace) shift += stretch;
                (left, end, elementLink) = (glyph.X, glyph.X + glyph.Advance, glyph.LinkIndex);
            }
            else
            {
                ref var sprite = ref sprites[s++];
                sprite.X += shift;
                // Gives the sprite's top edge, with its bottom on the descender line for its own
                // height.
                sprite.Y = line.Baseline + metrics.Descent(sprite.Height) - sprite.Height;
                (left, end, elementLink) = (sprite.X, sprite.X + sprite.Width, sprite.LinkIndex);
            }

            if (elementLink != link)
            {
                // A change of link ends the current run. The initial -1 and runs outside links are
                // discarded by AddLinkRect.
                AddLinkRect(linkRects, link, linkLeft, MathF.Min(linkRight, right), in line);
                (link, linkLeft) = (elementLink, left);
            }
            linkRight = end;
        }
        // The last run has no following element to end it, so it is flushed here.
        AddLinkRect(linkRects, link, linkLeft, MathF.Min(linkRight, right), in line);
    }

    /// <summary>
    /// An empty or negative width occurs when a run lies wholly in hanging spaces, and yields no
    /// rect.
    /// </summary>
    private static void AddLinkRect(List<TextLinkRect> rects, int link, float left, float right, in TextLine line)
    {
        if (link >= 0 && right > left) rects.Add(new TextLinkRect(link, left, line.Y, right - left, line.Height));
    }
}
