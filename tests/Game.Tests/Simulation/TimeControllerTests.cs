/*
 * Checks when the game clock turns real frame time into days, and which events a new day raises.
 * Each test activates the clock and feeds it frames of a chosen length, while handlers attached in
 * the constructor write day, month and year into one list. With frames of 0.3 s the fourth one
 * brings a day, so day length is tested through frame counts. Pausing, a zero time scale and
 * deactivation must each keep that list empty.
 */
namespace Emberkite.Tests;

public sealed class TimeControllerTests : GameTest
{
    private readonly List<string> _events = [];

    public TimeControllerTests()
    {
        TimeController.OnDayElapsed += () => _events.Add("day");
        TimeController.OnMonthElapsed += () => _events.Add("month");
        TimeController.OnYearElapsed += () => _events.Add("year");
    }

    /// <summary>
    /// The length has to be set before the step, because the step is what consumes it.
    /// </summary>
    private void Frame(double seconds)
    {
        Host.Clock.Step = seconds;
        Step();
    }

    /// <summary>
    /// Four frames make 1.2 s, enough for one day. From 31 December that day enters a new month and
    /// a new year, so all three events come, the shortest period first.
    /// </summary>
    [Theory]
    [InlineData("2030-01-31", "day,month")]
    [InlineData("2030-12-31", "day,month,year")]
    [InlineData("2030-04-30", "day,month")]
    [InlineData("2030-05-01", "day")]
    public void A_step_raises_day_then_month_then_year(string from, string expected)
    {
        TimeController.InGameDateTime = DateTime.Parse(from, System.Globalization.CultureInfo.InvariantCulture);
        TimeController.Activate();
        for (var i = 0; i < 4; i++) Frame(0.3);
        Assert.Equal(expected, string.Join(",", _events));
    }

    [Fact]
    public void At_most_one_day_a_frame_and_the_remainder_is_dropped()
    {
        TimeController.Activate();
        Frame(0.3); // 0.3 s: the maximum frame is a third of a second, so long frames stay one day too
        Frame(0.3);
        Frame(0.3);
        Frame(0.3);
        Assert.Single(_events);
        // After a day the count starts from zero: three frames, 0.9 s, bring nothing and the
        // fourth brings the second day.
        Frame(0.3);
        Frame(0.3);
        Frame(0.3);
        Assert.Single(_events);
        Frame(0.3);
        Assert.Equal(2, _events.Count);

        // In fast mode a frame of 0.2 s is already enough for a day, so five frames give five
        // days.
        TimeController.IsFastMode = true;
        _events.Clear();
        for (var i = 0; i < 5; i++) Frame(0.2);
        Assert.Equal(5, _events.Count);
    }

    /// <summary>
    /// The clock keeps a set of holders, so pausing twice with the same object needs only one
    /// Unpause. Releasing the popup logs "Unpaused", but the days stay stopped while the tutorial
    /// holds on.
    /// </summary>
    [Fact]
    public void Pause_holders_stop_the_clock_until_the_last_lets_go()
    {
        var popup = new object();
        var tutorial = new object();
        TimeController.Activate();
        Frame(0.3);
        Frame(0.3);
        TimeController.Pause(popup, false);
        TimeController.Pause(popup, false); // held once
        TimeController.Pause(tutorial, false);
        for (var i = 0; i < 10; i++) Frame(0.3);
        Assert.Empty(_events);

        using var log = Debug.Capture();
        TimeController.Unpause(popup, false);
        Assert.True(log.Contains("Time: Unpaused"));
        Frame(0.3);
        Assert.Empty(_events);
        TimeController.Unpause(tutorial, false);
        Frame(0.3); // time before the pause counts: 0.6 + 0.3 + 0.3
        Frame(0.3);
        Assert.Single(_events);
        Assert.Empty(TimeController.PauseObjects);
    }

    [Fact]
    public void Deactivated_clock_and_zero_time_scale_stop_the_days()
    {
        TimeController.Activate();
        Time.TimeScale = 0f;
        for (var i = 0; i < 10; i++) Frame(0.3);
        // The scale is restored so that in the second loop only the deactivation can be holding
        // the days back.
        Time.TimeScale = 1f;
        TimeController.Deactivate();
        for (var i = 0; i < 10; i++) Frame(0.3);
        Assert.Empty(_events);
        Assert.Equal("01.01.01", TimeController.GetCurrentDateString());
    }
}
