/*
 * Translates between the ids in the bound save section and catalogue rows, and raises events when
 * the owned rows change. The setters of the single rows, apart from the part-time job, go through
 * Store, which writes the id, then raises the row's own event and then OnAnyChanged, so handlers
 * already read the new state. Educations are a list of ids changed by AddEducation and
 * RemoveEducation, with their months counted in a separate list. GetByType and SetByType reach the
 * same properties by kind.
 */
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// Everything the character owns: main and part-time job, clothes, house, demands, vanity, PR and
/// educations. The save holds ids only; rows are looked up in the catalogues on every read.
/// </summary>
public sealed class PropertiesDataManager : DataManager<SaveData.PropertiesData>
{
    public PropertiesDataManager(SaveData.PropertiesData data)
    {
        Data = data;
    }

    /// <summary>
    /// The events start with an empty handler, so they are raised without a null check.
    /// </summary>
    public event Action<Job> OnJobChanged = static _ => { };

    public event Action<Job?> OnPartTimeJobChanged = static _ => { };

    public event Action<Clothes> OnClothesChanged = static _ => { };

    public event Action<House> OnHouseChanged = static _ => { };

    public event Action<Demands> OnDemandsChanged = static _ => { };

    public event Action<Vanity> OnVanityChanged = static _ => { };

    public event Action<PR> OnPRChanged = static _ => { };

    /// <summary>The owned educations after the change, in catalogue order.</summary>
    public event Action<List<Education>> OnEducationChanged = static _ => { };

    public event Action OnAnyChanged = static () => { };

    public Job? Job
    {
        // Null when the catalogue has no row with the saved id.
        get => DictionaryLocator.Job.GetById(Data.Job);
        // Assigning null throws; the part-time job is the one that is cleared by null.
        set => Store(value, Data.Job, id => Data.Job = id, row => OnJobChanged(row));
    }

    public Job? PartTimeJob
    {
        // HasValue has to be tested first, because Value still holds the last job's id after
        // clearing.
        get => Data.PartTimeJob.HasValue ? DictionaryLocator.Job.GetById(Data.PartTimeJob.Value) : null;
        set
        {
            // Clearing keeps the old id in Value; only the flag says there is no part-time job.
            if (value != null)
            {
                Data.PartTimeJob.Value = value.Id;
                Data.PartTimeJob.HasValue = true;
            }
            else
            {
                Data.PartTimeJob.HasValue = false;
            }
            // Unlike Store there is no comparison with the saved id, so writing the same job
            // again, or null twice, raises both events each time.
            OnPartTimeJobChanged(value);
            OnAnyChanged();
        }
    }

    public Clothes? Clothes
    {
        get => DictionaryLocator.Clothes.GetById(Data.Clothes);
        set => Store(value, Data.Clothes, id => Data.Clothes = id, row => OnClothesChanged(row));
    }

    public House? House
    {
        get => DictionaryLocator.House.GetById(Data.House);
        set => Store(value, Data.House, id => Data.House = id, row => OnHouseChanged(row));
    }

    public Demands? Demands
    {
        get => DictionaryLocator.Demands.GetById(Data.Demands);
        set => Store(value, Data.Demands, id => Data.Demands = id, row => OnDemandsChanged(row));
    }

    public Vanity? Vanity
    {
        get => DictionaryLocator.Vanity.GetById(Data.Vanity);
        set => Store(value, Data.Vanity, id => Data.Vanity = id, row => OnVanityChanged(row));
    }

    public PR? PR
    {
        get => DictionaryLocator.PR.GetById(Data.PR);
        set => Store(value, Data.PR, id => Data.PR = id, row => OnPRChanged(row));
    }

    /// <summary>The owned educations, finished or not, in catalogue order (not in the order taken).</summary>
    public List<Education> Educations => [.. DictionaryLocator.Education.All.Where(e => Data.Educations.Contains(e.Id))];

    /// <summary>
    /// The owned list is built when the property is read, but IsFinished is tested during
    /// enumeration, so an education finished in between drops out.
    /// </summary>
    public IEnumerable<Education> EducationsInProgress => Educations.Where(e => !e.IsFinished);

