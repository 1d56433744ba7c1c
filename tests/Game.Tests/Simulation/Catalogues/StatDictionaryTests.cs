/*
 * Checks the lookups that the property catalogues share through StatDictionary: by index, by id,
 * by a set of ids, and by neighbour. Most tests run on a small private catalogue whose ids are out
 * of order, so that position and id give different answers. The real catalogues are used for the
 * range check and for sprite names, where the concrete row types matter.
 */
namespace Emberkite.Tests.Simulation.Catalogues;

public sealed class StatDictionaryTests
{
    // An in-app row (1000) among ordinary ones: positions, not ids, decide next and previous.
    private readonly RowCatalogue _catalogue = new(0, 1, 2, 1000, 3);

    [Theory]
    [InlineData(StatType.Relationship)]
    [InlineData(StatType.Reputation)]
    [InlineData(StatType.Job)]
    [InlineData(StatType.Clothes)]
    [InlineData(StatType.House)]
    [InlineData(StatType.Demands)]
    [InlineData(StatType.Vanity)]
    [InlineData(StatType.PR)]
    [InlineData(StatType.Education)]
    public void AnIndexOutsideACatalogueFailsAsOutOfRange(StatType type)
    {
        // Each catalogue has its own row type, so the generic helper is wrapped in a delegate per
        // kind; the attribute data can carry only the enum value.
        Action check = type switch
        {
            StatType.Relationship => () => IndexOutside(DictionaryLocator.Relationship),
            StatType.Reputation => () => IndexOutside(DictionaryLocator.Happiness),
            StatType.Job => () => IndexOutside(DictionaryLocator.Job),
            StatType.Clothes => () => IndexOutside(DictionaryLocator.Clothes),
            StatType.House => () => IndexOutside(DictionaryLocator.House),
            StatType.Demands => () => IndexOutside(DictionaryLocator.Demands),
            StatType.Vanity => () => IndexOutside(DictionaryLocator.Vanity),
            StatType.PR => () => IndexOutside(DictionaryLocator.PR),
            _ => () => IndexOutside(DictionaryLocator.Education),
        };
        check();
        // An empty catalogue has no first row and must fail in the same way as a bad index.
        Assert.Throws<ArgumentOutOfRangeException>(() => new RowCatalogue().First);
    }

    private static void IndexOutside<T>(StatDictionary<T> catalogue) where T : Stat
    {
        // These are the nearest invalid indexes on either side, -1 and the count, tried through
        // both Get and the indexer.
        foreach (var index in new[] { -1, catalogue.All.Count })
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => catalogue.Get(index));
            Assert.Throws<ArgumentOutOfRangeException>(() => catalogue[index]);
        }
    }

    [Fact]
    public void NextAndPreviousFollowCatalogueOrderNotIds()
    {
        Assert.Same(_catalogue.GetById(1000), _catalogue.GetNext(_catalogue.GetById(2)));
        Assert.Same(_catalogue.GetById(1000), _catalogue.GetPrevious(_catalogue.GetById(3)));
    }

    /// <summary>
    /// Rows are matched by identity, not id. The foreign row also has id 2, yet its next is the
    /// first row and not 1000: an unknown row, like null, acts as position -1, so the step forward
    /// lands on 0 and there is nothing before it.
    /// </summary>
    [Fact]
    public void EndsAndForeignRowsHaveNoNeighboursButTheFirstRow()
    {
        var foreign = new RowCatalogue(2).First;

        Assert.Null(_catalogue.GetNext(_catalogue.GetById(3)));
        Assert.Null(_catalogue.GetPrevious(_catalogue.First));
        Assert.Same(_catalogue.First, _catalogue.GetNext(foreign));
        Assert.Same(_catalogue.First, _catalogue.GetNext(null));
        Assert.Null(_catalogue.GetPrevious(foreign));
    }

    [Fact]
    public void GetByIdsKeepsCatalogueOrderAndEachRowOnce()
    {
        // Id 3 is asked for twice and listed first, and 77 does not exist; the result is still 1
        // then 3, with no gap or error.
        var rows = _catalogue.GetByIds([3, 1, 3, 77]);

        Assert.Equal([1, 3], rows.Select(r => r.Id));
        Assert.Empty(_catalogue.GetByIds(null));
    }

    /// <summary>
    /// Clearing the list from GetAll must leave the five rows in place, so callers get a list of
    /// their own while the rows in it are shared.
    /// </summary>
    [Fact]
    public void LookUpsShareRowsAndListsAreTheCallers()
    {
        var all = _catalogue.GetAll();
        all.Clear();

        Assert.Equal(5, _catalogue.All.Count);
        Assert.Same(_catalogue.GetById(1000), _catalogue.GetStatById(1000));
        Assert.Same(_catalogue[3], _catalogue.Get(3));
        Assert.Null(_catalogue.GetById(4));
        Assert.Throws<ArgumentOutOfRangeException>(() => _catalogue.Get(5));
    }

    [Theory]
    [InlineData(StatType.Clothes, 10, "Clothes_10")]
    [InlineData(StatType.House, 3, "House_3")]
    [InlineData(StatType.Relationship, 0, "Relationship_0")]
    [InlineData(StatType.PR, 4, "PR_4")]
    public void SpriteNameIsTypeAndId(StatType type, int id, string expected) =>
        Assert.Equal(expected, DictionaryLocator.GetByType(type)!.GetStatById(id)!.SpriteName);

    [Fact]
    public void StatCounterKeepsItsValues()
    {
        var counter = new StatCounter(5, 0);

        Assert.Equal(5, counter.id);
        Assert.Equal(0, counter.value);
    }

    private sealed class Row(int id) : Stat(id, "row_" + id)
    {
        public override StatType Type => StatType.House;

        public override bool IsAvailable => true;

        public override bool IsAffordable => true;

        public override void Accept()
        {
        }
    }

    /// <summary>
    /// The rows are built once, in the initializer. Building them on each read of All would give
    /// new objects every time and break the identity checks above.
    /// </summary>
    private sealed class RowCatalogue(params int[] ids) : StatDictionary<Row>
    {
        public override IReadOnlyList<Row> All { get; } = [.. ids.Select(id => new Row(id))];
    }
}
