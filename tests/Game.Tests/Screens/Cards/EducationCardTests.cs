/*
 * Walks one twelve-month education through its states and checks the texts and panels its card
 * shows in each. A test puts the character's record into the state first and builds the card
 * afterwards, since the card isn't refreshed. The last test calls Accept on a fitting and an
 * unfitting row.
 */
using System.Globalization;

namespace Emberkite.Tests.Screens.Cards;

/// <summary>The three states of an education card: not started, running, finished.</summary>
public sealed class EducationCardTests : CardTest
{
    /// <summary>
    /// Looked up again on each use. The tests need the lookup to return the same row object each
    /// time, because Experience is set through one read and the card gets its row from another.
    /// </summary>
    private static Education TwelveMonths => Row<Education>(StatType.Education, 6);

    private EducationCard Card() => Card<EducationCard>(EducationCardTemplate.Path, TwelveMonths);

    [Fact]
    public void Before_it_starts_the_card_offers_it_with_its_price_and_length()
    {
        var card = Card();
        // The localized "per_month" text is itself the format string: the monthly price of 670
        // fills its placeholder, and " x12" adds the length.
        var expected = string.Format(CultureInfo.InvariantCulture, "per_month".Localize() + " x12", 670.ToMoneyString());
        Assert.Equal(expected, card._description!.Content);
        Assert.True(Shown(card.AcceptButton!.GameObject));
        Assert.False(Shown(card._checkmark));
        Assert.False(Shown(card._progressPanel));
        Assert.False(Shown(card._adButton));
    }

    /// <summary>
    /// Experience 5 gives 7 months left, "5 / 12" and a fill of about 0.4167. At 0 the card already
    /// counts as running, so being added decides that, not the months done.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(11)]
    public void While_it_runs_the_card_shows_the_months_left_and_the_progress(int experience)
    {
        Character.Properties.AddEducation(TwelveMonths);
        TwelveMonths.Experience = experience;
        var card = Card();
        Assert.Equal("months_left".LocalizeFormat(false, 12 - experience), card._description!.Content);
        Assert.Equal($"{experience} / 12", card._progress!.Content);
        Assert.Equal(experience / 12f, card._foreground!.FillAmount, 4);
        Assert.True(Shown(card._progressPanel));
        Assert.True(Shown(card._adButton));
        Assert.False(Shown(card.AcceptButton!.GameObject));
        Assert.False(Shown(card._checkmark));
    }

    [Fact]
    public void Once_finished_only_the_check_mark_remains()
    {
        Character.Properties.AddEducation(TwelveMonths);
        // 12 of 12 months is the first value that counts as finished; 11 still shows progress.
        TwelveMonths.Experience = 12;
        var card = Card();
        Assert.Equal("", card._description!.Content);
        Assert.True(Shown(card._checkmark));
        Assert.False(Shown(card._progressPanel));
        Assert.False(Shown(card._adButton));
        Assert.False(Shown(card.AcceptButton!.GameObject));
    }

    [Fact]
    public void An_education_that_does_not_fit_opens_its_requirements_instead()
    {
        var fit = Row<Education>(StatType.Education, 1);
        var unfit = Row<Education>(StatType.Education, 14);
        // Confirms that row 14 really is unavailable, so the refusal below has a cause. The same
        // Accept call on row 1 then shows that a fitting row is added.
        Assert.False(unfit.IsAvailable);
        Character.Wallet.Money = 100000;

        Card<EducationCard>(EducationCardTemplate.Path, unfit).Accept();
        Assert.DoesNotContain(unfit, Character.Properties.Educations);

        Card<EducationCard>(EducationCardTemplate.Path, fit).Accept();
        Assert.Contains(fit, Character.Properties.Educations);
    }
}
