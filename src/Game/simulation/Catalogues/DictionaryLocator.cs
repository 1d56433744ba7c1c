namespace Emberkite;

/// <summary>
/// The nine catalogues, built once on first use in a fixed order and shared by every character for the
/// whole run. Reach a catalogue by its property or by its <see cref="StatType"/>.
/// </summary>
public static class DictionaryLocator
{
    static DictionaryLocator()
    {
        Relationship = new RelationshipDictionary();
        Happiness = new ReputationDictionary();
        Job = new JobDictionary();
        Clothes = new ClothesDictionary();
        House = new HouseDictionary();
        Demands = new DemandsDictionary();
        Vanity = new VanityDictionary();
        PR = new PRDictionary();
        Education = new EducationDictionary();
    }

    public static RelationshipDictionary Relationship { get; private set; }

    /// <summary>The reputation boosts.</summary>
    public static ReputationDictionary Happiness { get; private set; }

    public static JobDictionary Job { get; private set; }

    public static ClothesDictionary Clothes { get; private set; }

    public static HouseDictionary House { get; private set; }

    public static DemandsDictionary Demands { get; private set; }

    public static VanityDictionary Vanity { get; private set; }

    public static PRDictionary PR { get; private set; }

    public static EducationDictionary Education { get; private set; }

    /// <summary>The catalogue of that type; null for a value outside the nine.</summary>
    public static StatDictionary? GetByType(StatType type) => type switch
    {
        StatType.Relationship => Relationship,
        StatType.Reputation => Happiness,
        StatType.Job => Job,
        StatType.Clothes => Clothes,
        StatType.House => House,
        StatType.Demands => Demands,
        StatType.Vanity => Vanity,
        StatType.PR => PR,
        StatType.Education => Education,
        _ => null,
    };

    /// <summary>The catalogue of that type as a catalogue of <typeparamref name="T"/>; null when it is not one.</summary>
    public static StatDictionary<T>? GetByType<T>(StatType type) where T : Stat => GetByType(type) as StatDictionary<T>;
}
