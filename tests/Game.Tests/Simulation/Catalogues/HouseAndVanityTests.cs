/*
 * Tests how house and vanity rows are priced, taken and ordered, including the rows sold for real
 * money. A house must cover its price plus one month and takes the price on Accept; vanity is a
 * monthly cost, and taking it moves no money. The sold rows share these catalogues under ids from
 * 1000 and can be granted through OnPurchased without payment, or taken through Accept.
 */
namespace Emberkite.Tests.Simulation.Catalogues;

public sealed class HouseAndVanityTests : CatalogueTest
{
    private static House House(int id) => DictionaryLocator.House.GetById(id)!;

    private static Vanity Vanity(int id) => DictionaryLocator.Vanity.GetById(id)!;

    /// <summary>
    /// The limit is the price of 2000 plus 60 for the first month.
    /// </summary>
    [Theory]
    [InlineData(2059, false)]
    [InlineData(2060, true)]
    public void AHouseMustCoverItsPriceAndTheFirstMonth(int money, bool affordable)
    {
        Money = money;

        Assert.Equal(affordable, House(1).IsAffordable);
        Assert.True(House(1).IsAvailable);
    }

    [Fact]
    public void TakingAHousePaysItsPriceAndReportsIt()
    {
        Money = 2060;
        using var log = Debug.Capture();

        House(1).Accept();

        // The month's 60 is checked but not taken, so it is left over.
        Assert.Equal(60, Money);
        Assert.Same(House(1), Properties.House);
        Assert.True(log.Contains("stat_accepted key=house_1 cost=2000"));
    }

    [Fact]
    public void TakingTheHeldHouseOnlyLogsAMessage()
    {
        Money = 20000;
        House(3).Accept();
        using var log = Debug.Capture();

        House(3).Accept();

        // House 3 costs 8000 and is paid once: 20000 - 8000, with no charge for the second Accept.
        Assert.Equal(12000, Money);
        Assert.Contains(log.Lines, l => l is { Level: LogLevel.Info, Message: "Tried to assign the same house player already have." });
        Assert.Empty(log.Warnings);
        Assert.False(log.Contains("stat_accepted"));
    }

    [Fact]
    public void VanityCostsOnlyItsMonthlyAmount()
    {
        Money = 120;
        Assert.True(Vanity(1).IsAffordable);
        Money = 119;
        Assert.False(Vanity(1).IsAffordable);
        Money = 120;
        using var log = Debug.Capture();

        Vanity(1).Accept();
        Vanity(1000).Accept();
        Vanity(1000).Accept();

        Assert.Equal(120, Money);
        Assert.Same(Vanity(1000), Properties.Vanity);
        Assert.True(log.Contains("stat_accepted key=vanity_1 cost=120"));
        Assert.True(log.Contains("stat_accepted key=vanity_iap_0 cost=0"));
        Assert.Contains("Tried to assign the same vanity player already have.", log.Warnings);
    }

    /// <summary>
    /// The next row follows neither id nor level: house 1002 has level 16, yet house 10 with level
    /// 10 comes after it.
    /// </summary>
    [Theory]
    [InlineData(StatType.House, 3, 1000)]
    [InlineData(StatType.House, 1002, 10)]
    [InlineData(StatType.Vanity, 9, 1002)]
    [InlineData(StatType.Vanity, 1000, 4)]
    public void RowsSoldForRealMoneyStandAmongTheOthers(StatType type, int id, int next)
    {
        var row = (Property)DictionaryLocator.GetByType(type)!.GetStatById(id)!;

        Assert.Equal(next, row.GetNext()!.Id);
    }

    [Fact]
    public void RowsSoldForRealMoneyCarryTheLevelOfAnOrdinaryRowAndAProduct()
    {
        // Houses come first, so the first three values in each expected array are theirs and the
        // last three belong to vanity, whose sold rows use the same ids.
        var sold = DictionaryLocator.House.All.OfType<HouseIAP>().Cast<House>()
            .Concat<Property>(DictionaryLocator.Vanity.All.OfType<VanityIAP>()).ToList();

        Assert.Equal([1000, 1001, 1002, 1000, 1001, 1002], sold.Select(r => r.Id));
        Assert.Equal([4f, 9f, 16f, 2f, 10f, 16f], sold.Select(r => r.Level));
        Assert.Equal(
            ["transport.0", "transport.1", "transport.2", "accommodation.3", "accommodation.1", "accommodation.2"],
            sold.Cast<IPropertyIAP>().Select(r => r.IAPKey[(Config.AppBundle.Length + 1)..]));
        Assert.All(sold.Cast<IPropertyIAP>(), r => Assert.StartsWith(Config.AppBundle + ".", r.IAPKey));
        Assert.All(DictionaryLocator.House.All.Where(r => r is not IPropertyIAP), r => Assert.Equal(r.Id, r.Level));
    }

    [Fact]
    public void ARowSoldForRealMoneyIsGrantedFreeButTakenLikeAnyOther()
    {
        var iap = (HouseIAP)House(1000);
        using var log = Debug.Capture();

        Assert.False(iap.IsOwned);
        iap.OnPurchased();
        Assert.Same(iap, Properties.House);
        Assert.Equal(2000, Money);
        Assert.False(log.Contains("stat_accepted"));

        // House 0 is put back first, as taking the held row would stop before paying; the price of
        // 6000 then leaves 100.
        Properties.House = House(0);
        Money = 6100;
        iap.Accept();
        Assert.Equal(100, Money);
    }
}