    /// <summary>The current row of a kind; for educations the last finished one in catalogue order.</summary>
    public Property? GetByType(PropertyType type) => type switch
    {
        PropertyType.Job => Job,
        PropertyType.Clothes => Clothes,
        PropertyType.House => House,
        PropertyType.Demands => Demands,
        PropertyType.Vanity => Vanity,
        PropertyType.PR => PR,
        PropertyType.Education => Educations.LastOrDefault(e => e.IsFinished),
        _ => null,
    };

    /// <summary>The current row as its row class; a row of another class is a programming error.</summary>
    public T? GetByType<T>(PropertyType type) where T : Property
    {
        var row = GetByType(type);
        return row == null ? null : (T)row;
    }

    /// <summary>Places the catalogue row with that id; educations are refused (they are added, not set).</summary>
    public void SetByType(PropertyType type, int id)
    {
        if (type == PropertyType.Education)
        {
            Debug.LogError("Trying to assign education with \"SetByType\" function which is not supported.");
            return;
        }
        // Refuses numbers outside the enum before the catalogue lookup: (PropertyType)0 would
        // otherwise be looked up as StatType.Relationship, whose rows are not owned.
        if (type is not (PropertyType.Job or PropertyType.Clothes or PropertyType.House or PropertyType.Demands or PropertyType.Vanity or PropertyType.PR))
            throw new ArgumentOutOfRangeException(nameof(type), type, null);
        // The cast relies on both enums using the same numbers, e.g. House is 4 in each. An
        // unknown id throws here, before anything is changed.
        var row = DictionaryLocator.GetByType((StatType)type)?.GetStatById(id) as Property
            ?? throw new ArgumentException($"No {type} row has the id {id}.", nameof(id));
        // Goes through the property setters, so the usual events fire and a row already in place
        // changes nothing. Job means the main job; the part-time job cannot be set from here.
        switch (type)
        {
            case PropertyType.Job: Job = (Job)row; break;
            case PropertyType.Clothes: Clothes = (Clothes)row; break;
            case PropertyType.House: House = (House)row; break;
            case PropertyType.Demands: Demands = (Demands)row; break;
            case PropertyType.Vanity: Vanity = (Vanity)row; break;
            case PropertyType.PR: PR = (PR)row; break;
        }
    }

    public void AddEducation(Education education)
    {
        ArgumentNullException.ThrowIfNull(education);
        if (!Data.Educations.Contains(education.Id))
        {
            Data.Educations.Add(education.Id);
            OnEducationChanged(Educations);
            OnAnyChanged();
        }
        // Stands outside the check above, so the cheat also fills the months of an education that
        // was already owned.
        if (CheatsController.IsInstantModeActive) education.Experience = education.Months;
    }

    public void RemoveEducation(Education education)
    {
        ArgumentNullException.ThrowIfNull(education);
        if (!Data.Educations.Remove(education.Id)) return;
        // When a counter exists, OnAnyChanged fires twice: once in this call, before
        // OnEducationChanged, and again at the end.
        RemoveEducationExperience(education.Id);
        OnEducationChanged(Educations);
        OnAnyChanged();
    }

    /// <summary>
    /// Drops all subscribers at once, whereas Sync keeps them when the save section is replaced.
    /// </summary>
    public void ResetEvents()
    {
        OnJobChanged = static _ => { };
        OnPartTimeJobChanged = static _ => { };
        OnClothesChanged = static _ => { };
        OnHouseChanged = static _ => { };
        OnDemandsChanged = static _ => { };
        OnVanityChanged = static _ => { };
        OnPRChanged = static _ => { };
        OnEducationChanged = static _ => { };
        OnAnyChanged = static () => { };
    }

    private void RemoveEducationExperience(int id)
    {
        var index = Data.EducationExperience.FindIndex(c => c.id == id);
        // No counter for this education: nothing to remove and no event to raise.
        if (index < 0) return;
        Data.EducationExperience.RemoveAt(index);
        OnAnyChanged();
    }

    /// <summary>
    /// Shared setter body. With House 3 saved, assigning row 3 returns silently; assigning row 4
    /// saves 4, raises OnHouseChanged with the row, then OnAnyChanged. The raise lambda reads the
    /// event when it is called, so it uses the handlers subscribed at that moment.
    /// </summary>
    private void Store<TRow>(TRow? row, int storedId, Action<int> store, Action<TRow> raise) where TRow : Property
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.Id == storedId) return;
        store(row.Id);
        raise(row);
        OnAnyChanged();
    }
}
