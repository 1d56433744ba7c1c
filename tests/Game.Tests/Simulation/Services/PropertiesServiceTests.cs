/*
 * Checks how the character's properties are read, set and announced, and what reaches the saved
 * record. The constructor subscribes to the service and writes each event into one text list, so a
 * test can compare both which events came and in what order. Tests then change a property and
 * compare that list, the service's view and the raw record. Educations differ from the other
 * properties: they form a list with experience, and the current one is derived from it.
 */
namespace Emberkite.Tests.Simulation.Services;

public sealed class PropertiesServiceTests : ServiceTest
{
    private readonly List<string> _events = [];

    /// <summary>
    /// The base constructor has already created the character, so the handlers attach to the
    /// instance the tests use. Changes made during that set-up are not in the list.
    /// </summary>
    public PropertiesServiceTests()
    {
        var properties = Character.Properties;
        properties.OnHouseChanged += h => _events.Add("house " + h.Id);
        // The part-time job may be null, which is written as "none".
        properties.OnPartTimeJobChanged += j => _events.Add("part-time " + (j?.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"));
        properties.OnEducationChanged += list => _events.Add("educations " + string.Join(",", list.Select(e => e.Id)));
        properties.OnAnyChanged += () => _events.Add("any");
    }

    /// <summary>
    /// Expects an id that the catalogue holds; an unknown one would only show up later as a null
    /// reference.
    /// </summary>
    private static Education Education(int id) => DictionaryLocator.Education.GetById(id)!;

    [Fact]
    public void ANewSectionNamesTheFirstRows()
    {
        var properties = Character.Properties;
        Assert.Equal(0, properties.Job!.Id);
        Assert.Null(properties.PartTimeJob);
        Assert.Equal([0, 0, 0, 0, 0], new[] { properties.Clothes!.Id, properties.House!.Id, properties.Demands!.Id, properties.Vanity!.Id, properties.PR!.Id });
        Assert.Equal([0], properties.Educations.Select(e => e.Id));
        Assert.Equal(0, properties.GetByType(PropertyType.Education)!.Id);
    }

    /// <summary>
    /// House 0 is the starting row, so assigning it changes nothing. Moving to 2 raises the
    /// specific event first and the general one after it.
    /// </summary>
    [Fact]
    public void SettingTheCurrentRowAgainRaisesNothing()
    {
        Character.Properties.House = DictionaryLocator.House.GetById(0)!;
        Assert.Empty(_events);

        Character.Properties.SetByType(PropertyType.House, 2);
        Assert.Equal(["house 2", "any"], _events);
        Assert.Equal(2, Record.Properties.House);
    }

    /// <summary>
    /// Unlike the house, this setter raises even for null over null, so three assignments give
    /// three pairs of events. Clearing only turns HasValue off and leaves 7 in the record, so Value
    /// means nothing unless HasValue is checked first.
    /// </summary>
    [Fact]
    public void ThePartTimeSetterAlwaysRaisesAndClearingKeepsTheOldId()
    {
        Character.Properties.PartTimeJob = null;
        Character.Properties.PartTimeJob = DictionaryLocator.Job.GetById(7);
        Character.Properties.PartTimeJob = null;

        Assert.Equal(["part-time none", "any", "part-time 7", "any", "part-time none", "any"], _events);
        Assert.Null(Character.Properties.PartTimeJob);
        Assert.Equal(7, Record.Properties.PartTimeJob.Value);
        Assert.False(Record.Properties.PartTimeJob.HasValue);
    }

    /// <summary>
    /// The record keeps the order of adding, 0, 5, 1, while the service lists 0, 1, 5. Education 0
    /// is missing from those in progress because a new character has already finished it.
    /// </summary>
    [Fact]
    public void EducationsAreListedInCatalogueOrder()
    {
        Character.Properties.AddEducation(Education(5));
        Character.Properties.AddEducation(Education(1));

        Assert.Equal([0, 5, 1], Record.Properties.Educations);
        Assert.Equal([0, 1, 5], Character.Properties.Educations.Select(e => e.Id));
        Assert.Equal([1, 5], Character.Properties.EducationsInProgress.Select(e => e.Id));
    }

    /// <summary>
    /// Education 1 is owned but unfinished at first, so 0 stays current. Six points of experience
    /// are enough to finish it and make it the current one.
    /// </summary>
    [Fact]
    public void TheCurrentEducationIsTheLastFinishedOne()
    {
        Character.Properties.AddEducation(Education(1));
        Assert.Equal(0, Character.Properties.GetByType(PropertyType.Education)!.Id);

        Education(1).Experience = 6;
        Assert.Equal(1, Character.Properties.GetByType<Education>(PropertyType.Education)!.Id);
    }

    [Fact]
    public void AddingAnOwnedEducationRaisesNothingButInstantModeStillFinishesIt()
    {
        Character.Properties.AddEducation(Education(2));
        // The first add raises events of its own, which must not be mistaken for those of the
        // second.
        _events.Clear();
        CheatsController.ToggleInstantMode();

        Character.Properties.AddEducation(Education(2));

        Assert.Empty(_events);
        Assert.True(Education(2).IsFinished);
    }

    /// <summary>
    /// The expected list covers both removals together. The educations event names what is left,
    /// only id 0, and the experience entry must go too, or adding the education again would find
    /// old progress.
    /// </summary>
    [Fact]
    public void RemovingAnEducationDropsItsExperience()
    {
        Character.Properties.AddEducation(Education(2));
        Education(2).Experience = 4;
        _events.Clear();

        Character.Properties.RemoveEducation(Education(2));
        Character.Properties.RemoveEducation(Education(2));

        Assert.Equal(["any", "educations 0", "any"], _events);
        Assert.DoesNotContain(Record.Properties.EducationExperience, c => c.id == 2);
    }

    /// <summary>
    /// Education is a known type that the setter refuses with one logged error and no change,
    /// whereas the value 1 makes it throw.
    /// </summary>
    [Fact]
    public void EducationsCannotBeSetByType()
    {
        using var log = Debug.Capture();
        Character.Properties.SetByType(PropertyType.Education, 3);

        Assert.Single(log.Errors);
        Assert.Equal([0], Record.Properties.Educations);
        Assert.Throws<ArgumentOutOfRangeException>("type", () => Character.Properties.SetByType((PropertyType)1, 0));
    }

    /// <summary>
    /// The generic getter casts, so asking for a House where a Job is stored throws instead of
    /// returning null. The untyped getter answers null for the value 0.
    /// </summary>
    [Fact]
    public void AGetByTypeOfTheWrongRowClassIsAProgrammingError()
    {
        Assert.Throws<InvalidCastException>(() => Character.Properties.GetByType<House>(PropertyType.Job));
        Assert.Null(Character.Properties.GetByType((PropertyType)0));
    }
}
