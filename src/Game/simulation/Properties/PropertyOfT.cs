namespace Emberkite;

/// <summary>
/// A row bound to its own catalogue and to the current character's choice of its kind. Everything here is
/// computed from the current character when asked.
/// </summary>
public abstract class Property<T> : Property where T : Property<T>
{
    protected Property(int id, float level, string key, IReadOnlyList<Requirement>? requirements)
        : base(id, level, key, requirements)
    {
    }

    /// <summary>The catalogue of this row's kind.</summary>
    public StatDictionary<T> Dictionary => DictionaryLocator.GetByType<T>(Type)!;

    /// <summary>The character's current row of this kind; for educations the last finished one.</summary>
    public virtual T? Current => Character.Properties.GetByType<T>((PropertyType)Type);

    /// <summary>The row after this one in its catalogue, or null after the last.</summary>
    public T? Next => Dictionary.GetNext(This);

    public virtual bool IsCurrent => Current is { } current && current.Id == Id;

    /// <summary>This row comes after the current one in the catalogue; every row does while there is no current one.</summary>
    public virtual bool IsBelowCurrent => Dictionary.IndexOf(Current) < Dictionary.IndexOf(This);

    /// <summary>This row comes before the current one in the catalogue.</summary>
    public virtual bool IsAboveCurrent => Dictionary.IndexOf(This) < Dictionary.IndexOf(Current);

    /// <summary>The character meets every requirement, asked in list order until one fails.</summary>
    public bool IsFit => Requirements == null || Requirements.All(requirement => requirement.IsSatisfied);

    /// <summary>
    /// The character's job asks for no higher level of this kind than this row has. The reference job is
    /// the part-time job unless the main job's level is strictly greater; job rows are never suitable.
    /// </summary>
    public bool IsSuitableForCurrentJob
    {
        get
        {
            if (Type == StatType.Job) return false;
            var properties = Character.Properties;
            var job = properties.MainJob();
            if (properties.PartTimeJob is { } partTime && !(job.Level > partTime.Level)) job = partTime;
            var requirement = job.Requirements?
                .OfType<PropertyLevelRequirement>()
                .FirstOrDefault(r => (StatType)r.Type == Type);
            return requirement == null || Level >= requirement.Value;
        }
    }

    public override Property? GetNext() => Next;

    protected T This => (T)this;
}
