/*
 * Builds a card for each row of a stat type from its template and asks the text layout whether
 * anything overflows. The theory pairs each type with its template path, and both boost types
 * share one.
 */
namespace Emberkite.Tests.Screens.Cards;

/// <summary>Every card's name, description and button caption fits its box, for every row of the catalogues.</summary>
public sealed class CardTextFitTests : CardTest
{
    [Theory]
    [InlineData(StatType.Job, JobCardTemplate.Path)]
    [InlineData(StatType.Education, EducationCardTemplate.Path)]
    [InlineData(StatType.House, HouseCardTemplate.Path)]
    [InlineData(StatType.Vanity, VanityCardTemplate.Path)]
    [InlineData(StatType.Clothes, ClothesCardTemplate.Path)]
    [InlineData(StatType.Demands, DemandsCardTemplate.Path)]
    [InlineData(StatType.PR, PRCardTemplate.Path)]
    [InlineData(StatType.Relationship, ModifierCardTemplate.Path)]
    [InlineData(StatType.Reputation, ModifierCardTemplate.Path)]
    public void No_card_text_runs_past_its_box(StatType type, string template)
    {
        // Failures are gathered and asserted once at the end, so a single run names all
        // overflowing texts of the type.
        var overflowing = new List<string>();
        foreach (var row in DictionaryLocator.GetByType(type)!.GetAll())
        {
            var card = Card<StatCard>(template, row);
            // Hidden texts are measured as well, since a card may show them in another state.
            foreach (var text in card.GameObject.GetComponentsInChildren<Text>(includeInactive: true))
                if (text.Content.Length > 0 && text.Layout.Overflowed) overflowing.Add(row.Key + ": " + text.Name + " \"" + text.Content + "\"");
            EngineObject.Destroy(card.GameObject);
        }
        Assert.Empty(overflowing);
    }
}
