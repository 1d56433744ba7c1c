/*
 * Reads glyph numbers and advances straight from the bytes of a font file. Parse locates the
 * tables once and keeps absolute offsets into the array, so later lookups need no directory
 * search. TrueTypeFace then calls GlyphIndex to turn a codepoint into a glyph and, when that is
 * above 0, AdvanceWidth for its advance. Values are in the font's own units, and the caller scales
 * them. The array is kept by reference, so it must not change while the instance is in use.
 */
using System.Buffers.Binary;

namespace Emberkite.Engine.Text;

/// <summary>
/// The few sfnt tables the metrics need: vertical metrics from 'hhea', and 'cmap' plus 'hmtx'
/// to tell which codepoints exist and how far empty glyphs (spaces) advance.
/// </summary>
internal sealed class TrueTypeTables
{
    private readonly byte[] _data;
    private readonly int _hmtx;
    private readonly int _metricCount;
    private readonly int _cmap;
    private readonly int _cmapFormat;

    private TrueTypeTables(byte[] data, int hmtx, int metricCount, int cmap, int cmapFormat)
    {
        _data = data;
        _hmtx = hmtx;
        _metricCount = metricCount;
        _cmap = cmap;
        _cmapFormat = cmapFormat;
    }

    public int Ascender { get; private init; }

    /// <summary>Negative below the baseline, as stored.</summary>
    public int Descender { get; private init; }

    public int LineGap { get; private init; }

    /// <summary>Whether glyphs have outlines ('glyf' or 'CFF '), which stb_truetype rasterizes; colour bitmap fonts have none.</summary>
    public bool HasOutlines { get; private init; }

    /// <exception cref="InvalidDataException">The data is not a single TrueType/OpenType font.</exception>
    public static TrueTypeTables Parse(byte[] data)
    {
        // U16, I16 and U32 slice the array, so a read past its end throws
        // ArgumentOutOfRangeException, which is reported to callers as InvalidDataException.
        try
        {
            var version = U32(data, 0);
            if (version is not (0x00010000u or 0x74727565u /* true */ or 0x4F54544Fu /* OTTO */))
                throw new InvalidDataException("Not a TrueType or OpenType font (collections are not supported).");
            var hhea = FindTable(data, "hhea");
            var hmtx = FindTable(data, "hmtx");
            var (cmap, format) = FindUnicodeCmap(data, FindTable(data, "cmap"));
            // The field at offset 34 of 'hhea' is the number of full records in 'hmtx', which
            // AdvanceWidth needs as its bound.
            return new TrueTypeTables(data, hmtx, U16(data, hhea + 34), cmap, format)
            {
                Ascender = I16(data, hhea + 4),
                Descender = I16(data, hhea + 6),
                LineGap = I16(data, hhea + 8),
                HasOutlines = HasTable(data, "glyf") || HasTable(data, "CFF "),
            };
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new InvalidDataException("Truncated font file.", e);
        }
    }

    /// <summary>The glyph index, 0 when the font has no glyph for the codepoint.</summary>
    public int GlyphIndex(int codepoint) =>
        _cmapFormat == 12 ? GlyphIndexFormat12(codepoint) : GlyphIndexFormat4(codepoint);

    /// <summary>
    /// Each full 'hmtx' record takes 4 bytes and starts with the advance. Glyphs past the last
    /// record share its advance: with 3 records, glyph 10 reads record 2, at byte 8 of the table.
    /// </summary>
    public int AdvanceWidth(int glyph)
    {
        if (_metricCount == 0) return 0;
        var record = Math.Min(glyph, _metricCount - 1);
        return U16(_data, _hmtx + record * 4);
    }

