/*
 * Walks the rating popup from question to outcome. TryAsk or Ask brings the popup up after some
 * steps, pressing a star lights the row up to it over further steps, and the yes button either
 * marks the character as rated and opens the store page or leads to the bad-rating popup. Stars
 * are numbered from zero, so index 4 is the fifth.
 */
using Emberkite.SaveSystem;
using Emberkite.Tests.Frame;

namespace Emberkite.Tests.Services.Rating;

/// <summary>The rating question: the stars light up in turn, and only a high rating opens the store page.</summary>
public sealed class RateGameTests : GameTest
{
    public RateGameTests()
    {
        RatingTemplates.Register();
        UiFixture.PopupCanvas();
        UiFixture.Controller(UiFixture.Screen<Screen>(UiFixture.Canvas(), "MainScreen"));
        Player.SetCharacter(Character.Load(new SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f)));
        RateGameController.StorePageAddress = "https://127.0.0.1/store";
        // An empty opener keeps the test from starting a browser; LastOpenedUrl still records the
        // address. It is static, so Dispose clears it.
        Application.UrlOpener = _ => { };
    }

    public override void Dispose()
    {
        Application.UrlOpener = null;
        base.Dispose();
    }

    /// <summary>
    /// A star of -1 means none is pressed, which must end like a low rating.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Confirming_opens_the_store_page_only_from_the_fifth_star(int star, bool rated)
    {
        RateGameController.TryAsk();
        StepUntil(() => PopupController.Current is RateGamePopup);
        var popup = (RateGamePopup)PopupController.Current!;
        StepUntilShown(popup);
        if (star >= 0) popup.Stars[star].Press();
        // The stars light one after another, so the count is taken after enough steps for the
        // whole row: index 3 gives four lit stars, -1 gives none.
        Step(40);
        Assert.Equal(star + 1, popup.Stars.Count(s => s.Active));

        popup._yesButton!.Press();
        StepUntilClosed(popup);
        Assert.Equal(rated, Player.Character!.RatedGame);
        Assert.Equal(rated ? "https://127.0.0.1/store" : null, Application.LastOpenedUrl);
        if (!rated) StepUntil(() => PopupController.Current is RateGameBadRatingPopup);
        else
        {
            Step(5);
            Assert.Null(PopupController.Current);
            RateGameController.TryAsk(); // rated: never asked again
            Step(5);
            Assert.Null(PopupController.Current);
        }
    }

    [Fact]
    public void A_lower_star_pressed_quickly_cancels_the_light_up_still_pending()
    {
        RateGameController.Ask();
        StepUntil(() => PopupController.Current is RateGamePopup);
        var popup = (RateGamePopup)PopupController.Current!;
        StepUntilShown(popup);
        // After one step the first star is lit and the third is still pending, which is the moment
        // the lower press has to interrupt.
        popup.Stars[2].Press();
        Step();
        Assert.True(popup.Stars[0].Active);
        Assert.False(popup.Stars[2].Active);
        popup.Stars[0].Press();
        // Long enough for a light-up that was not cancelled to show on the second or third star.
        Step(60);
        Assert.Equal([true, false, false, false, false], popup.Stars.Select(s => s.Active));
        Assert.Equal(0, popup.Rating);
    }
}
