/*
 * Walks the job catalogue and compares its rows with rules written out here by id range, so a
 * wrong level, key, partner or requirement fails under its own id. The theories share Ids, which
 * yields 0 to 62, and read rows by position, which works because position and id are equal. Row 0
 * is the unpaid start with no requirement list, so the requirement tests step around it. Rank
 * turns a requirement into its expected place in the list.
 */
using System.Globalization;

namespace Emberkite.Tests.Simulation.Catalogues;

/// <summary>The 63 jobs checked against the rules the ladder is built by, row by row.</summary>
public sealed class JobCatalogueTests
{
    /// <summary>
    /// Ids of the jobs that ask for money; the order test checks both that these do and that the
    /// others do not.
    /// </summary>
    private static readonly int[] _moneyRows = [16, 22, 29, 35, 45, 46, 52, 53, 54];

    private static IReadOnlyList<Job> Jobs => DictionaryLocator.Job.All;

    /// <summary>
    /// The row count of 63 is also written in HoldsSixtyThreeRowsWhosePositionIsTheirId, so adding
    /// a job means changing both.
    /// </summary>
    public static TheoryData<int> Ids => [.. Enumerable.Range(0, 63)];

    [Fact]
    public void HoldsSixtyThreeRowsWhosePositionIsTheirId()
    {
        Assert.Equal(63, Jobs.Count);
        for (var id = 0; id < 63; id++) Assert.Same(Jobs[id], DictionaryLocator.Job.GetById(id));
        Assert.Null(DictionaryLocator.Job.GetById(63));
    }

