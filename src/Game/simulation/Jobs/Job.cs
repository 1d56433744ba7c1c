using System.Globalization;

using Emberkite.Cutscenes;

namespace Emberkite;

/// <summary>
/// A row of the career ladder: pays a salary every month, belongs to one partner's part of the game and
/// carries the conditions for taking and keeping it. A part-time job pays a second salary and fits only
/// beside a main job of its own category.
/// </summary>
public sealed class Job : Property<Job>
{
    public Job(int id, float level, string key, PartnerType partnerType, int salary,
        IReadOnlyList<Requirement>? requirements, bool isAdditional)
        : base(id, level, key, requirements)
    {
        PartnerType = partnerType;
        Salary = salary;
        IsPartTime = isAdditional;
    }

    public override StatType Type => StatType.Job;

    /// <summary>The partner whose part of the game the job belongs to.</summary>
    public PartnerType PartnerType { get; }

    /// <summary>Money paid per month while the job is held, main or part-time.</summary>
    public int Salary { get; }

    public bool IsPartTime { get; }

    /// <summary>The career level rounded down: 5 for a part-time job of level 5.1.</summary>
    public int Category => (int)MathF.Floor(Level);

    /// <summary>Months worked in this job, counted in the save; the caller marks the save after a change.</summary>
    public int Experience
    {
        get => Record?.value ?? 0;
        set
        {
            if (Record is { } record) record.value = value;
            else Character.Properties.Data.JobExperience.Add(new StatCounter(Id, value));
        }
    }

    /// <summary>The character's part-time job, or null.</summary>
    public Job? CurrentAdditional => Character.Properties.PartTimeJob;

    public bool IsCurrentAdditional => CurrentAdditional is { } partTime && partTime.Id == Id;

    /// <summary>The part-time job for a part-time row (may be null), the main job for a main row.</summary>
    public override Job? Current => IsPartTime ? Character.Properties.PartTimeJob : Character.Properties.Job;

    public override bool IsCurrent => Current is { } current && current.Id == Id;

    /// <summary>A part-time row is offered only when it comes after both the part-time and the main job.</summary>
    public override bool IsBelowCurrent
    {
        get
        {
            var position = Dictionary.IndexOf(this);
            if (Dictionary.IndexOf(Current) >= position) return false;
            return !IsPartTime || Dictionary.IndexOf(Character.Properties.Job) < position;
        }
    }

    public override bool IsAvailable
    {
        get
        {
            if (CheatsController.IsInstantModeActive) return true;
            if (IsPartTime && !FitsBesideMainJob) return false;
            return IsFit;
        }
    }

    /// <summary>A job costs nothing to take.</summary>
    public override bool IsAffordable => true;

    /// <summary>
    /// Whether the character still fits the job, leaving out what changes from month to month
    /// (relationship, money, experience). The monthly job check asks this.
    /// </summary>
    public bool IsFitNoModifiers
    {
        get
        {
            if (IsPartTime && !FitsBesideMainJob) return false;
            return Requirements == null || Requirements.Where(IsLasting).All(requirement => requirement.IsSatisfied);
        }
    }

    /// <summary>A new list of the requirements without relationship, money and experience; null without a list.</summary>
    public List<Requirement>? RequirementsNoHappinessAndMoney => Requirements?.Where(IsLasting).ToList();

    // The part-time level rule: the main job's level equals this row's category.
    private bool FitsBesideMainJob => Character.Properties.MainJob().Level == MathF.Floor(Level);

    private StatCounter? Record => Character.Properties.Data.JobExperience.Find(record => record.id == Id);

    /// <summary>
    /// Takes the job: part-time beside the main job, or as the main job (clearing a part-time job of
    /// another category). A change of life stage brings its partner; the job's story follows its cutscene.
    /// </summary>
    public override void Accept()
    {
        var stageBefore = Checkpoint.Current;
        if (IsCurrent)
        {
            Debug.LogWarning("Tried to assign the same job player already have.");
            return;
        }

        var properties = Character.Properties;
        if (IsPartTime)
        {
            properties.PartTimeJob = this;
        }
        else
        {
            if (properties.MainJob().Category != Category) Analytics.LogJobCategoryChanged(Category);
            properties.Job = this;
            if (properties.PartTimeJob is { } partTime && Level != MathF.Floor(partTime.Level))
                properties.PartTimeJob = null;
        }
        Analytics.LogCharacterJob(this);

        var stageAfter = Checkpoint.Current;
        if (stageAfter != stageBefore) stageAfter.Accept();

        var storyId = string.Format(CultureInfo.InvariantCulture, "Job_{0}", Id);
        PlayCutsceneForJob(() => StoryController.StartStory(storyId, null, null, false));
    }

    /// <summary>Jobs 16, 42 and 62 play cutscenes 1 to 3 first; any other job runs <paramref name="onDone"/> at once.</summary>
    public void PlayCutsceneForJob(Action? onDone)
    {
        int? cutscene = Id switch { 16 => 1, 42 => 2, 62 => 3, _ => null };
        if (cutscene is { } index) CutSceneVideoController.Play(index, onDone);
        else onDone?.Invoke();
    }

    private static bool IsLasting(Requirement requirement) =>
        requirement is not (RelationshipRequirement or MoneyRequirement or ExperienceRequirement);
}
