/*
 * Checks when a stat card offers its take button, shows a check mark or greys its icon, and what
 * Accept does for money rows and store products. Each test first puts the character into a state
 * (job, house, wallet), then builds a card through CardTest, because the card reads that state
 * when it is initialised. Product rows go through a recording store that can hold back its grants,
 * so the time between asking and receiving can be inspected.
 */
using Emberkite.Platform;
using Emberkite.Tests.Fakes;

namespace Emberkite.Tests.Screens.Cards;

/// <summary>The take button, the check mark and what taking a row does.</summary>
public sealed class CardButtonTests : CardTest
{
    /// <summary>
    /// The store tests replace the static PlatformServices.Store; the reset keeps that from
    /// reaching other tests.
    /// </summary>
    public override void Dispose()
    {
        PlatformServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// A part-time row is measured against the part-time job held, or against the main job when
    /// there is none. So row 7 is offered with main job 5 alone, but not once part-time job 8 is
    /// held.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1, true, false)]    // a later main job
    [InlineData(5, -1, 3, false, false)]   // an earlier main job
    [InlineData(5, -1, 5, false, true)]    // the current main job
    [InlineData(5, -1, 7, true, false)]    // a part-time job after the main job
    [InlineData(11, -1, 8, false, false)]  // a part-time job before the main job
    [InlineData(5, 8, 7, false, false)]    // before the current part-time job
    [InlineData(5, 8, 8, false, true)]     // the current part-time job
    [InlineData(5, 8, 9, true, false)]
    public void Job_cards_offer_the_rows_below_the_current_ones(int main, int partTime, int job, bool button, bool check)
    {
        Character.Properties.Job = DictionaryLocator.Job.GetById(main);
        // -1 stands for no part-time job and must not reach the lookup.
        if (partTime >= 0) Character.Properties.PartTimeJob = DictionaryLocator.Job.GetById(partTime);
        var card = Card<JobCard>(JobCardTemplate.Path, Row<Job>(StatType.Job, job));
        Assert.Equal(button, Shown(card.AcceptButton!.GameObject));
        Assert.Equal(check, Shown(card._checkmark));
    }

    /// <summary>
    /// Job 16 asks for house level 4, so 4 is offered and 3 is not. Product row 1000 is offered as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(16, 4, true)]     // meets the job's house level
    [InlineData(16, 3, false)]    // below it
    [InlineData(16, 1000, true)]  // a product row, whatever the job asks
    public void House_take_button_follows_the_jobs_demand_and_products(int job, int house, bool button)
    {
        EnterStageOf(job);
        var card = Card<HouseCard>(HouseCardTemplate.Path, Row<House>(StatType.House, house));
        Assert.Equal(button, Shown(card.AcceptButton!.GameObject));
        Assert.False(Shown(card._checkmark));
    }

    [Fact]
    public void The_current_row_shows_the_check_mark_and_no_take_button()
    {
        Character.Properties.House = Row<House>(StatType.House, 2);
        var card = Card<HouseCard>(HouseCardTemplate.Path, Row<House>(StatType.House, 2));
        Assert.True(Shown(card._checkmark));
        Assert.False(Shown(card.AcceptButton!.GameObject));
    }

    [Fact]
    public void Vanity_below_the_level_the_job_asks_for_has_no_take_button()
    {
        // The two cards stand on either side of job 16's vanity level, which is 2.
        EnterStageOf(16);
        Assert.False(Shown(Card<VanityCard>(VanityCardTemplate.Path, Row<Vanity>(StatType.Vanity, 1)).AcceptButton!.GameObject));
        Assert.True(Shown(Card<VanityCard>(VanityCardTemplate.Path, Row<Vanity>(StatType.Vanity, 2)).AcceptButton!.GameObject));
    }

    /// <summary>
    /// House 1 costs 2000 and its first month 60, so the icon is grey at 2059 and normal at 2060.
    /// Greying applies only to rows after the current house: house 3 is just as unaffordable with
    /// house 4 held, yet isn't greyed.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2000, true)]    // an unaffordable upgrade after the current house
    [InlineData(3, 4, 2000, false)]   // the same house before the current one
    [InlineData(1, 0, 2059, true)]    // the price is there, the first month is not
    [InlineData(1, 0, 2060, false)]
    public void Unaffordable_upgrades_are_greyed(int house, int current, int money, bool disabled)
    {
        Character.Wallet.Money = money;
        Character.Properties.House = Row<House>(StatType.House, current);
        var card = Card<HouseCard>(HouseCardTemplate.Path, Row<House>(StatType.House, house));
        Assert.Equal(disabled, card.IsIconDisabled);
    }

    [Fact]
    public void Taking_a_house_pays_its_price_and_an_unaffordable_one_changes_nothing()
    {
        // 2060 is the least that buys house 1. Only the price of 2000 is taken on Accept, which
        // leaves the 60 for the first month in the wallet.
        Character.Wallet.Money = 2060;
        var cheap = Card<HouseCard>(HouseCardTemplate.Path, Row<House>(StatType.House, 1));
        cheap.Accept();
        Assert.Equal(1, Character.Properties.House!.Id);
        Assert.Equal(60, Character.Wallet.Money);

        // With 60 left the second house is out of reach, so Accept must leave the first one in
        // place.
        Card<HouseCard>(HouseCardTemplate.Path, Row<House>(StatType.House, 2)).Accept();
        Assert.Equal(1, Character.Properties.House!.Id);
    }

    [Fact]
    public void A_product_house_is_asked_of_the_store_and_moved_into_once_granted_even_off_screen()
    {
        // While grants are held, a purchase is recorded but not delivered, which lets the test see
        // that asking alone neither moves the character nor marks the row as owned.
        var store = new RecordingStore { HoldGrants = true };
        PlatformServices.Store = store;
        var row = Row<HouseIAP>(StatType.House, 1000);
        var card = Card<HouseCard>(HouseCardTemplate.Path, row);
        card.Accept();
        Assert.Equal([row.IAPKey], store.Purchases);
        Assert.NotEqual(row.Id, Character.Properties.House?.Id);

        // The card is hidden, not destroyed, so it must keep listening for its grant.
        card.GameObject.SetActive(false);
        store.HoldGrants = false;
        // A different product bought meanwhile must not be taken for this card's own, so the card
        // has to compare keys.
        IAPController.Purchase(Config.AppBundle + ".transport.1");
        Assert.NotEqual(row.Id, Character.Properties.House?.Id);
        Assert.False(row.IsOwned);

        store.GrantHeld();
        Assert.Equal(row.Id, Character.Properties.House!.Id);
        Assert.True(row.IsOwned);
        // The wallet keeps its starting 2000, since a product row is paid for in the store and not
        // with game money.
        Assert.Equal(2000, Character.Wallet.Money);
    }

    [Fact]
    public void A_destroyed_card_no_longer_applies_grants()
    {
        PlatformServices.Store = new RecordingStore();
        var row = Row<VanityIAP>(StatType.Vanity, 1000);
        var card = Card<VanityCard>(VanityCardTemplate.Path, row);
        // Unlike hiding, destroying the card must end its listening. The Step lets the destruction
        // go through before the purchase is made.
        EngineObject.Destroy(card.GameObject);
        Step();
        IAPController.Purchase(row.IAPKey);
        Assert.NotEqual(row.Id, Character.Properties.Vanity?.Id);
    }

    [Fact]
    public void Job_names_carry_the_salary_per_month_when_there_is_one()
    {
        // Job 0 has no salary, so its card shows the bare name. Job 15 gets a second, smaller line
        // with its pay, shortened to "4K".
        var unpaid = Card<JobCard>(JobCardTemplate.Path, Row<Job>(StatType.Job, 0));
        var paid = Card<JobCard>(JobCardTemplate.Path, Row<Job>(StatType.Job, 15));
        Assert.Equal(Row<Job>(StatType.Job, 0).Key.Localize(), unpaid._name!.Content);
        Assert.Equal(Row<Job>(StatType.Job, 15).Key.Localize() + "<br><size=80%>" + "per_month".LocalizeFormat(false, "4K") + "</size>", paid._name!.Content);
    }

    [Fact]
    public void A_free_demands_row_says_free_and_the_none_row_says_nothing()
    {
        // Both rows cost nothing, but row 0 means having no demands, so its description stays
        // empty where row 1 says "free".
        Assert.Equal("free".Localize(), Card<DemandsCard>(DemandsCardTemplate.Path, Row<Demands>(StatType.Demands, 1))._description!.Content);
        Assert.Equal("", Card<DemandsCard>(DemandsCardTemplate.Path, Row<Demands>(StatType.Demands, 0))._description!.Content);
    }
}
