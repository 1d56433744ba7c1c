/*
 * Drives the eight-hour offer rotation with a fake clock. The constructor makes WallClock read
 * _now, so a test moves time by assigning that field and then stepping the views.
 * SpecialOfferController.Init reads the stored offer and start time from PlayerPrefs and either
 * keeps the offer or rolls a new one. The button, the card and the popup then follow the
 * controller's current product and timer. Preferences and event handlers must be in place before
 * Init, because it can roll at once.
 */
using System.Globalization;
using Emberkite.Tests.Frame;

namespace Emberkite.Tests.Services.Offers;

/// <summary>The offer rotation by the device clock, and the popup that sells the offer it was opened with.</summary>
public sealed class SpecialOfferTests : GameTest
{
    private static readonly DateTime _start = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Local);
    private DateTime _now = _start;

    public SpecialOfferTests() => WallClock.Override(() => _now);

    public override void Dispose()
    {
        // The clock override is static, so it would outlast this test if it were not taken back
        // here.
        WallClock.Restore();
        base.Dispose();
    }

    /// <summary>
    /// An empty stored text means the ticks of _start are written. The time left is eight hours
    /// less the time passed: 3 hours later gives 05:00:00. At exactly 8 hours the offer is kept
    /// with 00:00:00 left, so a roll needs more than eight. A start that lies in the future (-2)
    /// rolls too, instead of showing ten hours.
    /// </summary>
    public static TheoryData<string, double, string?, bool, string> Restarts() => new()
    {
        // name, hours since the stored start, stored start text (null: none), new offer rolled, timer
        { "first start", 0, null, true, "08:00:00" },
        { "three hours later", 3, "", false, "05:00:00" },
        { "nine hours later", 9, "", true, "08:00:00" },
        { "the clock moved back", -2, "", true, "08:00:00" },
        { "exactly eight hours", 8, "", false, "00:00:00" },
        { "a corrupt start", 0, "12:00 yesterday", true, "08:00:00" },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void A_start_keeps_or_rolls_the_offer_by_the_time_passed(string name, double hours, string? stored, bool rolled, string timer)
    {
        if (stored != null)
        {
            // A known product is stored so that a kept offer can be recognised by reference. A
            // roll is recognised by the event and the new start time instead, since the test does
            // not assume which product comes up.
            PlayerPrefs.SetString(SpecialOfferController.PREFS_SPECIAL_OFFER_CURRENT_IAP_ID, SpecialOfferDictionary.All[1].Id);
            PlayerPrefs.SetString(SpecialOfferController.PREFS_SPECIAL_OFFER_START_TIME,
                stored.Length > 0 ? stored : _start.Ticks.ToString(CultureInfo.InvariantCulture));
            _now = _start.AddHours(hours);
        }
        var rolls = 0;
        SpecialOfferController.OnNewIAPRolled += () => rolls++;

        SpecialOfferController.Init();

        Assert.True(SpecialOfferController.IsActivated, name);
        Assert.Equal(rolled ? 1 : 0, rolls);
        Assert.Equal(timer, SpecialOfferController.TimerString);
        Assert.NotNull(SpecialOfferController.CurrentProduct);
        // A roll restarts the period from the current time: nine hours later the stored start
        // becomes _start plus nine hours.
        if (rolled) Assert.Equal(_now.Ticks.ToString(CultureInfo.InvariantCulture), PlayerPrefs.GetString(SpecialOfferController.PREFS_SPECIAL_OFFER_START_TIME));
        else Assert.Same(SpecialOfferDictionary.All[1], SpecialOfferController.CurrentProduct);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_button_and_card_wait_for_the_rotation_then_count_its_offer_down(bool isButton)
    {
        SpecialOfferTemplates.Register();
        var canvas = UiFixture.Canvas();
        var view = isButton ? (Behaviour)SpecialOfferTemplates.BuildButton(canvas) : SpecialOfferTemplates.BuildCard(canvas);
        var timer = view is SpecialOfferButton button ? button._timer! : ((SpecialOfferCard)view)._timer!;
        // Init has not run yet, so there is no offer to show and the view must stay hidden.
        Step(2);
        Assert.False(view.GameObject.ActiveSelf);

        SpecialOfferController.Init();
        Step(30);
        Assert.True(view.GameObject.ActiveSelf);
        Assert.Equal("08:00:00", timer.Content);
        _now = _start.AddHours(1);
        Step(60);
        Assert.Equal("07:00:00", timer.Content);

        // A new offer: the card shows it, the button pops out and in again and counts it down.
        _now = _start.AddHours(9);
        // Nine hours exceeds the eight-hour period, so the roll happens during these steps without
        // a call from the test, and the timer is full again because the new period starts at _now.
        Step(120);
        Assert.Equal("08:00:00", timer.Content);
        if (view is SpecialOfferCard card)
            Assert.Equal((SpecialOfferController.CurrentProduct!.Key + "_title").Localize(), card._productTitle!.Content);
        else Assert.Equal((1f, 1f), (view.Transform.LocalScale.X, view.Transform.LocalScale.Y));

        // The roll below comes after the view is destroyed. No assertion follows, so the test
        // fails here only if a handler left behind throws.
        EngineObject.Destroy(view.GameObject);
        Step();
        SpecialOfferController.RollNewIAP(); // answered by no view
        Step(30);
    }

    [Fact]
    public void An_open_offer_popup_closes_itself_when_the_next_offer_is_rolled()
    {
        SpecialOfferTemplates.Register();
        UiFixture.PopupCanvas();
        UiFixture.Controller(UiFixture.Screen<Screen>(UiFixture.Canvas(), "MainScreen"));
        SpecialOfferController.Init();
        // Kept before the clock moves, because CurrentProduct changes with the next roll.
        var offer = SpecialOfferController.CurrentProduct!;
        var popup = PopupController.Show<SpecialOfferPopup>()!;
        StepUntilShown(popup);
        Assert.Same(offer, popup.Product);
        Assert.Equal((offer.Key + "_title").Localize(), popup._productTitle!.Content);
        Assert.Equal("08:00:00", popup._timer!.Content);

        // The extra second matters: at exactly eight hours the offer is still kept and the popup
        // would stay open.
        _now = _start.AddHours(8).AddSeconds(1);
        StepUntilClosed(popup, 60);
        Assert.Equal("08:00:00", SpecialOfferController.TimerString);
    }
}
