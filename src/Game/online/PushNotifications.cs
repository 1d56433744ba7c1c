using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// Reminders to come back: whenever the window loses the focus, one for the next day, one for the coming
/// weekend and one for the next week, all at the time of day the longest session so far began; whenever
/// it gains the focus, all are cancelled. The times read the engine's wall clock.
/// </summary>
public sealed class PushNotifications : Singleton<PushNotifications>
{
    public const string PrefsSpawnTime = "spawnTime";
    public const string PrefsSessionTime = "sessionTime";
    public const int MinutesInDay = 1440;
    public const int EndSessionTime = 30;
    public const int AgeCharacterMostPlayers = 21;

    public const string DailyKey = "push_notification_message_0";
    public const string WeekendOlderKey = "push_notification_message_1_0";
    public const string WeekendYoungerKey = "push_notification_message_1_1";
    public const string NextWeekKey = "push_notification_message_2";

    /// <summary>How often, in real seconds, an unfocused desktop looks for reminders that fell due.</summary>
    private const float DueCheckInterval = 1f;

    private static DateTime _timeSessionStart;
    private static DateTime _timeSessionEnd = DateTime.MinValue;
    private static int _spawnTime = -1;
    private static float _sessionTime = -1f;

    private IPushNotificationsImpl? _impl;
    private float _sinceDueCheck;

    /// <summary>The notification back end of the last start.</summary>
    public static IPushNotificationsImpl? Impl => Existing?._impl;

    /// <summary>Minutes after local midnight at which the longest session so far began; -1 until known.</summary>
    public static int SpawnTime => _spawnTime;

    /// <summary>Seconds of the longest session so far; -1 until known.</summary>
    public static float SessionTime => _sessionTime;

    internal static void ResetStatics()
    {
        _timeSessionStart = default;
        _timeSessionEnd = DateTime.MinValue;
        _spawnTime = -1;
        _sessionTime = -1f;
    }

    /// <summary>Starts the service over: the session clock, the back end and what was stored.</summary>
    public static void Init()
    {
        _timeSessionStart = WallClock.Now;
        if (Instance is not { } instance) return;
        instance._impl = PlatformServices.PushNotifications;
        instance._impl.Init(LoadData());
        Debug.Log("PushNotifications: started");
    }

    /// <summary>Reads the stored spawn time and session length; true when a spawn time was stored.</summary>
    public static bool LoadData()
    {
        _spawnTime = PlayerPrefs.GetInt(PrefsSpawnTime, -1);
        _sessionTime = PlayerPrefs.GetFloat(PrefsSessionTime, -1f);
        return _spawnTime != -1;
    }

    /// <summary>The player leaves: the session is measured, then the three reminders are scheduled.</summary>
    public static void CreateNotification()
    {
        WriteData();
        CreateDailyNotification();
        CreateWeekendNotification();
        CreateNextWeekNotification();
    }

    /// <summary>The player is back: every reminder is cancelled; after more than 30 seconds away a new session begins.</summary>
    public static void ClearNotification()
    {
        Impl?.Clear();
        var now = WallClock.Now;
        if ((now - _timeSessionEnd).TotalSeconds > EndSessionTime) _timeSessionStart = now;
    }

    /// <summary>Measures the session that just ended and keeps the longest one's start minute, always storing both.</summary>
    public static void WriteData()
    {
        _timeSessionEnd = WallClock.Now;
        var length = (float)(_timeSessionEnd - _timeSessionStart).TotalSeconds;
        if (length > _sessionTime)
        {
            _sessionTime = length;
            // A session begun in the last half minute of the day rounds to 1440, which is midnight: 0.
            var minutes = Math.Round((_timeSessionStart - _timeSessionStart.Date).TotalMinutes, MidpointRounding.ToEven);
            _spawnTime = (int)minutes % MinutesInDay;
        }
        PlayerPrefs.SetInt(PrefsSpawnTime, _spawnTime);
        PlayerPrefs.SetFloat(PrefsSessionTime, _sessionTime);
    }

    public static void CreateDailyNotification() => Impl?.Create("", DailyKey.Localize(true), _spawnTime + MinutesInDay);

    /// <summary>The coming Saturday, or Sunday when leaving on a Saturday; on Friday and Saturday the daily one is cancelled, being the same.</summary>
    public static void CreateWeekendNotification()
    {
        var day = (int)WallClock.Now.DayOfWeek;
        int time;
        if (day == (int)DayOfWeek.Saturday)
        {
            Impl?.Clear();
            time = _spawnTime + MinutesInDay;
        }
        else
        {
            if (day == (int)DayOfWeek.Friday) Impl?.Clear();
            time = _spawnTime + (6 - day) * MinutesInDay;
        }
        Impl?.Create("", WeekendKey().Localize(true), time);
    }

    /// <summary>The Monday after the coming Saturday; from Saturday and Sunday, two days ahead.</summary>
    public static void CreateNextWeekNotification()
    {
        var day = (int)WallClock.Now.DayOfWeek;
        var time = 0;
        if (day <= (int)DayOfWeek.Friday) time = _spawnTime + (8 - day) * MinutesInDay;
        if (day is (int)DayOfWeek.Saturday or (int)DayOfWeek.Sunday) time = _spawnTime + 2 * MinutesInDay;
        Impl?.Create("", NextWeekKey.Localize(true), time);
    }

    /// <summary>The weekend text for the last played character's age, or for the save's characters when there is none.</summary>
    internal static string WeekendKey()
    {
        if (Player.Instance == null) return WeekendYoungerKey;
        if (Player.LastPlayedCharacter is { } character) return character.Age < 22 ? WeekendYoungerKey : WeekendOlderKey;
        return Player.Data.Characters.Any(static c => c.Age > AgeCharacterMostPlayers) ? WeekendOlderKey : WeekendYoungerKey;
    }

    protected override void Awake() => Application.FocusChanged += OnFocusChanged;

    protected override void OnDestroy()
    {
        Application.FocusChanged -= OnFocusChanged;
        base.OnDestroy();
    }

    private static void OnFocusChanged(bool focused)
    {
        if (focused) ClearNotification();
        else CreateNotification();
    }

    // A desktop has no tray: what falls due while the player is away shows in the game.
    protected override void Update()
    {
        if (Application.IsFocused || _impl is not LocalPushNotifications local) return;
        _sinceDueCheck += Time.UnscaledDeltaTime;
        if (_sinceDueCheck < DueCheckInterval) return;
        _sinceDueCheck = 0f;
        foreach (var reminder in local.TakeDue(WallClock.Now)) GameNotice.ShowReminder(reminder.Title, reminder.Body);
    }
}
