/*
 * Trims a laid-out TextLayoutResult, whose lines are start and count ranges into shared glyph and
 * sprite lists. Apply first decides whether any line needs an ellipsis; if none does, it only
 * shortens the lists. Otherwise it walks the visible lines in order, lets EllipsisGlyph build the
 * mark and Trim choose what stays, and packs the survivors towards the front with Move. The ranges
 * must follow line order in both lists, since the write positions may not overtake elements still
 * to be read.
 */
using System.Runtime.InteropServices;

namespace Emberkite.Engine.Text;

/// <summary>
/// Drops the lines below the height limit and, in ellipsis mode, cuts lines so they end with '…'.
/// Cutting compacts the glyph and sprite lists in place, so it stays linear and allocation-free.
/// </summary>
internal static class TextTruncation
{
    private const float Epsilon = TextLineBreaker.Epsilon;
    private const int Ellipsis = 0x2026;

    /// <summary>
    /// The count of lines to keep, visible, must be at least 1 and at most the line count, because
    /// the line at visible - 1 is read and the span is sliced to that length.
    /// </summary>
    public static void Apply(TextLayoutResult result, IFontMetrics metrics, in TextLayoutSettings settings, int visible)
    {
        var lines = result.LineList;
        var ellipsis = settings.Overflow == TextOverflowMode.Ellipsis;
        var cutLast = ellipsis && visible < lines.Count;
        // Only kept lines are tested, so an overlong line below the height limit does not trigger
        // cutting by itself.
        var cutWide = ellipsis && float.IsFinite(settings.MaxWidth) && AnyWiderThan(CollectionsMarshal.AsSpan(lines)[..visible], settings.MaxWidth);
        if (!cutLast && !cutWide)
        {
            if (visible == lines.Count) return;
            var last = lines[visible - 1];
            // The last kept line's range ends the lists: a start of 40 with 12 glyphs leaves 52.
            CollectionsMarshal.SetCount(result.GlyphList, last.GlyphStart + last.GlyphCount);
            CollectionsMarshal.SetCount(result.SpriteList, last.SpriteStart + last.SpriteCount);
            CollectionsMarshal.SetCount(lines, visible);
            return;
        }

        result.Truncated = true;
        var glyphs = result.GlyphList;
        var sprites = result.SpriteList;
        var limit = float.IsFinite(settings.MaxWidth) ? settings.MaxWidth : float.PositiveInfinity;
        int glyphWrite = 0, spriteWrite = 0, inserted = 0;
        for (var k = 0; k < visible; k++)
        {
            var line = lines[k];
            // Lines not yet visited still hold their old starts, so each earlier Insert has pushed
            // their glyphs one place further along.
            var glyphStart = line.GlyphStart + inserted;
            var glyphEnd = glyphStart + line.GlyphCount;
            var keptGlyphs = line.GlyphCount;
            var keptSprites = line.SpriteCount;
            // The last visible line is cut even when it fits, because text after it was dropped.
            var cut = (cutLast && k == visible - 1) || (cutWide && line.Width > settings.MaxWidth + Epsilon);
            var mark = default(PositionedGlyph);
            if (cut)
            {
                mark = EllipsisGlyph(glyphs, glyphStart, line.GlyphCount, result.FontSize, metrics);
                // Room for the mark is reserved first: with a limit of 100 and a mark 12 wide, the
                // kept elements must end by 88. An infinite limit removes only trailing spaces.
                var width = Trim(glyphs, glyphStart, ref keptGlyphs, sprites, line.SpriteStart, ref keptSprites, limit - mark.Advance);
                mark.X = width;
                line.Width = width + mark.Advance;
                line.EndsParagraph = true; // never stretch a cut line
            }

            // The span is taken anew for each line because Insert or Add may replace the list's
            // backing array.
            Move(CollectionsMarshal.AsSpan(glyphs), glyphStart, glyphWrite, keptGlyphs);
            Move(CollectionsMarshal.AsSpan(sprites), line.SpriteStart, spriteWrite, keptSprites);
            line.GlyphStart = glyphWrite;
            line.SpriteStart = spriteWrite;
            line.GlyphCount = keptGlyphs;
            line.SpriteCount = keptSprites;
            glyphWrite += keptGlyphs;
            spriteWrite += keptSprites;
            if (cut)
            {
                // The slot is free unless nothing of this line's glyphs was dropped and a visible line follows.
                if (glyphWrite < glyphEnd || k == visible - 1)
                {
                    // Either a dropped glyph freed this slot, or it lies past the last visible
                    // line. Keeping 3 of 5 glyphs from position 0 puts the mark at 3.
                    if (glyphWrite < glyphs.Count) glyphs[glyphWrite] = mark;
                    else glyphs.Add(mark);
                }
                else
                {
                    // With no freed slot, as when just sprites were dropped, overwriting would
                    // destroy the next line's first glyph.
                    glyphs.Insert(glyphWrite, mark);
                    inserted++;
                }
                glyphWrite++;
                line.GlyphCount++;
            }
            lines[k] = line;
        }
        CollectionsMarshal.SetCount(glyphs, glyphWrite);
        CollectionsMarshal.SetCount(sprites, spriteWrite);
        CollectionsMarshal.SetCount(lines, visible);
    }

