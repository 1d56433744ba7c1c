/*
 * Runs the reminders on a clock that the tests set by hand: WallClock reads _now, and StartAt,
 * Leave and Return move it before they start the service or change the focus. Leaving stores the
 * start minute and length of the longest session and hands reminders to the back end in
 * PushNotifications.Impl. Most tests read them from the desktop back end through Local; one puts a
 * recording fake in its place before the start. The last test covers push messages, which go
 * through CloudMessaging instead.
 */
using Emberkite.Platform;
using Emberkite.Tests.Fakes;

namespace Emberkite.Tests.Online.Reminders;

/// <summary>
/// The reminders on the engine's wall clock: scheduled when the window loses the focus at the time of day the
/// longest session began, cleared when it comes back; and the desktop back end that keeps and shows them.
/// </summary>
public sealed class PushNotificationsTests : GameTest
{
    private const string Daily = PushNotifications.DailyKey;
    /// <summary>
    /// A label of these tests and not a text key: the weekend reminder has two possible texts, and
    /// Kind maps both to this one word.
    /// </summary>
    private const string Weekend = "weekend";
    private const string NextWeek = PushNotifications.NextWeekKey;

    private DateTime _now;

    /// <summary>
    /// The lambda reads the field at each call, so assigning _now is enough to move the clock.
    /// </summary>
    public PushNotificationsTests() => WallClock.Override(() => _now);

    public override void Dispose()
    {
        // The override is static and would otherwise carry over into later tests.
        WallClock.Restore();
        base.Dispose();
    }

    /// <summary>
    /// Fails the test at once if another back end is in place, so it cannot be used together with
    /// the recording one.
    /// </summary>
    private LocalPushNotifications Local => Assert.IsType<LocalPushNotifications>(PushNotifications.Impl);

    /// <summary>
    /// Begins a session at the given time. With game set, the whole engine starts and up to 900
    /// frames are stepped until it is initialised, which the tests with characters or notices on
    /// screen need; otherwise the reminders alone are initialised.
    /// </summary>
    private void StartAt(DateTime at, bool game = false)
    {
        _now = at;
        if (game)
        {
            EngineStart.Run();
            StepUntil(() => InitializationController.IsInitialized, 900);
        }
        else PushNotifications.Init();
    }

    /// <summary>
    /// The clock moves before the focus changes, because the session's length and the reminders'
    /// days are worked out from the time at which the focus is lost.
    /// </summary>
    private void Leave(DateTime at)
    {
        _now = at;
        Application.NotifyFocus(false);
    }

    /// <summary>
    /// The time since Leave decides whether this goes on with the old session or begins a new one;
    /// see the test with 40 and 10 seconds.
    /// </summary>
    private void Return(DateTime at)
    {
        _now = at;
        Application.NotifyFocus(true);
    }

    public static TheoryData<DateTime, string[]> Weekdays => new()
    {
        // leaving on, then each reminder as kind:days ahead, all at the session's 09:15
        { new(2030, 6, 3), [$"{Daily}:1", $"{Weekend}:5", $"{NextWeek}:7"] },   // Monday: Tuesday, Saturday, next Monday
        { new(2030, 6, 4), [$"{Daily}:1", $"{Weekend}:4", $"{NextWeek}:6"] },   // Tuesday
        { new(2030, 6, 5), [$"{Daily}:1", $"{Weekend}:3", $"{NextWeek}:5"] },   // Wednesday
        { new(2030, 6, 6), [$"{Daily}:1", $"{Weekend}:2", $"{NextWeek}:4"] },   // Thursday: Friday, Saturday, Monday
        { new(2030, 6, 7), [$"{Weekend}:1", $"{NextWeek}:3"] },                 // Friday: the daily one is the weekend's
        { new(2030, 6, 8), [$"{Weekend}:1", $"{NextWeek}:2"] },                 // Saturday: Sunday, Monday
        { new(2030, 6, 9), [$"{Daily}:1", $"{Weekend}:6", $"{NextWeek}:2"] },   // Sunday: Monday, Saturday, Tuesday
    };

