/*
 * Checks the lookup from a StatType to its catalogue, both untyped and by row class. The
 * Catalogues pairs feed the theory that compares each lookup with the locator's own property and
 * inspects the rows.
 */
namespace Emberkite.Tests.Simulation.Catalogues;

public sealed class DictionaryLocatorTests
{
    public static TheoryData<StatType, StatDictionary> Catalogues => new()
    {
        { StatType.Relationship, DictionaryLocator.Relationship },
        { StatType.Reputation, DictionaryLocator.Happiness },
        { StatType.Job, DictionaryLocator.Job },
        { StatType.Clothes, DictionaryLocator.Clothes },
        { StatType.House, DictionaryLocator.House },
        { StatType.Demands, DictionaryLocator.Demands },
        { StatType.Vanity, DictionaryLocator.Vanity },
        { StatType.PR, DictionaryLocator.PR },
        { StatType.Education, DictionaryLocator.Education },
    };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void EachTypeMapsToItsCatalogueWhoseRowsAreOfThatType(StatType type, StatDictionary catalogue)
    {
        Assert.Same(catalogue, DictionaryLocator.GetByType(type));
        Assert.NotEmpty(catalogue.GetAll());
        Assert.All(catalogue.GetAll(), row => Assert.Equal(type, row.Type));
        // Equal counts before and after Distinct mean that no id occurs twice within a catalogue.
        Assert.Equal(catalogue.GetAll().Count, catalogue.GetAll().Select(r => r.Id).Distinct().Count());
    }

    [Fact]
    public void TypedLookUpRefusesAnotherRowClass()
    {
        // A row class that does not match the catalogue gives null, not an exception.
        Assert.Null(DictionaryLocator.GetByType<Job>(StatType.House));
        Assert.Same(DictionaryLocator.House, DictionaryLocator.GetByType<House>(StatType.House));
    }

    /// <summary>
    /// C# casts undefined numbers to an enum freely, so the lookup itself has to answer null.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void OutOfRangeTypeHasNoCatalogue(int type) => Assert.Null(DictionaryLocator.GetByType((StatType)type));
}
