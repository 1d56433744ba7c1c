/*
 * Tests the phone's main panel: the balance text by itself, then a phone opened on screen for a
 * character with events switched on. The panel must show the name, date and balance, and update
 * the balance while it stays open.
 */
using Emberkite.Tests.Frame;
using Emberkite.Tests.Screens.Hud;

namespace Emberkite.Tests.Screens.Phone;

public sealed class PhonePanelTests : HudTest
{
    /// <summary>
    /// A gain gets a plus and a loss keeps its own minus. The number is not shortened: 1800 reads
    /// +1800, not 1.8K.
    /// </summary>
    [Theory]
    [InlineData(0L, "")]
    [InlineData(-250L, "-250")]
    [InlineData(1L, "+1")]
    [InlineData(1800L, "+1800")]
    public void BalanceIsTheSpriteASpaceAndThePlainNumber(long balance, string number) =>
        Assert.Equal(SpriteUtility.GetMoneyFontSprite() + " " + (number == "" ? "0" : number), PhonePanel.BalanceText(balance));

    [Fact]
    public void ShowsTheCharacterAndFollowsTheBalanceWhileOpen()
    {
        Record.Name = "<b>Zoë</b>";
        Character.ToggleEvents(true);
        var phone = PhoneScreenTemplate.Build(Canvas);
        UiFixture.Controller(UiFixture.Screen<Screen>(Canvas, "MainScreen"), phone);
        UIController.ShowScreen(phone, null, true);
        Step();
        var panel = phone.GetComponentInChildren<PhonePanel>()!;

        Assert.Equal("<b>Zoë</b>", panel._name!.Content);
        // Rich text is off, so tags in a player's name appear as typed and do not style the label.
        Assert.False(panel._name.RichText);
        Assert.Equal("10.01.24", panel._dateTime!.Content);
        Assert.Equal(PhonePanel.BalanceText(0), panel._overall!.Content);

        // Taking this job moves the balance from 0 to 1000, and the label follows without a frame
        // being stepped.
        Character.Properties.SetByType(PropertyType.Job, 6);
        Assert.Equal(PhonePanel.BalanceText(1000), panel._overall.Content);
    }
}
