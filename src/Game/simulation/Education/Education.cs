namespace Emberkite;

/// <summary>
/// A course studied month by month. The character may own several; a finished course is what jobs and
/// later courses ask for. Months studied live in the save, not in the row.
/// </summary>
public sealed class Education : Property<Education>
{
    public Education(int id, float level, string key, int costPerMonth, int months,
        IReadOnlyList<Requirement>? requirements)
        : base(id, level, key, requirements)
    {
        CostPerMonth = costPerMonth;
        Months = months;
    }

    public override StatType Type => StatType.Education;

    /// <summary>Money charged for every month in which the course runs.</summary>
    public int CostPerMonth { get; }

    /// <summary>The length of the course in months.</summary>
    public int Months { get; }

    /// <summary>Months studied, kept within 0 to <see cref="Months"/>; a change requests the save.</summary>
    public int Experience
    {
        get => Record?.value ?? 0;
        set
        {
            var months = Math.Clamp(value, 0, Months);
            if (Record is { } record) record.value = months;
            else Character.Properties.Data.EducationExperience.Add(new StatCounter(Id, months));
            Player.Save();
        }
    }

    public bool IsFinished => Experience >= Months;

    /// <summary>Owned, finished or still in progress.</summary>
    public override bool IsCurrent => Character.Properties.Educations.Contains(this);

    /// <summary>The prerequisite course is owned and finished, or there is none.</summary>
    public override bool IsAvailable => IsFit;

    public override bool IsAffordable => Character.Wallet.Money >= CostPerMonth;

    /// <summary>Enrols; the first month is charged by the next monthly work.</summary>
    public override void Accept()
    {
        if (IsCurrent)
        {
            Debug.LogWarning("Tried to assign the same education player already have.");
            return;
        }
        Character.Properties.AddEducation(this);
        Analytics.LogStatAccepted(this, CostPerMonth);
    }

    private StatCounter? Record => Character.Properties.Data.EducationExperience.Find(record => record.id == Id);
}
