namespace Emberkite.Engine.Text;

/// <summary>
/// The codepoints measured by <see cref="TrueTypeFontMetrics"/>; the drawing backend rasterizes
/// the same set so that measured and drawn text agree.
/// </summary>
public static class FontCharacterSet
{
    /// <summary>Sorted ascending. Shared: do not modify.</summary>
    public static readonly int[] Codepoints = Build();

    public static bool Contains(int codepoint) => Array.BinarySearch(Codepoints, codepoint) >= 0;

    private static int[] Build()
    {
        var list = new List<int>(768);
        AddRange(list, 32, 126);
        AddRange(list, 160, 383); // Latin-1 supplement and Latin Extended-A
        AddRange(list, 0x400, 0x4FF); // Cyrillic
        AddRange(list, 0x2000, 0x206F); // general punctuation, includes U+2026
        AddRange(list, 0x20A0, 0x20BF); // currency
        list.Add(0x2122);
        AddRange(list, 0x2190, 0x2193);
        list.AddRange([0x2605, 0x2606, 0x2665, 0x2713, 0x2715]);
        return [.. list];
    }

    private static void AddRange(List<int> list, int first, int last)
    {
        for (var c = first; c <= last; c++) list.Add(c);
    }
}