    /// <summary>
    /// Format 4 covers codepoints up to 0xFFFF with segments held in parallel arrays: ends, two
    /// bytes of padding, starts, deltas and range offsets. The header stores twice the segment
    /// count, hence the division.
    /// </summary>
    private int GlyphIndexFormat4(int codepoint)
    {
        if (codepoint > 0xFFFF) return 0;
        var segments = U16(_data, _cmap + 6) / 2;
        var ends = _cmap + 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        // Finds the first segment whose end is not below the codepoint. The loop does not prove a
        // match, so the start and end are checked afterwards to catch gaps between segments.
        int lo = 0, hi = segments - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (U16(_data, ends + mid * 2) < codepoint) lo = mid + 1;
            else hi = mid;
        }
        var start = U16(_data, starts + lo * 2);
        if (codepoint < start || codepoint > U16(_data, ends + lo * 2)) return 0;
        var delta = I16(_data, deltas + lo * 2);
        var rangeOffsetAt = rangeOffsets + lo * 2;
        var rangeOffset = U16(_data, rangeOffsetAt);
        // Without a range offset the glyph is the codepoint plus the delta, modulo 65536: 65 with
        // a delta of -29 gives 36.
        if (rangeOffset == 0) return (codepoint + delta) & 0xFFFF;
        // The range offset counts bytes from its own slot, not from the table start. The third
        // codepoint after the segment's start adds another 6 bytes.
        var glyph = U16(_data, rangeOffsetAt + rangeOffset + (codepoint - start) * 2);
        // Zero means no glyph and must stay zero, so the delta is not added to it.
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    /// <summary>
    /// Format 12 holds sorted 12-byte groups of first codepoint, last codepoint and first glyph. In
    /// a group starting at 0x1F600 with glyph 500, codepoint 0x1F602 gives 502. A codepoint outside
    /// the groups gives 0.
    /// </summary>
    private int GlyphIndexFormat12(int codepoint)
    {
        var groups = (int)U32(_data, _cmap + 12);
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var group = _cmap + 16 + mid * 12;
            if (codepoint < (int)U32(_data, group)) hi = mid - 1;
            else if (codepoint > (int)U32(_data, group + 4)) lo = mid + 1;
            else return (int)U32(_data, group + 8) + codepoint - (int)U32(_data, group);
        }
        return 0;
    }

    /// <summary>
    /// Turns the exception FindTable throws for an absent table into false, so Parse can probe
    /// optional tables without failing.
    /// </summary>
    private static bool HasTable(byte[] data, string tag)
    {
        try
        {
            FindTable(data, tag);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// Directory records are 16 bytes each and begin at byte 12; the offset they hold counts from
    /// the start of the file. Tags need four characters, so shorter names are padded with a space,
    /// as in 'CFF '.
    /// </summary>
    private static int FindTable(byte[] data, string tag)
    {
        var count = U16(data, 4);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + i * 16;
            if (data[record] == tag[0] && data[record + 1] == tag[1] && data[record + 2] == tag[2] && data[record + 3] == tag[3])
                return (int)U32(data, record + 8);
        }
        throw new InvalidDataException($"Font has no '{tag}' table.");
    }

    /// <summary>
    /// Subtable offsets are relative to 'cmap', so its position is added. Platform 0 is Unicode,
    /// and platform 3 counts with encoding 1 or 10. Between subtables of equal format the first one
    /// wins.
    /// </summary>
    private static (int Offset, int Format) FindUnicodeCmap(byte[] data, int cmap)
    {
        int best = -1, bestFormat = 0;
        var count = U16(data, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            var platform = U16(data, record);
            var encoding = U16(data, record + 2);
            var subtable = cmap + (int)U32(data, record + 4);
            var format = U16(data, subtable);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || format is not (4 or 12)) continue;
            // A full-range table beats a BMP-only one.
            if (best < 0 || (format == 12 && bestFormat == 4)) (best, bestFormat) = (subtable, format);
        }
        return best >= 0 ? (best, bestFormat) : throw new InvalidDataException("Font has no Unicode character map.");
    }

    /// <summary>
    /// Font files store numbers big-endian whatever the machine's byte order.
    /// </summary>
    private static int U16(byte[] data, int offset) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset, 2));

    private static int I16(byte[] data, int offset) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset, 2));

    private static uint U32(byte[] data, int offset) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(offset, 4));
}
