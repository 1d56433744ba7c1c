/*
 * Tests the daily reward popup for a character who has collected a given number of days in a row.
 * Show sets that number first, opens the popup and waits until it is shown; the popup offers the
 * day after the last collected one. The tests compare each day's amount, tick and colour, then
 * collect through the button.
 */
using Emberkite.Tests.Frame;
using Emberkite.Tests.Simulation;

namespace Emberkite.Tests.Screens.Popups;

public sealed class DailyRewardPopupTests : LifeTest
{
    private readonly Character _character;

    public DailyRewardPopupTests()
    {
        GameplayPopupTemplates.Register();
        UiFixture.PopupCanvas();
        UiFixture.Controller(UiFixture.Screen<Screen>(UiFixture.Canvas(), "MainScreen"));
        _character = NewCurrentCharacter();
    }

    private DailyRewardPopup Show(int daysInARow)
    {
        // Set before the popup opens, because the day it offers follows from this: 3 collected
        // days make it day 4.
        _character.DailyReward.DaysInARow = daysInARow;
        var popup = PopupController.Show<DailyRewardPopup>(forced: true)!;
        StepUntilShown(popup);
        return popup;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(15)]
    public void EveryDayShowsWhatItPaysAndTheCollectedDaysAreTicked(int collected)
    {
        var popup = Show(collected);
        Assert.Equal(collected + 1, popup.Day);
        Assert.Equal(DailyRewardPopupTemplate.Days, popup._rewards.Count);
        for (var i = 0; i < DailyRewardPopupTemplate.Days; i++)
        {
            var day = i + 1;
            Assert.Equal(SpriteUtility.GetMoneyFontSprite() + " " + (day * 1000).ToMoneyString(), popup._rewards[i]!.Content);
            Assert.Equal(day <= collected, popup._ticks[i]!.ActiveSelf);
            // With 3 collected, days 1 to 3 have the collected colour, day 4 the active one and
            // the rest lilac.
            var expected = day <= collected ? popup._collectedColor : day == popup.Day ? popup._activeColor : Theme.Lilac;
            Assert.Equal(expected, popup._daysIcons[i]!.Color);
        }
    }

    [Fact]
    public void CollectingPaysTheLitDay()
    {
        var popup = Show(4);
        var money = _character.Wallet.Money;
        Host.Click(popup._acceptButton!.GameObject);
        // The popup may already be destroyed when it is looked at, so either state counts as
        // closed.
        Assert.True(Loop.StepUntil(() => popup.IsClosing || !popup.IsAlive(), 120));
        // Four days were collected, so the fifth is paid: 5 * 1000.
        Assert.Equal(money + 5000, _character.Wallet.Money);
        Assert.Equal(5, _character.DailyReward.DaysInARow);
    }
}