    [Theory]
    [MemberData(nameof(Weekdays))]
    public void Leaving_schedules_the_weekdays_reminders_at_the_sessions_start_minute(DateTime day, string[] expected)
    {
        // The session lasts from 09:15 to 09:45, which gives the figures checked below: minute 9 *
        // 60 + 15 = 555 and a length of 1800 s.
        StartAt(day.AddHours(9).AddMinutes(15));
        Leave(day.AddHours(9).AddMinutes(45));

        var scheduled = Local.Scheduled.Select(r => Kind(r.Body) + ":" + (r.FireAt.Date - day).Days.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Both sides are sorted, so the order of scheduling does not matter here.
        Assert.Equal(expected.Order(), scheduled.Order());
        Assert.All(Local.Scheduled, r => Assert.Equal(new TimeSpan(9, 15, 0), r.FireAt.TimeOfDay));
        Assert.All(Local.Scheduled, r => Assert.Equal(Application.ProductName, r.Title));
        Assert.Equal(555, PlayerPrefs.GetInt(PushNotifications.PrefsSpawnTime));
        Assert.Equal(1800f, PlayerPrefs.GetFloat(PushNotifications.PrefsSessionTime));
    }

    [Fact]
    public void Only_a_longer_session_moves_the_time_and_a_return_within_30_seconds_goes_on_with_the_session()
    {
        var day = new DateTime(2030, 6, 4);
        StartAt(day.AddHours(9));
        Leave(day.AddHours(9).AddMinutes(20));
        // 09:00 is minute 540, and this first session sets the length to beat at 20 minutes, or
        // 1200 s.
        Assert.Equal(540, PushNotifications.SpawnTime);

        Return(day.AddHours(9).AddMinutes(20).AddSeconds(40)); // away 40 s: a new session at 09:20:40
        Leave(day.AddHours(9).AddMinutes(25));
        // The second session lasts 260 s, less than the stored 1200, so both values stay as they
        // were.
        Assert.Equal((540, 1200f), (PushNotifications.SpawnTime, PushNotifications.SessionTime));

        Return(day.AddHours(9).AddMinutes(25).AddSeconds(10)); // away 10 s: the same session goes on
        // The ten seconds away count as part of the session, which runs unbroken from 09:20:40 to
        // 09:50:00. That is 1760 s and beats 1200, so the start minute moves too.
        Leave(day.AddHours(9).AddMinutes(50));
        // 29 min 20 s from 09:20:40, which rounds to 09:21.
        Assert.Equal((561, 1760f), (PushNotifications.SpawnTime, PushNotifications.SessionTime));
        Assert.All(Local.Scheduled, r => Assert.Equal(new TimeSpan(9, 21, 0), r.FireAt.TimeOfDay));
    }

    /// <summary>
    /// 23:59:40 is minute 1439.67 and 23:59:29 is 1439.48, so they round to different sides. The
    /// wrap to 0 must not cost a day: the reminder still belongs to the day after the session.
    /// </summary>
    [Theory]
    [InlineData(23, 59, 40, 0)]    // rounds to 1440, which is midnight: Tuesday at 00:00
    [InlineData(23, 59, 29, 1439)]
    [InlineData(23, 0, 30, 1380)]  // 1380.5: halves go to the even minute
    [InlineData(23, 1, 30, 1382)]  // 1381.5
    public void The_start_minute_is_rounded_halves_to_even_and_taken_within_the_day(int hour, int minute, int second, int spawn)
    {
        var monday = new DateTime(2030, 6, 3);
        var start = monday.Add(new TimeSpan(hour, minute, second));
        StartAt(start);
        // Fifteen seconds keep even the latest start, 23:59:40, on Monday, so "the next day" means
        // Tuesday in each row.
        Leave(start.AddSeconds(15));

        Assert.Equal(spawn, PushNotifications.SpawnTime);
        var daily = Local.Scheduled.Single(r => r.Body == Daily.Localize(true));
        Assert.Equal(monday.AddDays(1).AddMinutes(spawn), daily.FireAt);
    }

    /// <summary>
    /// The older text begins at age 22. The last played character decides alone: 21 gives the
    /// younger text although another is 30. Without one, a single character of 22 is enough for the
    /// older text, and a save with no characters gets the younger.
    /// </summary>
    public static TheoryData<int?, int[], string> WeekendTexts => new()
    {
        { 21, [30], PushNotifications.WeekendYoungerKey },
        { 22, [18], PushNotifications.WeekendOlderKey },
        { null, [19, 22], PushNotifications.WeekendOlderKey },
        { null, [18, 21], PushNotifications.WeekendYoungerKey },
        { null, [], PushNotifications.WeekendYoungerKey },
    };

    [Theory]
    [MemberData(nameof(WeekendTexts))]
    public void The_weekend_text_fits_the_last_played_characters_age_or_the_saves_characters(int? lastPlayedAge, int[] otherAges, string key)
    {
        var day = new DateTime(2030, 6, 5);
        StartAt(day.AddHours(8), game: true);
        foreach (var age in otherAges) Character.CreateNew("Other", Gender.Female).Data.Age = age;
        if (lastPlayedAge is { } played)
        {
            var character = Character.CreateNew("Played", Gender.Male);
            character.Data.Age = played;
            Player.SetCharacter(character);
            Player.WriteSaveData();
        }
        else PlayerPrefs.DeleteKey(Player.LastPlayedCharacterPref);

        Leave(day.AddHours(9));

        // Found by its date, the Saturday after this Wednesday, since the text is what is being
        // tested.
        var weekend = Local.Scheduled.Single(r => r.FireAt.Date == new DateTime(2030, 6, 8));
        Assert.Equal(key.Localize(true), weekend.Body);
        // Guards the comparison above, which would also hold if both texts came out empty.
        Assert.NotEmpty(weekend.Body);
    }

    [Fact]
    public void Coming_back_clears_every_reminder_and_a_start_does_too()
    {
        var day = new DateTime(2030, 6, 4);
        StartAt(day.AddHours(9));
        Leave(day.AddHours(10));
        Assert.Equal(3, Local.Scheduled.Count);

        // Five seconds away goes on with the same session, yet the reminders are cleared all the
        // same, from memory and from the stored schedule.
        Return(day.AddHours(10).AddSeconds(5));
        Assert.Empty(Local.Scheduled);
        Assert.False(PlayerPrefs.HasKey(LocalPushNotifications.ScheduleKey));

        Leave(day.AddHours(11));
        // A start with no return before it, as after the game was closed while away, must clear
        // the reminders as well.
        PushNotifications.Init();
        Assert.Empty(Local.Scheduled);
    }

    [Fact]
    public void The_first_start_finds_nothing_stored_and_the_next_one_uses_what_the_first_leaving_stored()
    {
        var notifications = new RecordingPushNotifications();
        // Set before StartAt, so that Init picks the fake up.
        PlatformServices.PushNotifications = notifications;
        var day = new DateTime(2030, 6, 4);
        StartAt(day.AddHours(7));
        Assert.Equal(false, notifications.LastIsLoad);
        // Minus one marks both values as not stored yet.
        Assert.Equal((-1, -1f), (PushNotifications.SpawnTime, PushNotifications.SessionTime));

        Leave(day.AddHours(7).AddMinutes(30));
        // Times are minutes from midnight of the day of leaving: 07:00 is 420, and each day ahead
        // adds 1440. On a Tuesday that means one, four and six days, in this order.
        Assert.Equal([(420 + 1440), (420 + 4 * 1440), (420 + 6 * 1440)], notifications.Scheduled.Select(s => s.Time));
        // The service passes an empty title; the desktop back end is the one that shows the
        // product name there.
        Assert.All(notifications.Scheduled, s => Assert.Equal("", s.Title));

        PushNotifications.Init();
        Assert.Equal((true, 2), (notifications.LastIsLoad, notifications.Inits));
        Assert.Equal((420, 1800f), (PushNotifications.SpawnTime, PushNotifications.SessionTime));
    }

    [Fact]
    public void The_desktop_schedule_outlives_its_service_and_a_due_reminder_shows_in_the_game_while_away()
    {
        var day = new DateTime(2030, 6, 4);
        StartAt(day.AddHours(9), game: true);
        Leave(day.AddHours(9).AddMinutes(30));
        var scheduled = Local.Scheduled.ToList();
        Assert.Equal(3, scheduled.Count);

        var again = new LocalPushNotifications();
        // The second service object was told nothing, so its equal list has been read from the
        // stored schedule.
        Assert.Equal(scheduled, again.Scheduled);

        using var log = Debug.Capture();
        // One second after the daily reminder falls due, at 09:00 on the next day. The focus is
        // still lost, so the reminder has not been cleared.
        _now = day.AddDays(1).AddHours(9).AddSeconds(1);
        StepUntil(() => GameNotice.Current != null, 180);
        Assert.Equal((Application.ProductName, Daily.Localize(true)), (GameNotice.Current!.Title, GameNotice.Current.Text));
        Assert.True(log.Contains("reminder of 2030-06-05 09:00 shown"));
        // The shown reminder leaves both the list in memory and the stored schedule; otherwise the
        // next start would bring it up again.
        Assert.Equal(2, Local.Scheduled.Count);
        Assert.Equal(2, new LocalPushNotifications().Scheduled.Count);

        // While the player is away the notice stays; back, it goes after its time.
        Step(20 * 60);
        Assert.NotNull(GameNotice.Current);
        Return(_now.AddMinutes(1));
        Assert.Empty(Local.Scheduled);
        // The notice's time runs from the return, at 60 frames a second, with half a second to
        // spare.
        StepUntil(() => GameNotice.Current == null, (int)(GameNotice.ReminderSeconds * 60) + 30);
    }

    [Fact]
    public void A_stored_schedule_that_cannot_be_read_is_logged_and_replaced()
    {
        PlayerPrefs.SetString(LocalPushNotifications.ScheduleKey, "{not a list");
        using var log = Debug.Capture();
        // Created after the capture is opened, because reading the stored text, and so logging the
        // failure, happens on construction.
        var local = new LocalPushNotifications();
        Assert.Empty(local.Scheduled);
        Assert.True(log.Contains("the stored schedule cannot be read"));
        _now = new DateTime(2030, 6, 4, 9, 0, 0);
        // Minute 600 is 10:00, an hour ahead of the clock. Reading it back through a new object
        // shows that the unreadable text has been overwritten.
        local.Create("", "back soon", 600);
        Assert.Single(new LocalPushNotifications().Scheduled);
    }

    [Fact]
    public void Push_messages_are_logged_but_never_the_devices_token()
    {
        var messaging = new ScriptedPushMessaging();
        // Must be in place before Init, which subscribes to its events.
        PlatformServices.PushMessaging = messaging;
        using var log = Debug.Capture();
        CloudMessaging.Init();
        CloudMessaging.Init(); // a second start subscribes once

        messaging.Token("secret-registration-token");
        messaging.Message("game server");

        // Exactly one line is expected, so a second subscription from the repeated Init would fail
        // here.
        Assert.Single(log.Lines, l => l.Message == "CloudMessaging: a registration token was received");
        Assert.Single(log.Lines, l => l.Message == "Received a new message from: game server");
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("secret-registration-token", StringComparison.Ordinal));
    }

    /// <summary>
    /// Turns a reminder's text back into its kind, so that expectations do not depend on the
    /// language. An unknown text is returned as it is and so shows up in the failed comparison.
    /// </summary>
    private static string Kind(string body) =>
        body == Daily.Localize(true) ? Daily
        : body == NextWeek.Localize(true) ? NextWeek
        : body == PushNotifications.WeekendOlderKey.Localize(true) || body == PushNotifications.WeekendYoungerKey.Localize(true) ? Weekend
        : body;

    /// <summary>
    /// Lets a test raise the platform's messaging events by hand. With no subscriber the calls do
    /// nothing.
    /// </summary>
    private sealed class ScriptedPushMessaging : IPushMessaging
    {
        private Action<string>? _token;
        private Action<string>? _message;

        public event Action<string> TokenReceived { add => _token += value; remove => _token -= value; }

        public event Action<string> MessageReceived { add => _message += value; remove => _message -= value; }

        public void Token(string token) => _token?.Invoke(token);

        public void Message(string sender) => _message?.Invoke(sender);
    }
}
