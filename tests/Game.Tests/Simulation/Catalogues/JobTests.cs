/*
 * Tests taking jobs: when one is available, what Accept changes and what it sets off. A character
 * has one main and one part-time slot; Hold fills them directly, without starting a story, so what
 * a test sees afterwards comes from Accept. StoryController.StartedStories records the stories,
 * while captured log lines show cutscenes, category changes and warnings. Tests that need instant
 * mode switch it through WithInstantMode.
 */
using Emberkite.Tests.Fakes;

namespace Emberkite.Tests.Simulation.Catalogues;

public sealed class JobTests : CatalogueTest
{
    // Every story the game asks for exists, so the runner's record shows what was started.
    public JobTests() => StoryFixtures.ServeForEveryId(StoryFixtures.OneLine);

    [Fact]
    public void APartTimeJobFitsOnlyBesideAMainJobOfItsCategory()
    {
        // The requirements are met first, so that Hold then leaves the category of the main job as
        // the deciding factor. Job 7 belongs to category 1, as job 6 does, while job 11 belongs to
        // 2.
        MeetRequirementsOf(Job(7));
        Hold(6);
        Assert.True(Job(7).IsAvailable);

        Hold(11);
        Assert.False(Job(7).IsAvailable);
        Assert.False(Job(7).IsFitNoModifiers);

        WithInstantMode(() => Assert.True(Job(7).IsAvailable));
    }

    [Fact]
    public void AMainJobIsAvailableExactlyWhenEveryRequirementIsMet()
    {
        Assert.False(Job(6).IsAvailable);
        MeetRequirementsOf(Job(6));
        Assert.True(Job(6).IsAvailable);

        // Job 6 asks for 3 months in job 5, so 2 is one short.
        Job(5).Experience = 2;
        Assert.False(Job(6).IsAvailable);
        WithInstantMode(() => Assert.True(Job(6).IsAvailable));
    }

    [Fact]
    public void TheMonthlyFitLeavesOutRelationshipMoneyAndExperience()
    {
        MeetRequirementsOf(Job(16));
        // Lowers just the three changeable requirements below what job 16 asks: relationship 80,
        // money 100000 and 3 months in job 15.
        Current.Modifiers.Relationship = 50;
        Money = 0;
        Job(15).Experience = 0;

        Assert.False(Job(16).IsAvailable);
        Assert.True(Job(16).IsFitNoModifiers);

        // Job 16 asks for house level 4, a lasting requirement, so house 3 fails the monthly fit
        // too.
        Properties.House = DictionaryLocator.House.GetById(3)!;
        Assert.False(Job(16).IsFitNoModifiers);
    }

    [Fact]
    public void RequirementsWithoutModifiersKeepTheLastingOnesInOrder()
    {
        // A list of nothing but filtered kinds becomes an empty list, while a job without
        // requirements, such as job 0, keeps null.
        var modifiersOnly = new Job(99, 1, "job_test", PartnerType.Girl1, 0,
            [new RelationshipRequirement(80, false), new MoneyRequirement(10), new ExperienceRequirement(1, 3)], isAdditional: false);

        Assert.Null(Job(0).RequirementsNoHappinessAndMoney);
        Assert.Empty(modifiersOnly.RequirementsNoHappinessAndMoney!);
        Assert.Equal(
            Job(16).Requirements!.Where(r => r is PropertyLevelRequirement or EducationRequirement),
            Job(16).RequirementsNoHappinessAndMoney!);
    }

    [Fact]
    public void ANewMainJobOfAnotherCategoryReportsItAndDropsThePartTimeJob()
    {
        // Job 10 is a part-time row of category 1, which cannot stay beside a main job of category
        // 2.
        Hold(6, 10);
        using var log = Debug.Capture();

        Job(11).Accept();

        Assert.Same(Job(11), Properties.Job);
        Assert.Null(Properties.PartTimeJob);
        Assert.True(log.Contains("job_category_changed category=2"));
        Assert.True(log.Contains("character_job key=job_2_0"));
    }

    [Fact]
    public void ANewMainJobOfTheSameCategoryKeepsThePartTimeJob()
    {
        Hold(6, 7);
        using var log = Debug.Capture();

        Job(5).Accept();

        Assert.Same(Job(5), Properties.Job);
        Assert.Same(Job(7), Properties.PartTimeJob);
        Assert.False(log.Contains("job_category_changed"));
    }

    [Fact]
    public void APartTimeJobReplacesThePartTimeJobOnly()
    {
        Hold(36, 37);
        var partners = Current.Partners.All.Count;
        using var log = Debug.Capture();

        Job(38).Accept();

        Assert.Same(Job(38), Properties.PartTimeJob);
        Assert.Same(Job(36), Properties.Job);
        Assert.Equal(partners, Current.Partners.All.Count);
        Assert.False(log.Contains("job_category_changed"));
        Assert.True(log.Contains("character_job key=job_additional_5_1"));
    }

