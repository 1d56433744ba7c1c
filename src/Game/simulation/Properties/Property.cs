namespace Emberkite;

/// <summary>A row the character owns one of at a time (several, for educations): a grade and the conditions to take it.</summary>
public abstract class Property : Stat
{
    protected Property(int id, float level, string key, IReadOnlyList<Requirement>? requirements) : base(id, key)
    {
        Requirements = requirements;
        Level = level;
    }

    /// <summary>The conditions for taking the row in the catalogue's order; null when it has none.</summary>
    public IReadOnlyList<Requirement>? Requirements { get; }

    /// <summary>The row's grade: its id for ordinary rows, a career step for jobs (a tenth above for part-time jobs).</summary>
    public float Level { get; }

    /// <summary>The next row of the same catalogue, or null.</summary>
    public abstract Property? GetNext();
}
