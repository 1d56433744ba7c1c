using System.Collections;
using System.Globalization;

namespace Emberkite;

/// <summary>
/// The rotation of special offers: one of three discounted packs is current for 8 hours of device time
/// (10 seconds in development builds) from its roll; then, or when the device clock went back before
/// its start, the next refresh rolls a new one. The offer and its start live in the stored settings.
/// </summary>
public sealed class SpecialOfferController : Singleton<SpecialOfferController>
{
    public const string PREFS_SPECIAL_OFFER_START_TIME = "SPECIAL_OFFER_START_TIME";
    public const string PREFS_SPECIAL_OFFER_CURRENT_IAP_ID = "SPECIAL_OFFER_CURRENT_IAP_ID";
    public const float FirstRefresh = 0.1f;
    public const float RefreshInterval = 0.5f;

    private bool _isActivated;

    public static event Action OnNewIAPRolled = static () => { };

    public static event Action OnActivated = static () => { };

    public static event Action OnBecameAvailable = static () => { };

    internal static void ResetStatics()
    {
        OnNewIAPRolled = static () => { };
        OnActivated = static () => { };
        OnBecameAvailable = static () => { };
    }

    /// <summary>How long one offer lasts.</summary>
    public static TimeSpan AVAILABLE_TIME => Application.IsDebugBuild ? TimeSpan.FromSeconds(10) : TimeSpan.FromHours(8);

    public static bool IsActivated
    {
        get => Existing is { _isActivated: true };
        set
        {
            if (Instance is { } controller) controller._isActivated = value;
        }
    }

    public static string? CurrentProductId
    {
        get => PlayerPrefs.HasKey(PREFS_SPECIAL_OFFER_CURRENT_IAP_ID) ? PlayerPrefs.GetString(PREFS_SPECIAL_OFFER_CURRENT_IAP_ID) : null;
        set => PlayerPrefs.SetString(PREFS_SPECIAL_OFFER_CURRENT_IAP_ID, value ?? "");
    }

    public static SpecialOfferProduct? CurrentProduct => SpecialOfferDictionary.GetById(CurrentProductId);

    /// <summary>When the current offer was rolled, device local time; a first read rolls the first offer. A corrupt value counts as year 1.</summary>
    public static DateTime StartTime
    {
        get
        {
            if (!PlayerPrefs.HasKey(PREFS_SPECIAL_OFFER_START_TIME)) RollNewIAP();
            var text = PlayerPrefs.GetString(PREFS_SPECIAL_OFFER_START_TIME);
            if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) || ticks < 0 || ticks > DateTime.MaxValue.Ticks)
                ticks = 0;
            return new DateTime(ticks, DateTimeKind.Local);
        }
        set => PlayerPrefs.SetString(PREFS_SPECIAL_OFFER_START_TIME, value.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>What is left of the current offer, never negative.</summary>
    public static TimeSpan Timer
    {
        get
        {
            var elapsed = WallClock.Now - StartTime;
            if (elapsed < TimeSpan.Zero) elapsed = TimeSpan.Zero;
            var left = AVAILABLE_TIME - elapsed;
            return left < TimeSpan.Zero ? TimeSpan.Zero : left;
        }
    }

    public static string TimerString => Timer.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static void Init()
    {
        Debug.Log("SpecialOfferController: started");
        Activate();
    }

    public static void RollNewIAP()
    {
        CurrentProductId = SpecialOfferDictionary.GetRandom()?.Id;
        StartTime = WallClock.Now;
        OnBecameAvailable();
        OnNewIAPRolled();
    }

    public static void Activate()
    {
        var controller = Instance;
        if (!controller.IsAlive()) return;
        controller.Refresh();
        controller._isActivated = true;
        OnActivated();
        Log("Activated".Colorize("green"));
        controller.StopAllCoroutines();
        controller.StartCoroutine(controller.RefreshRoutine());
    }

    public void Refresh()
    {
        var span = WallClock.Now - StartTime;
        if (span < TimeSpan.Zero || span > AVAILABLE_TIME) RollNewIAP();
    }

    public static void Log(string message) => Debug.Log("<b>Special offer</b>: " + message);

    protected override void Awake() => Application.PauseChanged += OnApplicationPause;

    protected override void OnDestroy()
    {
        Application.PauseChanged -= OnApplicationPause;
        base.OnDestroy();
    }

    private void OnApplicationPause(bool paused)
    {
        if (!paused && _isActivated) Refresh();
    }

    private IEnumerator RefreshRoutine()
    {
        yield return new WaitForSeconds(FirstRefresh);
        while (true)
        {
            Refresh();
            yield return new WaitForSeconds(RefreshInterval);
        }
    }
}
