namespace Emberkite;

/// <summary>A catalogue: the rows of one kind in their design order.</summary>
public abstract class StatDictionary
{
    /// <summary>A new list of every row in catalogue order; the rows stay the catalogue's.</summary>
    public abstract List<Stat> GetAll();

    /// <summary>The row with that id, or null.</summary>
    public abstract Stat? GetStatById(int id);
}
