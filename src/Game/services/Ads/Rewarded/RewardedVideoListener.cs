using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The one rewarded-video unit: always loading or loaded once started, played on request for a
/// placement while the game clock and the audio stand still. Each accepted show opens a session owned
/// by its caller, which alone is granted the reward. Failed loads retry after 1, 2, 4 ... seconds, at
/// most a minute apart; a load resets the wait.
/// </summary>
public sealed class RewardedVideoListener
{
    public const string AdUnitId = "5b1e9c07a3d84f26";
    public const string PrefsRewardedVideoRewardCounter = "REWARDED_VIDEO_REWARD_COUNTER";
    public const AdType AdType = Emberkite.AdType.Rewarded;
    public const float MaxRetryDelay = 60f;

    private string? _cachedPlacement;
    private RewardedVideoSession? _session;
    private int _failures;
    private Sequence? _retry;
    private IAdNetwork? _network;

    public bool isPlaying { get; set; }

    public event Action OnClicked = static () => { };

    public event Action OnClosed = static () => { };

    public event Action OnFailedToLoad = static () => { };

    public event Action<int, string> OnFinished = static (_, _) => { };

    public event Action OnLoaded = static () => { };

    public event Action OnShown = static () => { };

    /// <summary>The placement of the last accepted show; null before the first.</summary>
    public string? CachedPlacement => _cachedPlacement;

    /// <summary>The session of the last accepted show.</summary>
    public RewardedVideoSession? Session => _session;

    /// <summary>The wait before the next load after <paramref name="failures"/> failures in a row.</summary>
    public static float RetryDelay(int failures) => failures <= 0 ? 0f : MathF.Min(MaxRetryDelay, MathF.Pow(2f, failures - 1));

    /// <summary>The wait the next retry takes; 0 after a load.</summary>
    public float NextRetryDelay => RetryDelay(_failures);

    private IAdNetwork Network => _network ?? Advertisement.Network;

    public void Init()
    {
        var network = _network = Advertisement.Network;
        network.RewardedLoaded += HandleLoaded;
        network.RewardedLoadFailed += HandleLoadFailed;
        network.RewardedDisplayFailed += HandleDisplayFailed;
        network.RewardedDisplayed += HandleDisplayed;
        network.RewardedClicked += HandleClicked;
        network.RewardedHidden += HandleHidden;
        network.RewardedRewardReceived += HandleRewardReceived;
        Load();
    }

    public void Load()
    {
        _retry?.Kill();
        _retry = null;
        Network.LoadRewarded(AdUnitId);
        Advertisement.Log("Try to load: " + AdUnitId);
    }

    public bool IsAvailable => Application.IsEditor || Application.IsDebugBuild || Network.IsRewardedReady(AdUnitId);

    public void Show(string placement) => Show(placement, null);

    /// <summary>Plays the ad for the placement; <paramref name="grant"/> runs once this show has been rewarded and closed.</summary>
    public RewardedVideoSession? Show(string placement, Action<RewardedVideoSession>? grant)
    {
        if (Application.IsEditor)
        {
            var session = _session = new RewardedVideoSession(placement, grant) { IsDisplayed = true };
            OnClicked();
            OnShown();
            OnFinished(0, placement);
            session.Reward();
            OnClosed();
            session.Close(displayFailed: false);
            return session;
        }
        if (!IsAvailable || isPlaying) return null;
        Network.ShowRewarded(AdUnitId);
        isPlaying = true;
        TimeController.Pause(this, false);
        AudioController.PauseMusic();
        AudioController.PauseSound();
        _cachedPlacement = placement;
        _session = new RewardedVideoSession(placement, grant);
        Analytics.LogAdImpression(AdType.Rewarded);
        return _session;
    }

    public void Close()
    {
        isPlaying = false;
        TimeController.Unpause(this, false);
        AudioController.UnpauseMusic();
        AudioController.UnpauseSound();
    }

    public void IncrementRewardCounter()
    {
        var n = PlayerPrefs.GetInt(PrefsRewardedVideoRewardCounter, 0) + 1;
        PlayerPrefs.SetInt(PrefsRewardedVideoRewardCounter, n);
        Analytics.LogRewardedVideoRewardReceived();
        if (n % 30 == 0) Analytics.LogRewardedVideoRewardReceived30Times();
        if (n % 100 == 0) Analytics.LogRewardedVideoRewardReceived100Times();
    }

    private void HandleLoaded(string unitId)
    {
        _failures = 0;
        OnLoaded();
        Advertisement.Log("Ad loaded: " + unitId);
    }

    private void HandleLoadFailed(string unitId, int code)
    {
        OnFailedToLoad();
        Advertisement.Log("Ad load fail: " + unitId);
        LoadLater();
    }

    private void HandleDisplayed(string unitId)
    {
        if (_session != null) _session.IsDisplayed = true;
        OnShown();
    }

    private void HandleClicked(string unitId)
    {
        OnClicked();
        Analytics.LogAdClicked(AdType.Rewarded);
    }

    private void HandleHidden(string unitId)
    {
        OnClosed();
        _session?.Close(displayFailed: false);
        Close();
        Load();
    }

    private void HandleDisplayFailed(string unitId, int code)
    {
        OnClosed();
        _session?.Close(displayFailed: true);
        Advertisement.Log("Ad fail to display: " + unitId);
        Close();
        LoadLater();
    }

    private void HandleRewardReceived(string unitId, AdReward reward)
    {
        // A show asked for but not yet on screen cannot have earned this: it belongs to the one before.
        if (_session is { IsDisplayed: false })
        {
            Advertisement.Log("Reward after the next show began dropped: " + unitId);
            return;
        }
        OnFinished(0, _cachedPlacement ?? "");
        IncrementRewardCounter();
        _session?.Reward();
    }

    private void LoadLater()
    {
        _failures++;
        _retry?.Kill();
        _retry = Tweens.DelayedCall(RetryDelay(_failures), Load);
    }
}
