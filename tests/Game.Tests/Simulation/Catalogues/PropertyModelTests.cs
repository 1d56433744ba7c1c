/*
 * Checks what a property row or job says about itself relative to the current life: whether it
 * stands above or below the current row, whether its requirements are met, and whether it suits
 * the held jobs. The answers depend on shared state, so each test first sets the current row or
 * jobs and then asks the catalogue rows.
 */
namespace Emberkite.Tests.Simulation.Catalogues;

public sealed class PropertyModelTests : CatalogueTest
{
    private static House House(int id) => DictionaryLocator.House.GetById(id)!;

    /// <summary>
    /// "Above" means earlier in the catalogue. By id, house 4 would come before 1000 and count as
    /// above; by position it follows 1000 and is below. The current row itself is neither.
    /// </summary>
    [Fact]
    public void PositionsNotIdsSayAboveAndBelow()
    {
        Properties.House = House(1000); // stands between houses 3 and 4

        Assert.True(House(3).IsAboveCurrent);
        Assert.True(House(4).IsBelowCurrent);
        Assert.False(House(1000).IsBelowCurrent);
        Assert.False(House(1000).IsAboveCurrent);
        Assert.True(House(1000).IsCurrent);
        Assert.False(House(4).IsCurrent);
    }

    [Fact]
    public void WithoutACurrentRowEveryRowIsBelow()
    {
        Data.Properties.Educations.Clear();

        // With nothing owned, the current position acts as if it lay before the first row, so even
        // row 0 is below it.
        Assert.Null(Education(0).Current);
        Assert.All(DictionaryLocator.Education.All, e => Assert.True(e.IsBelowCurrent));
        Assert.All(DictionaryLocator.Education.All, e => Assert.False(e.IsAboveCurrent));
    }

    [Fact]
    public void FitStopsAtTheFirstUnmetRequirement()
    {
        var counted = new CountingRequirement(true);
        var unmet = new CountingRequirement(false);
        var after = new CountingRequirement(true);
        var job = new Job(99, 1, "job_test", PartnerType.Girl1, 0, [counted, unmet, after], isAdditional: false);

        Assert.False(job.IsFit);
        // The counts prove the short circuit: the second requirement fails, so the third is not
        // asked at all.
        Assert.Equal((1, 1, 0), (counted.Asked, unmet.Asked, after.Asked));
        Assert.True(Job(0).IsFit);
    }

    [Theory]
    [InlineData(6, null, StatType.House, 1, true)]
    [InlineData(6, null, StatType.House, 0, false)]
    [InlineData(6, null, StatType.PR, 0, true)] // the job asks nothing of PR
    [InlineData(6, 7, StatType.Clothes, 2, true)] // equal levels: the part-time job decides
    [InlineData(6, 8, StatType.Clothes, 2, false)]
    [InlineData(11, 10, StatType.Clothes, 3, false)] // the main job's level is greater: it decides
    [InlineData(11, 10, StatType.Clothes, 4, true)]
    [InlineData(0, null, StatType.House, 0, true)] // no requirement list
    public void ARowSuitsTheJobWhenItsLevelIsWhatTheJobAsks(int main, int? partTime, StatType type, int row, bool suitable)
    {
        Hold(main, partTime);

        // The theory uses just three kinds, so the default arm stands for clothes. A case of
        // another kind needs its own arm here, or it would be checked against a clothes row.
        var suits = type switch
        {
            StatType.House => House(row).IsSuitableForCurrentJob,
            StatType.PR => DictionaryLocator.PR.GetById(row)!.IsSuitableForCurrentJob,
            _ => DictionaryLocator.Clothes.GetById(row)!.IsSuitableForCurrentJob,
        };

        Assert.Equal(suitable, suits);
    }

    [Fact]
    public void JobRowsAreNeverSuitable() => Assert.False(Job(5).IsSuitableForCurrentJob);

    /// <summary>
    /// Reading IsSatisfied has a side effect, the count, so an extra read in a test changes the
    /// numbers it asserts.
    /// </summary>
    private sealed class CountingRequirement(bool satisfied) : Requirement
    {
        public int Asked { get; private set; }

        public override bool IsSatisfied
        {
            get
            {
                Asked++;
                return satisfied;
            }
        }

        public override string IconName => "Test";
    }
}
