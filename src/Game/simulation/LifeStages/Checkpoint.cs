using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// A life stage: opened by one job, bringing one partner, with its own relationship decay and the floors
/// of five property kinds. The stage is never stored; it follows from the jobs held when asked.
/// </summary>
public sealed class Checkpoint
{
    /// <summary>
    /// Builds a stage from its opening job: each floor is the row of the level the job asks for, or the
    /// first row of its catalogue when the job asks nothing of that kind.
    /// </summary>
    public Checkpoint(int jobId, PartnerType partnerType, float relationshipCoef)
    {
        Job = DictionaryLocator.Job.GetById(jobId)
            ?? throw new ArgumentOutOfRangeException(nameof(jobId), jobId, "No job has this id.");
        PartnerType = partnerType;
        RelationshipCoef = relationshipCoef;
        PRMin = Floor(DictionaryLocator.PR, PropertyType.PR);
        VanityMin = Floor(DictionaryLocator.Vanity, PropertyType.Vanity);
        ClothesMin = Floor(DictionaryLocator.Clothes, PropertyType.Clothes);
        DemandsMin = Floor(DictionaryLocator.Demands, PropertyType.Demands);
        HouseMin = Floor(DictionaryLocator.House, PropertyType.House);
    }

    /// <summary>The current character's stage: decided by the main job, or by a part-time job with a greater id.</summary>
    public static Checkpoint Current
    {
        get
        {
            var properties = CurrentCharacter.Properties;
            var job = properties.MainJob();
            if (properties.PartTimeJob is { } partTime && partTime.Id > job.Id) job = partTime;
            return CheckpointsDictionary.GetByJob(job)
                ?? throw new InvalidOperationException($"The job {job.Id} belongs to no life stage.");
        }
    }

    /// <summary>The stage after the current one, or null in the last stage.</summary>
    public static Checkpoint? Next => CheckpointsDictionary.GetNext(Current);

    /// <summary>The job that opens the stage.</summary>
    public Job Job { get; }

    public PartnerType PartnerType { get; }

    /// <summary>The multiplier of the monthly relationship decay.</summary>
    public float RelationshipCoef { get; }

    public PR PRMin { get; }

    public Vanity VanityMin { get; }

    public Clothes ClothesMin { get; }

    public Demands DemandsMin { get; }

    public House HouseMin { get; }

    // The upper bounds: this stage's successor's floors, or the catalogues' last rows in the last stage.
    public PR PRMax => CheckpointsDictionary.GetNext(this)?.PRMin ?? DictionaryLocator.PR.All[^1];

    public Vanity VanityMax => CheckpointsDictionary.GetNext(this)?.VanityMin ?? DictionaryLocator.Vanity.All[^1];

    public Clothes ClothesMax => CheckpointsDictionary.GetNext(this)?.ClothesMin ?? DictionaryLocator.Clothes.All[^1];

    public Demands DemandsMax => CheckpointsDictionary.GetNext(this)?.DemandsMin ?? DictionaryLocator.Demands.All[^1];

    public House HouseMax => CheckpointsDictionary.GetNext(this)?.HouseMin ?? DictionaryLocator.House.All[^1];

    /// <summary>
    /// Gives the current character this stage's partner (kept if she is already there) and makes the
    /// partner of this type the active one.
    /// </summary>
    public void Accept()
    {
        var partners = CurrentCharacter.Partners;
        var partner = new Partner(new SaveData.PartnerData(PartnerType, Gender.Female));
        partners.Add(partner);
        partners.Active = partner;
    }

    private static Character CurrentCharacter =>
        Player.Character ?? throw new InvalidOperationException("There is no current character.");

    private T Floor<T>(StatDictionary<T> catalogue, PropertyType type) where T : Property
    {
        var requirement = Job.Requirements?.OfType<PropertyLevelRequirement>().FirstOrDefault(r => r.Type == type);
        if (requirement == null) return catalogue.First;
        return catalogue.GetById(requirement.Value)
            ?? throw new InvalidOperationException($"No {type} row has the id {requirement.Value}.");
    }
}
