/*
 * Checks how the held jobs pick the life stage, and what a stage carries: its partner, coefficient
 * and range of property rows. Each test sets the jobs through Hold and then reads
 * Checkpoint.Current or Checkpoint.Next, comparing by reference with the shared entries of
 * CheckpointsDictionary.All. The last two tests call Accept, which acts on the current life's
 * partners, so they look at the live partner list and the saved records too.
 */
namespace Emberkite.Tests.Simulation.Catalogues;

public sealed class LifeStageTests : CatalogueTest
{
    private static IReadOnlyList<Checkpoint> Stages => CheckpointsDictionary.All;

    /// <summary>
    /// The stages open at jobs 0, 16 and 42, and a stage holds until the next opening id is
    /// reached. Jobs 12 and 37 therefore give stage 1: the greater id is 37, which lies between 16
    /// and 41.
    /// </summary>
    [Theory]
    [InlineData(15, null, 0)]
    [InlineData(16, null, 1)]
    [InlineData(41, null, 1)]
    [InlineData(42, null, 2)]
    [InlineData(20, 10, 1)] // the main job decides
    [InlineData(12, 37, 1)] // a part-time job with a greater id decides
    public void TheStageFollowsTheJobWithTheGreaterId(int main, int? partTime, int stage)
    {
        Hold(main, partTime);

        Assert.Same(Stages[stage], Checkpoint.Current);
    }

    [Fact]
    public void StagesOpenWithTheirJobAndBringTheirPartner()
    {
        Assert.Equal([0, 16, 42], Stages.Select(s => s.Job.Id));
        Assert.Equal([PartnerType.Girl1, PartnerType.Girl2, PartnerType.Girl3], Stages.Select(s => s.PartnerType));
        Assert.Equal([1.0f, 1.4f, 2.0f], Stages.Select(s => s.RelationshipCoef));
    }

    public static TheoryData<int, int, int, int, int, int> Floors => new()
    {
        // stage, PR, vanity, clothes, demands, house
        { 0, 0, 0, 0, 0, 0 },
        { 1, 2, 2, 5, 3, 4 },
        { 2, 4, 10, 10, 9, 9 },
    };

    [Theory]
    [MemberData(nameof(Floors))]
    public void FloorsAreTheLevelsTheOpeningJobAsksFor(int stage, int pr, int vanity, int clothes, int demands, int house)
    {
        var s = Stages[stage];

        Assert.Equal((pr, vanity, clothes, demands, house), (s.PRMin.Id, s.VanityMin.Id, s.ClothesMin.Id, s.DemandsMin.Id, s.HouseMin.Id));
        Assert.Same(DictionaryLocator.House.GetById(house), s.HouseMin);
    }

    /// <summary>
    /// Neighbouring stages share the same row object as maximum and minimum, so moving one floor
    /// also moves the ceiling of the stage before it.
    /// </summary>
    [Fact]
    public void EachStageEndsWhereTheNextBeginsAndTheLastAtTheLastRows()
    {
        for (var i = 0; i < 2; i++)
        {
            var (stage, next) = (Stages[i], Stages[i + 1]);
            Assert.Same(next.PRMin, stage.PRMax);
            Assert.Same(next.VanityMin, stage.VanityMax);
            Assert.Same(next.ClothesMin, stage.ClothesMax);
            Assert.Same(next.DemandsMin, stage.DemandsMax);
            Assert.Same(next.HouseMin, stage.HouseMax);
        }
        var last = Stages[2];
        Assert.Equal(("pr_10", "vanity_16", "clothes_15", "demands_12", "house_16"),
            (last.PRMax.Key, last.VanityMax.Key, last.ClothesMax.Key, last.DemandsMax.Key, last.HouseMax.Key));
    }

    /// <summary>
    /// Job 62 is already in the third stage, so there is no next one and null is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 2)]
    [InlineData(62, null)]
    public void NextIsTheStageAfterTheCurrentOne(int job, int? next)
    {
        Hold(job);

        Assert.Same(next is { } n ? Stages[n] : null, Checkpoint.Next);
    }

    [Fact]
    public void AcceptingAStageAlreadyMetOnlyMakesItsPartnerActive()
    {
        var changes = 0;
        Current.Partners.OnActiveChanged += () => changes++;
        // Counted before Accept, so that an equal count afterwards proves no second record was
        // made for Girl1.
        var records = Data.Partners.All.Count;

        Checkpoint.Current.Accept();

        Assert.Equal(1, records);
        Assert.Equal(records, Data.Partners.All.Count);
        Assert.Equal(PartnerType.Girl1, Current.Partners.Active!.Type);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void PartnersStayWhenTheStageGoesBack()
    {
        Hold(16);
        Stages[1].Accept();
        var girl2 = Current.Partners.GetByType(PartnerType.Girl2)!;

        Assert.Equal((Gender.Female, 0, 0), (girl2.Gender, girl2.Data.UnlockedPhotos.Count, girl2.Data.ReceivedPhotos.Count));
        Assert.Same(girl2, Current.Partners.Active);

        // Job 3 falls back to the first stage. Accepting it changes which partner is active but
        // must not remove the one met at stage 1.
        Hold(3);
        Checkpoint.Current.Accept();
        Assert.Equal(PartnerType.Girl1, Current.Partners.Active!.Type);
        Assert.Contains(girl2, Current.Partners.All);
    }
}
