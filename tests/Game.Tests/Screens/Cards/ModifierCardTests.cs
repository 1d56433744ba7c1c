/*
 * Checks the caption, gain and button state of boost cards before and after buying. The rows come
 * from the shared catalogues, and since buying starts a cooldown on the row itself, the card must
 * be refreshed to show it.
 */
namespace Emberkite.Tests.Screens.Cards;

/// <summary>The boost card's caption, gain and button.</summary>
public sealed class ModifierCardTests : CardTest
{
    [Fact]
    public void A_free_boost_reads_free_and_a_priced_one_its_price()
    {
        var free = Card<ModifierCard>(ModifierCardTemplate.Path, DictionaryLocator.Relationship.All[0]);
        // Picked by price rather than by index, so the test holds if the catalogue is reordered,
        // as long as row 0 stays free.
        var priced = DictionaryLocator.Relationship.All.First(r => r.Price > 0);
        var card = Card<ModifierCard>(ModifierCardTemplate.Path, priced);
        Assert.Equal("free".Localize(), free._acceptButtonLabel!.Content);
        Assert.Equal("$" + priced.Price.ToMoneyString(), card._acceptButtonLabel!.Content);
        Assert.Equal("+2", free._description!.Content);
    }

    [Fact]
    public void After_buying_the_button_counts_down_the_cooldown_and_is_not_interactable()
    {
        var boost = DictionaryLocator.Relationship.All[3];
        Character.Wallet.Money = 1_000_000;
        var card = Card<ModifierCard>(ModifierCardTemplate.Path, boost);
        card.Accept();
        card.Refresh();
        Assert.Equal("cooldown_counter".LocalizeFormat(false, boost.Cooldown), card._acceptButtonLabel!.Content);
        // Makes sure the row has a cooldown at all; with 0 the button would have nothing to count
        // down.
        Assert.True(boost.Cooldown > 0);
        Assert.False(card.AcceptButton!.Interactable);
    }

    [Theory]
    [InlineData(StatType.Relationship)]
    [InlineData(StatType.Reputation)]
    public void Every_price_and_cooldown_caption_fits_its_button(StatType type)
    {
        Character.Wallet.Money = 1_000_000;
        foreach (var boost in DictionaryLocator.GetByType(type)!.GetAll().Cast<Modifier>())
        {
            var card = Card<ModifierCard>(ModifierCardTemplate.Path, boost);
            Assert.False(card._acceptButtonLabel!.Layout.Overflowed, card._acceptButtonLabel.Content);
            // Accepts the row directly and not through the card, hence the Refresh. Each button is
            // thus measured twice, first with its price and then with its cooldown.
            boost.Accept();
            card.Refresh();
            Assert.False(card._acceptButtonLabel.Layout.Overflowed, card._acceptButtonLabel.Content);
        }
    }
}
