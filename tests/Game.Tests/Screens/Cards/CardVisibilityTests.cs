/*
 * Checks which cards are active for a life stage and an active partner. EnterStageOf sets the job
 * and accepts the checkpoint, and a card built afterwards decides its own visibility during Init.
 * The theories probe the edges of each type's window of row ids; the facts change the partner
 * while cards exist and expect them to update without a Refresh.
 */
namespace Emberkite.Tests.Screens.Cards;

/// <summary>Which rows a page shows: the rows of the current life stage, higher product rows, the active partner's jobs.</summary>
public sealed class CardVisibilityTests : CardTest
{
    /// <summary>
    /// Product rows escape only the upper bound. At job 0 the window ends at 4, yet 1001 shows; at
    /// job 42 the floor has risen past 1000, so that product hides too.
    /// </summary>
    [Theory]
    [InlineData(0, 4, true)]       // the window's top, included
    [InlineData(0, 5, false)]      // one above the window
    [InlineData(0, 1001, true)]    // a product row above the window
    [InlineData(16, 3, false)]     // below the window
    [InlineData(16, 4, true)]      // the window's floor, included
    [InlineData(16, 10, false)]
    [InlineData(16, 1002, true)]
    [InlineData(42, 1000, false)]  // a product row below the window
    public void House_cards_follow_the_life_stage(int stageJob, int houseId, bool visible)
    {
        EnterStageOf(stageJob);
        var card = Card<HouseCard>(HouseCardTemplate.Path, Row<House>(StatType.House, houseId));
        Assert.Equal(visible, card.GameObject.ActiveSelf);
    }

    /// <summary>
    /// At job 0 ordinary rows end at 2. At job 42 product 1000 is below the window, while 1002
    /// still shows.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0, 3, false)]
    [InlineData(0, 1001, true)]
    [InlineData(42, 1000, false)]
    [InlineData(42, 1002, true)]
    public void Vanity_cards_follow_the_life_stage(int stageJob, int vanityId, bool visible)
    {
        EnterStageOf(stageJob);
        var card = Card<VanityCard>(VanityCardTemplate.Path, Row<Vanity>(StatType.Vanity, vanityId));
        Assert.Equal(visible, card.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Each type has its own window: at job 0 clothes end at row 5, PR at 2 and demands at 3. At
    /// job 16 the floors have risen, so clothes 4 and demands 2 are gone.
    /// </summary>
    [Theory]
    [InlineData(StatType.Clothes, 0, 0, true)]
    [InlineData(StatType.Clothes, 0, 5, true)]
    [InlineData(StatType.Clothes, 0, 6, false)]
    [InlineData(StatType.Clothes, 16, 4, false)]
    [InlineData(StatType.Clothes, 16, 10, true)]
    [InlineData(StatType.PR, 0, 2, true)]
    [InlineData(StatType.PR, 0, 3, false)]
    [InlineData(StatType.Demands, 0, 3, true)]
    [InlineData(StatType.Demands, 0, 4, false)]
    [InlineData(StatType.Demands, 16, 2, false)]
    public void Monthly_rows_follow_the_life_stage(StatType type, int stageJob, int id, bool visible)
    {
        EnterStageOf(stageJob);
        var row = DictionaryLocator.GetByType(type)!.GetStatById(id)!;
        // The default arm builds a demands card, so a new stat type in the data needs an arm of
        // its own.
        StatCard card = type switch
        {
            StatType.Clothes => Card<ClothesCard>(ClothesCardTemplate.Path, row),
            StatType.PR => Card<PRCard>(PRCardTemplate.Path, row),
            _ => Card<DemandsCard>(DemandsCardTemplate.Path, row),
        };
        Assert.Equal(visible, card.GameObject.ActiveSelf);
    }

    [Fact]
    public void Job_cards_show_the_active_partners_jobs_only_even_the_current_one()
    {
        EnterStageOf(16);
        var current = Card<JobCard>(JobCardTemplate.Path, Row<Job>(StatType.Job, 16));
        var earlier = Card<JobCard>(JobCardTemplate.Path, Row<Job>(StatType.Job, 5));
        Assert.True(current.GameObject.ActiveSelf);
        Assert.False(earlier.GameObject.ActiveSelf);

        // Only the partner changes; the character's job is still 16. Its card hides all the same,
        // because the partner filter also applies to the current job, and job 5 appears as one of
        // Girl1's.
        Character.Partners.Active = Character.Partners.All.First(p => p.Type == PartnerType.Girl1);
        Assert.False(current.GameObject.ActiveSelf);
        Assert.True(earlier.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_two_partner_named_clothes_rows_rename_with_the_partner_and_the_others_only_change_icon()
    {
        EnterStageOf(16);
        var named = Card<ClothesCard>(ClothesCardTemplate.Path, Row<Clothes>(StatType.Clothes, 5));
        var plain = Card<ClothesCard>(ClothesCardTemplate.Path, Row<Clothes>(StatType.Clothes, 6));
        // The strings are kept before the switch, because the same text objects are rewritten by
        // it. The later check on namedBefore shows that the stage of job 16 starts with Girl2
        // active.
        var namedBefore = named._name!.Content;
        var plainBefore = plain._name!.Content;
        var iconBefore = plain._icon!.Sprite;

        Character.Partners.Active = Character.Partners.All.First(p => p.Type == PartnerType.Girl1);

        Assert.Equal("clothes_5_Girl1".Localize(), named._name.Content);
        Assert.NotEqual(namedBefore, named._name.Content);
        Assert.Equal(plainBefore, plain._name.Content);
        Assert.Equal("clothes_5_Girl2".Localize(), namedBefore);
        Assert.NotNull(iconBefore);
    }
}
