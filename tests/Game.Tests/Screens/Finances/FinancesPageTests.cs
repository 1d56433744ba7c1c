/*
 * Checks the finances page against a character whose job, house and demands are chosen by id: the
 * balance line, the line of each charge and the two bars. Live prepares the character, Show builds
 * and activates the page, and Lines reads the entry texts in order. Expected texts go through
 * Localize and Colorize, so the assertions do not depend on the wording of a translation.
 */
using Emberkite.Tests.Screens.Hud;

namespace Emberkite.Tests.Screens.Finances;

public sealed class FinancesPageTests : HudTest
{
    private static string Positive(string s) => s.Colorize(Colors.Positive);

    private static string Negative(string s) => s.Colorize(Colors.Negative);

    private static string Overall(string coloured) => "overall".Localize() + ": " + coloured;

    private FinancesPage Show()
    {
        // Tests set the character up before this, since the entries are read straight after
        // activation with no step between.
        var page = FinancesPageTemplate.Build(Canvas);
        page.GameObject.SetActive(true);
        return page;
    }

    private List<string> Lines(FinancesPage page) => [.. page.Entries.Select(e => e.Text!.Content)];

    private void Live(int jobId, int houseId, int demandsId)
    {
        Character.Properties.SetByType(PropertyType.Job, jobId);
        Character.Properties.SetByType(PropertyType.House, houseId);
        Character.Properties.SetByType(PropertyType.Demands, demandsId);
    }

    [Theory]
    // Salary 1000 doubled by the contract against 1000 (house) + 200 (demands).
    [InlineData(true, "+800", false, "+2K (x2) ", 1f)]
    [InlineData(false, "-200", true, "+1K ", 1000f / 1200f)]
    public void BalanceLineAndIncomeBarFollowIncomeAgainstCharges(bool contract, string balance, bool negative, string incomeLabel, float fill)
    {
        Live(6, 6, 2);
        // With the contract 2000 - 1200 leaves +800, and 2000 / 1200 is capped at a full bar.
        // Without it 1000 - 1200 gives -200, and the bar fills to 1000 / 1200, about 0.833.
        if (contract) Character.Contract.CreateNew(3);
        var page = Show();

        var lines = Lines(page);
        Assert.Equal(3, lines.Count);
        Assert.Equal(Overall(negative ? Negative(balance) : Positive(balance)), lines[0]);
        Assert.Equal("house_6".Localize().Colorize(Colors.House) + ": -1K", lines[1]);
        Assert.Equal("demands_2".Localize().Colorize(Colors.Demands) + ": -200", lines[2]);
        Assert.Equal(incomeLabel + SpriteUtility.GetMoneyFontSprite("#B2FFC3"), page._incomeBar!._value!.Content);
        Assert.Equal(fill, page._incomeBar._foreground!.FillAmount, 3);
    }

    [Theory]
    [InlineData(6, 0, 1f)]  // income over no charges: a full bar
    [InlineData(0, 0, 0f)]  // neither: empty
    [InlineData(0, 2, 0f)]  // charges without income: empty
    public void TheIncomeBarFillsToIncomeOverChargesCappedAtFull(int jobId, int demandsId, float fill)
    {
        // House 0 adds no charge, so the demands alone decide. Zero charges is the edge of the
        // division: the bar is full with an income and empty without one.
        Live(jobId, 0, demandsId);
        Assert.Equal(fill, Show()._incomeBar!._foreground!.FillAmount, 3);
    }

    [Fact]
    public void NothingEarnedOrSpentShowsNoLines()
    {
        Live(0, 0, 0);
        var page = Show();
        // With neither income nor charges even the balance line is left out, while the charges bar
        // still writes a total of -0.
        Assert.Empty(page.Entries);
        Assert.Empty(page._chargesBar!.Foregrounds);
        Assert.Equal("-0 " + SpriteUtility.GetMoneyFontSprite("#FF7B91"), page._chargesBar._value!.Content);
    }

    [Fact]
    public void EducationsGetALineEachButShareOneSegment()
    {
        Live(0, 0, 2);
        var educations = DictionaryLocator.Education.All;
        Character.Properties.AddEducation(educations.First(e => e.Id == 1));
        Character.Properties.AddEducation(educations.First(e => e.Id == 2));
        var page = Show();

        var lines = Lines(page);
        // The balance, two educations and the demands make four lines.
        Assert.Equal(4, lines.Count);
        Assert.StartsWith("education_1".Localize().Colorize(Colors.Education), lines[1]);
        Assert.StartsWith("education_2".Localize().Colorize(Colors.Education), lines[2]);
        var segments = page._chargesBar!.Foregrounds;
        Assert.Equal(2, segments.Count);
        // Demands 2 cost 200 and the two educations 726 together, 926 in all. The shared segment
        // therefore ends at 726 / 926, about 0.784, and the demands fill up to 1.
        Assert.Equal(726f / 926f, segments[0].FillAmount, 3);
        Assert.Equal(Colors.Education, segments[0].Color);
        Assert.Equal(1f, segments[1].FillAmount, 3);
    }

    [Fact]
    public void RebuildsOnChangesWhileShownAndNotAfter()
    {
        Character.ToggleEvents(true);
        Live(6, 0, 0);
        var page = Show();
        // A salary without charges gives the balance line alone.
        Assert.Single(page.Entries);
        Character.Properties.SetByType(PropertyType.House, 6);
        // The house line is there without a step, so the page rebuilds within the property change.
        Assert.Equal(2, page.Entries.Count);
        page.GameObject.SetActive(false);
        Character.Properties.SetByType(PropertyType.Demands, 2);
        // Demands 2 would have added a third line; the count stays at 2 because the hidden page no
        // longer reacts.
        Assert.Equal(2, page.Entries.Count);
    }

    [Fact]
    public void BracesInATranslatedFormatDoNotBreakTheLine()
    {
        var page = Show();
        // Only {0} is a placeholder. Given to string.Format, {Balance} would throw, so it has to
        // come through as literal text.
        page.AddEntry("{Balance} {0}", "+5", negative: false);
        Assert.Equal("{Balance} " + Positive("+5"), page.Entries[^1].Text!.Content);
    }
}
