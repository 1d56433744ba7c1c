/*
 * Checks when the contract button is visible, what its label says and when it opens ContractPopup.
 * The job or a running contract decides the visibility, and the label moves from months to days to
 * expired as the in-game date advances. Contract.PopupWasShown records whether the automatic offer
 * was made; tests set it to true to keep that offer out of the way. Tests that expect a popup
 * register its template and create the popup canvas before they build the button.
 */
using Emberkite.Tests.Frame;
using Emberkite.Tests.Screens.Hud;

namespace Emberkite.Tests.Screens.Finances;

public sealed class ShowContractPopupButtonTests : HudTest
{
    private ShowContractPopupButton Build() => ShowContractPopupButtonTemplate.Build(Canvas);

    private static string Left(string key, int count) => key.Localize() + ": " + count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(6, false, false)]
    [InlineData(8, false, false)]
    [InlineData(9, false, true)]
    [InlineData(11, false, true)]
    [InlineData(0, true, true)]
    [InlineData(6, true, true)]
    [InlineData(11, true, true)]
    public void ShownForAGoodJobAndWhileAContractRunsWhateverTheJob(int jobId, bool contract, bool visible)
    {
        // Of the jobs tried, 9 and 11 show the button by themselves while 0, 6 and 8 do not. A
        // running contract shows it for each job it is tried with.
        Character.Properties.SetByType(PropertyType.Job, jobId);
        if (contract) Character.Contract.CreateNew(3);
        var button = Build();
        Step();
        Assert.Equal(visible, button.GameObject.ActiveSelf);
    }

    [Fact]
    public void FollowsJobChangesButKeepsAContractVisible()
    {
        Character.Properties.SetByType(PropertyType.Job, 11);
        var button = Build();
        Character.Properties.SetByType(PropertyType.Job, 6);
        Assert.False(button.GameObject.ActiveSelf);

        // The button is switched off at this point, so it has to keep listening while inactive or
        // the new contract could not bring it back.
        Character.Contract.CreateNew(3);
        Assert.True(button.GameObject.ActiveSelf);
        // Job 5 would hide the button if no contract were running.
        Character.Properties.SetByType(PropertyType.Job, 5);
        Assert.True(button.GameObject.ActiveSelf);
    }

    [Fact]
    public void TellsTheMonthsThenTheDaysThenThatItExpired()
    {
        Character.Properties.SetByType(PropertyType.Job, 11);
        Character.Contract.PopupWasShown = true;
        var button = Build();
        Assert.False(button._panel!.GameObject.ActiveSelf);

        Character.Contract.CreateNew(3);
        Assert.Equal(Left("months", 3), button._label!.Content);
        Assert.True(button._panel.GameObject.ActiveSelf);
        Assert.Equal(button._activeColor, button._panelFill!.Color);

        // Eight days from 2 April is 10 April, so the date set further down, 11 April, lies past
        // the end. The label is refreshed by hand after the date is moved.
        TimeController.InGameDateTime = new DateTime(2024, 4, 2);
        button.RefreshLabels();
        Assert.Equal(Left("days", 8), button._label.Content);

        TimeController.InGameDateTime = new DateTime(2024, 4, 11);
        // UpdateState notices the expiry, and the button changes its text and colour without a
        // call to RefreshLabels.
        Character.Contract.UpdateState();
        Assert.Equal("expired".Localize(), button._label.Content);
        Assert.Equal(button._expiredColor, button._panelFill.Color);
    }

    [Fact]
    public void FirstShowWithoutAnyContractOffersItOnce()
    {
        ContractPopupTemplate.Register();
        UiFixture.PopupCanvas();
        Character.Properties.SetByType(PropertyType.Job, 11);
        var button = Build();
        Assert.True(Character.Contract.PopupWasShown);
        // Showing the button again must not repeat the offer: the flag is already set, and
        // Assert.Single would fail on a second popup.
        button.GameObject.SetActive(false);
        button.GameObject.SetActive(true);
        Step(3);
        Assert.IsType<ContractPopup>(Assert.Single(PopupController.Popups));
    }

    [Fact]
    public void WithoutTheContractPopupTheOfferIsKeptForLater()
    {
        // No template or popup canvas is set up here, so the offer cannot open. The flag has to
        // stay false, or the offer would be lost.
        Character.Properties.SetByType(PropertyType.Job, 11);
        Build();
        Assert.False(Character.Contract.PopupWasShown);
    }

    [Fact]
    public void AClickOpensTheContractPopup()
    {
        ContractPopupTemplate.Register();
        UiFixture.PopupCanvas();
        // Rules out the automatic offer, so the popup found at the end comes from the click.
        Character.Contract.PopupWasShown = true;
        Character.Contract.CreateNew(3);
        var button = Build();
        Host.Click(button.GameObject);
        Step(3);
        Assert.IsType<ContractPopup>(Assert.Single(PopupController.Popups));
    }
}
