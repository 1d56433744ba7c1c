namespace Emberkite;

/// <summary>
/// A catalogue of one row class. The order of <see cref="All"/> is the display order and the order of
/// next, previous, above and below; positions are found by identity.
/// </summary>
public abstract class StatDictionary<T> : StatDictionary where T : Stat
{
    /// <summary>The rows in catalogue order, built once by the catalogue's constructor.</summary>
    public abstract IReadOnlyList<T> All { get; }

    public T this[int i] => At(i);

    public T First => At(0);

    public T Get(int i) => At(i);

    public override List<Stat> GetAll() => [.. All];

    public override Stat? GetStatById(int id) => GetById(id);

    /// <summary>The first row with that id, or null.</summary>
    public T? GetById(int id)
    {
        foreach (var row in All)
            if (row.Id == id) return row;
        return null;
    }

    /// <summary>A new list of the rows whose ids are given, in catalogue order, each once; no ids give an empty list.</summary>
    public List<T> GetByIds(IEnumerable<int>? ids)
    {
        if (ids == null) return [];
        var wanted = ids as ISet<int> ?? new HashSet<int>(ids);
        return [.. All.Where(row => wanted.Contains(row.Id))];
    }

    // The index is the caller's to get right; whatever list a catalogue keeps, a wrong one fails alike.
    private T At(int i)
    {
        var all = All;
        ArgumentOutOfRangeException.ThrowIfNegative(i);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(i, all.Count);
        return all[i];
    }

    /// <summary>The position of this very row, or -1 for null or a row of another catalogue.</summary>
    public int IndexOf(T? row)
    {
        if (row == null) return -1;
        for (var i = 0; i < All.Count; i++)
            if (ReferenceEquals(All[i], row)) return i;
        return -1;
    }

    /// <summary>The row before this one; null for the first row and for a row not in the catalogue.</summary>
    public T? GetPrevious(T? current)
    {
        var i = IndexOf(current) - 1;
        return i >= 0 ? All[i] : null;
    }

    /// <summary>The row after this one; null after the last; a row not in the catalogue gives the first row.</summary>
    public T? GetNext(T? current)
    {
        var i = IndexOf(current) + 1;
        return i < All.Count ? All[i] : null;
    }
}
