/*
 * Changes garment levels on the table figure and reads the result back from WornGarments,
 * ShownLevel and the skeleton's slots. A level counts garments taken off, so a higher level means
 * fewer worn. The tests enter the scene with StartInGameplay before they touch Partner or
 * BodyView, which are looked up in it, and those that change levels make the table body visible
 * first.
 */
namespace Emberkite.Tests.BlackJack;

/// <summary>The partner's card-table figure in the gameplay scene: her garments per level, delayed changes, and leaving the table.</summary>
public sealed class TableBodyTests : TableTest
{
    /// <summary>The slot each shown garment covers, as "slot=garment".</summary>
    private List<string> ShownGarments() =>
        [.. BodyView.Skeleton!.Skeleton!.Slots
            .Where(s => s.Attachment?.RegionName.StartsWith("blackjack/", StringComparison.Ordinal) == true)
            .Select(s => s.Name + "=" + s.Attachment!.RegionName.Split('/')[2])
            .Where(s => !s.Contains("_sleeve", StringComparison.Ordinal))];

    [Fact]
    public void Each_level_leaves_off_one_more_garment_from_the_end_of_the_list_and_never_the_swim_layers()
    {
        StartInGameplay();
        Partner.BlackJackBodyVisible = true;
        // Swim shorts and top, then leggings, flats and a blouse: A to E, three of which can come off.
        var list = BlackJackGarments.For(PartnerType.Girl1).Take(5).ToList();
        // Replaces the figure's own list with five garments; less the two fixed swim layers, that
        // leaves a ClothesCount of 3.
        BodyView._clothesByType[PartnerType.Girl1] = list;
        Assert.Equal(3, BodyView.ClothesCount);

        var shown = new List<string>();
        // Level 7 lies beyond the three removable garments and must give the same result as 3. At
        // level 1 the blouse, last in the list, is off, so the top slot falls back to swim_top.
        foreach (var level in new[] { 0, 1, 3, 7 })
        {
            BodyView.SetVisibleGarmentsCount(level, false);
            shown.Add($"{level}: {BodyView.WornGarments.Count} worn, {string.Join(" ", ShownGarments())}");
        }

        Assert.Equal(
        [
            "0: 5 worn, " + Order("bottom=leggings", "top=blouse", "shoes=flats"),
            "1: 4 worn, " + Order("bottom=leggings", "shoes=flats", "top=swim_top"),
            "3: 2 worn, " + Order("bottom=swim_shorts", "top=swim_top"),
            "7: 2 worn, " + Order("bottom=swim_shorts", "top=swim_top"), // never past the swim layers
        ], shown);
    }

    [Fact]
    public void Every_partner_wears_two_swim_layers_under_at_least_twelve_garments_the_figure_has_and_every_level_has_its_bet()
    {
        StartInGameplay();
        var data = FigureAssets.Data!;
        foreach (var type in new[] { PartnerType.Girl1, PartnerType.Girl2, PartnerType.Girl3 })
        {
            var list = BlackJackGarments.For(type);
            Assert.True(list.Count - BlackJackGarments.FixedCount >= 12, $"{type} has {list.Count} garments");
            Assert.EndsWith("/swim_shorts", list[0], StringComparison.Ordinal);
            Assert.EndsWith("/swim_top", list[1], StringComparison.Ordinal);
            Assert.All(list, name => Assert.NotNull(data.FindSkin(name)));
            Assert.Equal(list.Count, list.Distinct().Count());
        }
        // A bet row for every level up to the highest maximum, from a third of the salary, rising gently.
        var bets = BJBetsTable.Load()!.Table.Select(r => r.SalaryMultiplier).ToList();
        var highest = new[] { PartnerType.Girl1, PartnerType.Girl2, PartnerType.Girl3 }.Max(t => BlackJackGarments.For(t).Count - BlackJackGarments.FixedCount);
        // Levels run from 0 to the maximum, so the table needs one row more than there are
        // removable garments: 12 garments would need 13 rows.
        Assert.Equal((highest + 1, 0.33f), (bets.Count, bets[0]));
        // Pairs each row with the next; a step may be zero but not negative.
        Assert.All(bets.Zip(bets.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0f, 0.05f));
    }

    [Fact]
    public void A_change_asked_to_wait_lands_after_its_delay_of_real_time_and_one_asked_at_once_lands_at_once()
    {
        StartInGameplay();
        Partner.BlackJackBodyVisible = true;
        // With game time stopped, the delayed change can land only if its delay runs on unscaled
        // time.
        Time.TimeScale = 0f;

        BodyView.SetVisibleGarmentsCount(2, true);
        // The immediate change must not cancel the waiting one, which still lands later and
        // replaces level 1 with 2.
        BodyView.SetVisibleGarmentsCount(1, false);
        Assert.Equal(1, BodyView.ShownLevel);
        Step(102); // 1.7 s
        Assert.Equal(1, BodyView.ShownLevel);
        // Now 110 frames, about 1.83 s, have passed, which places the delay between 1.7 and 1.83
        // s.
        Step(8);
        Assert.Equal(2, BodyView.ShownLevel);
    }

    [Fact]
    public void Hiding_the_table_body_dresses_her_normal_figure_again_and_drops_the_change_still_to_come()
    {
        StartInGameplay();
        Partner.BlackJackBodyVisible = true;
        BodyView.SetVisibleGarmentsCount(0, false);
        BodyView.SetVisibleGarmentsCount(3, true);

        Partner.BlackJackBodyVisible = false;
        // Two seconds outlast the delay, so a change that was still pending would show up as level
        // 3.
        Step(120);

        Assert.Equal(0, BodyView.ShownLevel);
        var clothes = Character.Properties.Clothes!.GetSkinName(PartnerType.Girl1);
        Assert.Contains(Partner.ShownAttachments(), a => a.Attachment.StartsWith(clothes + "/", StringComparison.Ordinal));
        Assert.DoesNotContain(Partner.ShownAttachments(), a => a.Attachment.StartsWith("blackjack/", StringComparison.Ordinal));
        // Exactly the face, her body and her outfit's pages hold textures again.
        Assert.Equal(3, FigureAssets.AtlasManager!.LoadedPageCount);
    }

    /// <summary>
    /// Sorts the expected pairs into the order in which ShownGarments meets the slots, so the
    /// expectations can be written in any order.
    /// </summary>
    private static string Order(params string[] slots) => string.Join(" ", slots.OrderBy(SlotIndex));

    /// <summary>
    /// A slot missing from this array gets -1 and would sort to the front.
    /// </summary>
    private static int SlotIndex(string shown) => Array.IndexOf(["shoes", "bottom", "top"], shown[..shown.IndexOf('=')]);
}
