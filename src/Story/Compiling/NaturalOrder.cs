/*
 * Walks two names in step, comparing digit runs by value and other characters by code unit.
 */
namespace Emberkite.Story.Compiling;

/// <summary>Orders names by their text with the digits taken as numbers: Job_2 before Job_10.</summary>
internal sealed class NaturalOrder : IComparer<string>
{
    public static NaturalOrder Instance { get; } = new();

    public int Compare(string? x, string? y)
    {
        if (x == null || y == null) return string.CompareOrdinal(x, y);
        int i = 0, j = 0;
        while (i < x.Length && j < y.Length)
        {
            if (char.IsAsciiDigit(x[i]) && char.IsAsciiDigit(y[j]))
            {
                var si = i;
                var sj = j;
                while (i < x.Length && char.IsAsciiDigit(x[i])) i++;
                while (j < y.Length && char.IsAsciiDigit(y[j])) j++;
                // Without leading zeros the longer run is the larger number, and equal lengths
                // compare digit by digit, so no run is too long to compare.
                var a = x[si..i].TrimStart('0');
                var b = y[sj..j].TrimStart('0');
                var byNumber = a.Length != b.Length ? a.Length.CompareTo(b.Length) : string.CompareOrdinal(a, b);
                if (byNumber != 0) return byNumber;
                continue;
            }
            if (x[i] != y[j]) return x[i].CompareTo(y[j]);
            i++;
            j++;
        }
        var rest = (x.Length - i).CompareTo(y.Length - j);
        // "Job_02" and "Job_2" tie up to here; the ordinal comparison separates them, so 0 means
        // identical text.
        return rest != 0 ? rest : string.CompareOrdinal(x, y);
    }
}