    [Fact]
    public void TheFirstRowIsTheUnpaidStartWithoutRequirements()
    {
        var first = Jobs[0];

        Assert.Equal(("job_0", 0f, PartnerType.Girl1, 0, false), (first.Key, first.Level, first.PartnerType, first.Salary, first.IsPartTime));
        Assert.Null(first.Requirements);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void LevelKeyAndPartnerFollowTheLadder(int id)
    {
        var job = Jobs[id];
        // A part-time level is its category plus 0.1, so flooring 5.1 gives category 5; null
        // stands for a main job, whose level must be whole.
        var partTimeLevel = id switch { >= 7 and <= 10 => 1.1f, >= 37 and <= 41 => 5.1f, >= 46 and <= 53 => 6.1f, _ => (float?)null };
        var expectedPartner = id switch { <= 15 => PartnerType.Girl1, <= 41 => PartnerType.Girl2, _ => PartnerType.Girl3 };

        Assert.Equal(partTimeLevel != null, job.IsPartTime);
        if (partTimeLevel is { } level) Assert.Equal(level, job.Level);
        else Assert.Equal(MathF.Floor(job.Level), job.Level);
        Assert.Equal((int)MathF.Floor(job.Level), job.Category);
        Assert.Equal(expectedPartner, job.PartnerType);
        if (id > 0)
        {
            Assert.True(job.Salary > 0);
            // Compared with the category of the row before, not its level, so a main job at level
            // 5 could follow a part-time one at 5.1.
            Assert.True(job.Level >= Jobs[id - 1].Category, "levels never fall back along the ladder");
        }

        // The counter runs from 0 within the level (main jobs) or within the category (part-time jobs).
        var counter = Jobs.Take(id).Count(j => j.IsPartTime == job.IsPartTime && j.Level == job.Level);
        // Job 7 is the first part-time row of category 1 and gets job_additional_1_0, job 8 gets
        // job_additional_1_1; the first main job of level 2 gets job_2_0.
        var expectedKey = id == 0
            ? "job_0"
            : string.Format(CultureInfo.InvariantCulture, job.IsPartTime ? "job_additional_{0}_{1}" : "job_{0}_{1}", job.Category, counter);
        Assert.Equal(expectedKey, job.Key);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void RequirementsStandInTheirOrder(int id)
    {
        if (id == 0) return;
        var requirements = Jobs[id].Requirements!;

        // Property levels first (vanity, clothes, demands, house, PR), then education, relationship, money, experience.
        var rank = requirements.Select(Rank).ToList();
        // A list equal to its sorted self is in order, and equal counts after Distinct show that
        // no kind appears twice.
        Assert.Equal(rank.Order(), rank);
        Assert.Equal(rank.Count, rank.Distinct().Count());

        var levels = requirements.OfType<PropertyLevelRequirement>().ToList();
        Assert.Equal(PropertyType.Vanity, levels[0].Type);
        // Comparing two booleans checks both sides of each limit: job 5 must not ask for a house,
        // and job 6 must.
        Assert.Equal(id >= 2, levels.Any(r => r.Type == PropertyType.Clothes));
        Assert.Equal(id >= 4, levels.Any(r => r.Type == PropertyType.Demands));
        Assert.Equal(id >= 6, levels.Any(r => r.Type == PropertyType.House));
        Assert.Equal(id >= 15, levels.Any(r => r.Type == PropertyType.PR));
        Assert.Equal(id >= 6, requirements.OfType<EducationRequirement>().Any());

        var relationship = requirements.OfType<RelationshipRequirement>().SingleOrDefault();
        Assert.Equal(id >= 7, relationship != null);
        if (relationship != null) Assert.Equal((80f, false), (relationship.Value, relationship.IsNegative));

        var money = requirements.OfType<MoneyRequirement>().SingleOrDefault();
        Assert.Equal(_moneyRows.Contains(id), money != null);
        if (money != null) Assert.True(money.Value > 0);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryJobFromTheSecondAsksForMonthsInTheOneBefore(int id)
    {
        // SingleOrDefault gives null for no experience requirement and throws for two.
        var experience = Jobs[id].Requirements?.OfType<ExperienceRequirement>().SingleOrDefault();
        if (id < 2)
        {
            Assert.Null(experience);
            return;
        }

        // The last job skips the run of the seventh level and asks for the first job of it.
        Assert.Same(experience, Jobs[id].Requirements![^1]);
        // Job 44 therefore asks for 5 months in job 43, and job 62 for 4 months in job 54.
        Assert.Equal(id == 62 ? 54 : id - 1, experience!.JobId);
        Assert.Equal(id switch { <= 41 => 3, <= 45 => 5, _ => 4 }, experience.Value);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void LevelsAndCoursesNameExistingRowsAndNeverFallBehindTheRowBefore(int id)
    {
        foreach (var level in Jobs[id].Requirements?.OfType<PropertyLevelRequirement>() ?? [])
        {
            // The cast relies on both enums using the same number for a kind.
            Assert.NotNull(DictionaryLocator.GetByType((StatType)level.Type)!.GetStatById(level.Value));
            // Row 1 has nothing to compare with, since row 0 has no list; later rows skip a kind
            // the job before lacks, as job 4 does with demands.
            var before = id > 1 ? Jobs[id - 1].Requirements!.OfType<PropertyLevelRequirement>().FirstOrDefault(r => r.Type == level.Type) : null;
            if (before != null) Assert.True(level.Value >= before.Value);
        }
        foreach (var education in Jobs[id].Requirements?.OfType<EducationRequirement>() ?? [])
            Assert.NotNull(DictionaryLocator.Education.GetById(education.Value));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void EachJobBelongsToTheLifeStageOfItsPartner(int id) =>
        Assert.Equal(Jobs[id].PartnerType, CheckpointsDictionary.GetByJob(Jobs[id])!.PartnerType);

    [Fact]
    public void NoRequirementListOrObjectIsShared()
    {
        var lists = Jobs.Where(j => j.Requirements != null).Select(j => j.Requirements!).ToList();
        var requirements = lists.SelectMany(l => l).ToList();

        // Compared by reference, since separate jobs hold requirements with equal values, such as
        // relationship 80.
        Assert.Equal(lists.Count, lists.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal(requirements.Count, requirements.Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    [Fact]
    public void TheOpeningJobOfTheSecondStageReadsInItsOrder()
    {
        // As plain text, a failed comparison shows the kinds and values directly.
        var texts = Jobs[16].Requirements!.Select(r => r switch
        {
            PropertyLevelRequirement level => level.Type + " " + level.Value,
            EducationRequirement education => "Education " + education.Value,
            RelationshipRequirement relationship => "Relationship " + relationship.Value,
            MoneyRequirement money => "Money " + money.Value,
            ExperienceRequirement experience => "Experience " + experience.JobId + ":" + experience.Value,
            _ => r.GetType().Name,
        });

        Assert.Equal(
            ["Vanity 2", "Clothes 5", "Demands 3", "House 4", "PR 2", "Education 4", "Relationship 80", "Money 100000", "Experience 15:3"],
            texts);
    }

    /// <summary>
    /// A kind without a place throws, so a new requirement must be given a rank here before the
    /// order test can pass.
    /// </summary>
    private static int Rank(Requirement requirement) => requirement switch
    {
        PropertyLevelRequirement level => level.Type switch
        {
            PropertyType.Vanity => 0,
            PropertyType.Clothes => 1,
            PropertyType.Demands => 2,
            PropertyType.House => 3,
            PropertyType.PR => 4,
            _ => throw new InvalidOperationException("A job asks for no level of " + level.Type),
        },
        EducationRequirement => 5,
        RelationshipRequirement => 6,
        MoneyRequirement => 7,
        ExperienceRequirement => 8,
        _ => throw new InvalidOperationException("A job asks for no " + requirement.GetType().Name),
    };
}
