/*
 * Tests enrolling in courses, the months studied in them and the prerequisites between them. Study
 * from the base class gives the character a course with a chosen number of months, while Accept
 * enrols through the game's own path. Months are stored per course in the save, and reaching the
 * course's length finishes it, which opens the courses that require it.
 */
namespace Emberkite.Tests.Simulation.Catalogues;

public sealed class EducationTests : CatalogueTest
{
    [Fact]
    public void TheFirstEducationIsFinishedFromTheStart()
    {
        Assert.True(Education(0).IsFinished);
        Assert.DoesNotContain(Data.Properties.EducationExperience, r => r.id == 0 && r.value != 0);
        Assert.Same(Education(0), Education(1).Current);
    }

    [Fact]
    public void ACourseOpensInTheMonthItsPrerequisiteIsFinished()
    {
        // Course 1 lasts 6 months, so 5 leaves it one short and course 3, which requires it,
        // closed.
        Study(1, 5);
        Assert.False(Education(3).IsAvailable);

        Education(1).Experience += 1;
        Assert.True(Education(3).IsAvailable);
        Assert.True(Education(1).IsAvailable);
        Assert.True(Education(2).IsAvailable);
    }

    /// <summary>
    /// Months are clamped between 0 and the course length of 6: 9 is stored as 6 and -2 as 0.
    /// </summary>
    [Theory]
    [InlineData(9, 6)]
    [InlineData(-2, 0)]
    [InlineData(4, 4)]
    public void ExperienceStaysWithinTheCourse(int set, int stored)
    {
        Education(1).Experience = set;

        Assert.Equal(stored, Education(1).Experience);
        Assert.Equal(stored, Assert.Single(Data.Properties.EducationExperience, r => r.id == 1).value);
    }

    [Fact]
    public void EnrollingAddsTheCourseAndReportsItsMonthlyCost()
    {
        using var log = Debug.Capture();

        Education(1).Accept();

        Assert.Contains(Education(1), Properties.Educations);
        Assert.False(Education(1).IsFinished);
        Assert.Equal(2000, Money);
        Assert.True(log.Contains("stat_accepted key=education_1 cost=166"));
    }

    [Fact]
    public void InstantModeFinishesACourseAtOnce()
    {
        // The call flips a static mode, so the finally block flips it back even if Accept throws.
        CheatsController.ToggleInstantMode();
        try
        {
            Education(14).Accept();
        }
        finally
        {
            CheatsController.ToggleInstantMode();
        }

        Assert.Equal(60, Education(14).Experience);
        Assert.True(Education(14).IsFinished);
    }

    [Fact]
    public void EnrollingInAnOwnedCourseOnlyWarns()
    {
        Study(5, 1);
        using var log = Debug.Capture();

        Education(5).Accept();

        Assert.Equal(["Tried to assign the same education player already have."], log.Warnings);
        Assert.False(log.Contains("stat_accepted"));
        Assert.Equal(1, Education(5).Experience);
    }

    [Theory]
    [InlineData(165, false)]
    [InlineData(166, true)]
    public void ACourseMustCoverItsMonthlyCost(int money, bool affordable)
    {
        Money = money;

        Assert.Equal(affordable, Education(1).IsAffordable);
    }

    [Fact]
    public void TheCurrentCourseIsTheLastFinishedButEveryOwnedCourseCountsItself()
    {
        // Course 1 is studied to the end and course 3 for one month: Current stays at 1, while
        // owning 3 is enough for its IsCurrent.
        Study(1);
        Study(3, 1);

        Assert.Same(Education(1), Education(3).Current);
        Assert.True(Education(3).IsCurrent);
        Assert.False(Education(4).IsCurrent);
    }

    [Fact]
    public void PrerequisitesFormTwoBranchesAfterTheFifthCourse()
    {
        // Null marks a course without requirements, and Single throws if a course asks for two.
        // After course 5 one branch runs 6, 7, 9, 10, 11, 12 and the other 8, 13, 14.
        var prerequisites = DictionaryLocator.Education.All.ToDictionary(
            e => e.Id, e => e.Requirements?.OfType<EducationRequirement>().Single().Value);

        Assert.Equal(
            new int?[] { null, null, null, 1, 3, 4, 5, 6, 5, 7, 9, 10, 11, 8, 13 },
            Enumerable.Range(0, 15).Select(id => prerequisites[id]));
        Assert.All(DictionaryLocator.Education.All, e => Assert.Equal(e.Id, e.Level));
    }
}
