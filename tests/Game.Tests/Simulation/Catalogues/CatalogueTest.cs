using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation.Catalogues;

/// <summary>A headless run with a current character aged 18 holding the first rows, 2000 money and full meters.</summary>
public abstract class CatalogueTest : GameTest
{
    protected CatalogueTest()
    {
        Data = new SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f);
        Current = Character.Load(Data);
        Player.SetCharacter(Current);
    }

    protected SaveData.CharacterData Data { get; }

    protected Character Current { get; }

    protected PropertiesDataManager Properties => Current.Properties;

    protected int Money
    {
        get => Current.Wallet.Money;
        set => Current.Wallet.Money = value;
    }

    protected static Job Job(int id) => DictionaryLocator.Job.GetById(id)!;

    protected static Education Education(int id) => DictionaryLocator.Education.GetById(id)!;

    /// <summary>Holds the main job, and the part-time job when given (or none).</summary>
    protected void Hold(int mainJob, int? partTimeJob = null)
    {
        Properties.Job = Job(mainJob);
        Properties.PartTimeJob = partTimeJob is { } id ? Job(id) : null;
    }

    /// <summary>Owns the education with that many months studied (all of them when not given).</summary>
    protected void Study(int id, int? months = null)
    {
        var education = Education(id);
        if (!Data.Properties.Educations.Contains(id)) Data.Properties.Educations.Add(id);
        education.Experience = months ?? education.Months;
    }

    /// <summary>Gives the character everything a job asks for: rows, courses, months, money and relationship.</summary>
    protected void MeetRequirementsOf(Job job)
    {
        foreach (var requirement in job.Requirements ?? [])
        {
            switch (requirement)
            {
                case PropertyLevelRequirement level:
                    var row = DictionaryLocator.GetByType((StatType)level.Type)!.GetStatById(level.Value)!;
                    if (level.Type == PropertyType.Job) Properties.Job = (Job)row;
                    else Properties.SetByType(level.Type, row.Id);
                    break;
                case EducationRequirement education:
                    Study(education.Value);
                    break;
                case ExperienceRequirement experience:
                    Job(experience.JobId).Experience = experience.Value;
                    break;
                case MoneyRequirement money:
                    Money = Math.Max(Money, money.Value);
                    break;
                case RelationshipRequirement relationship:
                    if (Current.Modifiers.Relationship < relationship.Value) Current.Modifiers.Relationship = relationship.Value;
                    break;
            }
        }
    }
}