    private static bool AnyWiderThan(ReadOnlySpan<TextLine> lines, float width)
    {
        foreach (ref readonly var line in lines)
            if (line.Width > width + Epsilon) return true;
        return false;
    }

    /// <summary>An ellipsis styled like the line's last glyph.</summary>
    private static PositionedGlyph EllipsisGlyph(List<PositionedGlyph> glyphs, int start, int count, float fontSize, IFontMetrics metrics)
    {
        var mark = count > 0 ? glyphs[start + count - 1] : new PositionedGlyph { Size = fontSize, LinkIndex = -1 };
        mark.Codepoint = Ellipsis;
        mark.ElementIndex = -1;
        // Measured after the copy, so the mark uses the size and weight of the line's last glyph,
        // even if Trim then drops that glyph.
        mark.Advance = metrics.Advance(Ellipsis, mark.Size, mark.Weight);
        return mark;
    }

    /// <summary>Drops elements from the line end (trailing spaces always) until it ends by <paramref name="right"/>; returns the new width.</summary>
    private static float Trim(List<PositionedGlyph> glyphs, int glyphStart, ref int keptGlyphs,
        List<PositionedSprite> sprites, int spriteStart, ref int keptSprites, float right)
    {
        while (keptGlyphs + keptSprites > 0)
        {
            // Both lists are walked back together, and the higher ElementIndex is taken as the
            // later element. The unsigned comparison turns -1 into the largest value, so a glyph
            // with that index counts as last against a sprite with a real index.
            var glyphLast = keptSprites == 0
                || (keptGlyphs > 0 && (uint)glyphs[glyphStart + keptGlyphs - 1].ElementIndex > (uint)sprites[spriteStart + keptSprites - 1].ElementIndex);
            float end;
            var space = false;
            if (glyphLast)
            {
                var glyph = glyphs[glyphStart + keptGlyphs - 1];
                end = glyph.X + glyph.Advance;
                space = TextLineBreaker.IsBreakableSpace(glyph.Codepoint);
            }
            else
            {
                var sprite = sprites[spriteStart + keptSprites - 1];
                end = sprite.X + sprite.Width;
            }
            // With right at 88, a glyph ending at 95 and a space ending at 87 both go, and a
            // letter ending at 84 returns 84. If nothing fits, the width is 0 and the mark stands
            // alone.
            if (!space && end <= right + Epsilon) return end;
            if (glyphLast) keptGlyphs--;
            else keptSprites--;
        }
        return 0f;
    }

    private static void Move<T>(Span<T> items, int from, int to, int count)
    {
        // The ranges may overlap, which Span.CopyTo handles.
        if (from != to) items.Slice(from, count).CopyTo(items[to..]);
    }
}
