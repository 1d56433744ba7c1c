/*
 * Tests the clothes, demands and PR rows, of which a character holds one per kind. Accept puts the
 * row in the matching slot of Properties and moves no money; the monthly cost only has to be
 * covered for IsAffordable. Taking the row already held ends in a warning and changes nothing. The
 * clothes tests also cover the skin name a row gives for a partner.
 */
namespace Emberkite.Tests.Simulation.Catalogues;

public sealed class ClothesDemandsAndPRTests : CatalogueTest
{
    /// <summary>
    /// From her own stage on, a later partner's skin number runs ahead of the row id: row 5 is skin
    /// 5 for Girl1 but 6 for Girl2, and row 10 is 12 for Girl3.
    /// </summary>
    [Theory]
    [InlineData(3, PartnerType.Girl1, "clothes/Clothes_3")]
    [InlineData(3, PartnerType.Girl3, "clothes/Clothes_3")]
    [InlineData(5, PartnerType.Girl1, "clothes/Clothes_5")]
    [InlineData(5, PartnerType.Girl2, "clothes/Clothes_6")]
    [InlineData(5, PartnerType.Girl3, "")]
    [InlineData(10, PartnerType.Girl3, "clothes/Clothes_12")]
    [InlineData(12, PartnerType.Girl1, "")]
    [InlineData(15, PartnerType.Girl3, "clothes/Clothes_17")]
    public void ClothesNameASkinPerPartner(int id, PartnerType partner, string skin) =>
        Assert.Equal(skin, DictionaryLocator.Clothes.GetById(id)!.GetSkinName(partner));

    [Fact]
    public void EachPartnersSkinsRunAlongHerStage()
    {
        // Skins 0 to 17 in order: rows 0-5 for the first partner, 5-10 for the second, 10-15 for the third.
        var skins = new[] { PartnerType.Girl1, PartnerType.Girl2, PartnerType.Girl3 }
            .SelectMany(p => DictionaryLocator.Clothes.All.Select(c => c.GetSkinName(p)).Where(s => s.Length > 0))
            .Distinct();

        // Distinct drops the repeats, as a low row can give several partners the same skin, and
        // keeps first appearances in order, so three stages of six rows give 18 names.
        Assert.Equal(Enumerable.Range(0, 18).Select(i => "clothes/Clothes_" + i), skins);
    }

    [Fact]
    public void NoPartnerHasNoSkin()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => DictionaryLocator.Clothes.First.GetSkinName(PartnerType.None));

        Assert.Equal("pt", error.ParamName);
    }

    [Fact]
    public void FreeDemandsAreAffordableWithNothing()
    {
        Money = 0;
        var demands = DictionaryLocator.Demands.GetById(1)!;
        using var log = Debug.Capture();

        Assert.True(demands.IsAffordable);
        demands.Accept();

        Assert.Same(demands, Properties.Demands);
        Assert.True(log.Contains("stat_accepted key=demands_1 cost=0"));
    }

    [Theory]
    [InlineData(199, false)]
    [InlineData(200, true)]
    public void PRMustCoverItsMonthlyCost(int money, bool affordable)
    {
        Money = money;

        Assert.Equal(affordable, DictionaryLocator.PR.GetById(1)!.IsAffordable);
    }

    [Fact]
    public void TakingAMonthlyRowMovesNoMoney()
    {
        // 200 just covers PR 1, so a charge on Accept would show.
        Money = 200;

        DictionaryLocator.PR.GetById(1)!.Accept();
        DictionaryLocator.Clothes.GetById(2)!.Accept();

        Assert.Equal(200, Money);
        Assert.Same(DictionaryLocator.PR.GetById(1), Properties.PR);
        Assert.Same(DictionaryLocator.Clothes.GetById(2), Properties.Clothes);
    }

    [Theory]
    [InlineData(StatType.Clothes, 4, "Tried to assign the same clothes player already have.")]
    [InlineData(StatType.Demands, 4, "Tried to assign the same demands player already have.")]
    [InlineData(StatType.PR, 4, "Tried to assign the same pr player already have.")]
    public void TakingTheHeldRowOnlyWarns(StatType type, int id, string warning)
    {
        var row = DictionaryLocator.GetByType(type)!.GetStatById(id)!;
        // Taken once before the counter and the log are attached, so what they record comes from
        // the second Accept alone.
        row.Accept();
        var changes = 0;
        Properties.OnAnyChanged += () => changes++;
        using var log = Debug.Capture();

        row.Accept();

        Assert.Equal([warning], log.Warnings);
        Assert.False(log.Contains("stat_accepted"));
        Assert.Equal(0, changes);
    }

    [Fact]
    public void APRRowKeepsTheKeyItWasBuiltWith() => Assert.Equal("pr_3", DictionaryLocator.PR.GetById(3)!.Key);
}
