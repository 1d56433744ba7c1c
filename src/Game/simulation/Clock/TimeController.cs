/*
 * Moves a shared in-game date forward and tells subscribers when a day, month or year has turned.
 * Update gathers frame time, steps the date, then raises the events in that order, so handlers
 * already see the new date. Activation belongs to the clock object, while pause holders sit in a
 * static list, and either can stop the count. Date, holders and subscribers are static and outlast
 * the clock object until ResetStatics clears them.
 */
using System.Globalization;

namespace Emberkite;

/// <summary>
/// The game clock: one in-game day per second of play (ten in fast mode), at most one day a frame,
/// only while activated and while nothing holds a pause.
/// </summary>
public sealed class TimeController : Singleton<TimeController>
{
    public const int DaysPerSecond = 1;
    public const int FastModeDaysPerSecond = 10;

    private static bool _isFastMode;

    private bool _isActivated;
    private int _daysPerSecond = DaysPerSecond;
    private float _timer;
    private DateTime _previousInGameDateTime;

    public static DateTime InGameDateTime { get; set; }

    public static event Action OnDayElapsed = static () => { };

    public static event Action OnMonthElapsed = static () => { };

    public static event Action OnYearElapsed = static () => { };

    /// <summary>
    /// Update tests this list's count, so one remaining holder is enough to keep the date still.
    /// </summary>
    public static List<object> PauseObjects { get; } = [];

    public static bool IsPaused { get; private set; }

    public static bool IsFastMode
    {
        get => _isFastMode;
        set
        {
            _isFastMode = value;
            var clock = Instance;
            if (clock != null) clock._daysPerSecond = value ? FastModeDaysPerSecond : DaysPerSecond;
        }
    }

    /// <summary>Whether the clock object is activated (not whether it is paused).</summary>
    public static bool IsActivated => Existing is { _isActivated: true };

    public static void Activate()
    {
        var clock = Instance;
        if (clock == null || clock._isActivated) return;
        clock._isActivated = true;
        Debug.Log($"Time: {"Activated".Colorize("cyan")}");
    }

    public static void Deactivate()
    {
        var clock = Instance;
        if (clock == null || !clock._isActivated) return;
        clock._isActivated = false;
        // Drops the part of a day already counted, so the next activation waits a full interval.
        clock._timer = 0f;
        Debug.Log($"Time: {"Deactivated".Colorize("cyan")}");
    }

    public static void Pause(object o, bool suppressWarning)
    {
        // An object is listed once however often it pauses, so a single Unpause releases its hold.
        if (!PauseObjects.Contains(o)) PauseObjects.Add(o);
        else if (!suppressWarning) Debug.Log("This object already holding pause".Colorize("red"));
        if (IsPaused) return;
        IsPaused = true;
        Debug.Log($"Time: {"Paused".Colorize("cyan")}");
    }

    public static void Unpause(object o, bool suppressWarning)
    {
        if (!PauseObjects.Remove(o) && !suppressWarning) Debug.LogWarning("This object didn't create pause");
        if (!IsPaused) return;
        Debug.Log("Time: Unpaused");
        IsPaused = false;
    }

    public static void TogglePause(object o)
    {
        if (IsObjectHoldingPause(o)) Unpause(o, false);
        else Pause(o, false);
    }

    public static bool IsObjectHoldingPause(object o) => PauseObjects.Contains(o);

    public static void ResetEvents()
    {
        // An empty handler replaces the whole subscriber list, which lets Update raise the event
        // without a null check.
        OnDayElapsed = static () => { };
        OnMonthElapsed = static () => { };
        OnYearElapsed = static () => { };
    }

    public static string GetCurrentDateString() =>
        string.Format(CultureInfo.InvariantCulture, "{0:dd.MM.yy}", InGameDateTime);

    internal static void ResetStatics()
    {
        InGameDateTime = default;
        PauseObjects.Clear();
        IsPaused = false;
        _isFastMode = false;
        ResetEvents();
    }

    protected override void Awake()
    {
        _isFastMode = false;
        _daysPerSecond = DaysPerSecond;
        Application.PauseChanged += OnApplicationPause;
    }

    protected override void Update()
    {
        if (!_isActivated || PauseObjects.Count > 0) return;
        _timer += Time.DeltaTime;
        // The wait is 1 second at normal speed and 0.1 second in fast mode.
        if (_timer < 1f / _daysPerSecond) return;
        _previousInGameDateTime = InGameDateTime;
        InGameDateTime = InGameDateTime.AddDays(1);
        OnDayElapsed();
        // Compared with the date before the step: 31 December to 1 January raises day, month and
        // year, while 30 to 31 December raises only the day.
        if (InGameDateTime.Month != _previousInGameDateTime.Month) OnMonthElapsed();
        if (InGameDateTime.Year != _previousInGameDateTime.Year) OnYearElapsed();
        // Surplus time is discarded, not carried over: a 0.25 second frame in fast mode gives one
        // day, not two.
        _timer = 0f;
    }

    protected override void OnDestroy()
    {
        Application.PauseChanged -= OnApplicationPause;
        // Stops this very object through its own fields, where Deactivate would look the clock up
        // through Instance.
        if (_isActivated)
        {
            _isActivated = false;
            _timer = 0f;
            Debug.Log($"Time: {"Deactivated".Colorize("cyan")}");
        }
        base.OnDestroy();
    }

    // A video closed while the game was away must not leave the clock paused.
    private static void OnApplicationPause(bool paused)
    {
        // Acts only on the return to the game, and releases only the video's own hold.
        if (paused) return;
        var video = Advertisement.RewardedVideo;
        if (IsObjectHoldingPause(video) && !video.isPlaying) Unpause(video, false);
    }
}