    [Fact]
    public void OpeningTheSecondStageBringsItsPartnerThenTheCutsceneThenTheStory()
    {
        Hold(15);
        using var log = Debug.Capture();

        Job(16).Accept();

        Assert.Equal([PartnerType.Girl1, PartnerType.Girl2], Current.Partners.All.Select(p => p.Type));
        Assert.Equal(PartnerType.Girl2, Current.Partners.Active!.Type);
        Assert.Equal(Gender.Female, Current.Partners.Active.Gender);
        // The story is the cutscene's completion; a headless run has no video decoder, so it follows at once.
        Assert.Equal([1], CutsceneLog.Played(log));
        Assert.Equal(["Job_16"], StoryController.StartedStories);

        // Going back makes the first partner active again, but adds no partner and plays no second
        // cutscene.
        Job(15).Accept();
        Assert.Equal(PartnerType.Girl1, Current.Partners.Active!.Type);
        Assert.Equal(2, Current.Partners.All.Count);
        Assert.Single(CutsceneLog.Played(log));
    }

    /// <summary>
    /// Jobs 16 and 42 are the first rows of the second and third partner; 62 is the last job.
    /// </summary>
    [Theory]
    [InlineData(16, 1)]
    [InlineData(42, 2)]
    [InlineData(62, 3)]
    public void KeyJobsPlayTheirCutscene(int job, int cutscene)
    {
        using var log = Debug.Capture();
        Job(job).Accept();

        Assert.Equal([cutscene], CutsceneLog.Played(log));
        Assert.Equal(["Job_" + job], StoryController.StartedStories);
    }

    [Fact]
    public void AnOrdinaryJobStartsItsStoryAtOnce()
    {
        using var log = Debug.Capture();
        Job(5).Accept();

        Assert.Empty(CutsceneLog.Played(log));
        Assert.Equal(["Job_5"], StoryController.StartedStories);
    }

    [Fact]
    public void TakingTheHeldJobOnlyWarns()
    {
        // One row per slot, so both kinds of job go through the already-held check and two
        // warnings are expected.
        Hold(6, 7);
        using var log = Debug.Capture();

        Job(6).Accept();
        Job(7).Accept();

        Assert.Equal(2, log.Warnings.Count(w => w == "Tried to assign the same job player already have."));
        Assert.False(log.Contains("character_job"));
        Assert.Empty(StoryController.StartedStories);
        Assert.Same(Job(7), Properties.PartTimeJob);
    }

    [Fact]
    public void ExperienceIsOneRecordPerJobInTheSave()
    {
        Assert.Equal(0, Job(12).Experience);

        Job(12).Experience = 2;
        Job(12).Experience = 5;

        Assert.Equal(5, Job(12).Experience);
        // One record is left after two writes: the second replaces the value and does not add to
        // it.
        Assert.Equal(5, Assert.Single(Data.Properties.JobExperience, r => r.id == 12).value);
    }

    [Fact]
    public void CurrentRowsDependOnTheKindOfRow()
    {
        // With no part-time job held, Current is null for a part-time row and IsAboveCurrent is
        // false.
        Hold(36);
        Assert.All(DictionaryLocator.Job.All, job => Assert.False(job.IsCurrentAdditional));
        Assert.Null(Job(37).Current);
        Assert.False(Job(37).IsAboveCurrent);

        Hold(36, 37);
        Assert.True(Job(37).IsCurrentAdditional);
        Assert.True(Job(37).IsCurrent);
        Assert.False(Job(36).IsCurrentAdditional);
        Assert.True(Job(36).IsCurrent);
    }

    /// <summary>
    /// IsBelowCurrent is true for a row that comes after what is held. With main 42 and part-time
    /// 37, row 38 is past the second but not the first, while 46 is past both.
    /// </summary>
    [Theory]
    [InlineData(42, 37, 38, false)] // after the part-time job but before the main job
    [InlineData(42, 37, 46, true)]
    [InlineData(36, 37, 37, false)]
    [InlineData(36, null, 37, true)]
    [InlineData(36, null, 35, false)]
    [InlineData(36, null, 40, true)]
    public void AJobIsOfferedOnlyAfterWhatIsHeld(int main, int? partTime, int row, bool offered)
    {
        Hold(main, partTime);

        Assert.Equal(offered, Job(row).IsBelowCurrent);
    }

    /// <summary>
    /// Expects the mode to be off on entry, since each toggle flips it; the finally block flips it
    /// back even when an assertion in the action fails.
    /// </summary>
    private static void WithInstantMode(Action action)
    {
        CheatsController.ToggleInstantMode();
        try
        {
            action();
        }
        finally
        {
            CheatsController.ToggleInstantMode();
        }
    }
}
