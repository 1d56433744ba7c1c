/*
 * Splits every ad exchange in two: calls from the game only update counters and flags, and the
 * test then calls a method such as Loaded or Hidden to raise the matching event. No event follows
 * from a request by itself, so the test alone picks which callbacks come and in what order. The
 * playing flag spans both halves: ShowRewarded raises it, and Hidden or DisplayFailed lowers it.
 */
using Emberkite.Platform;

namespace Emberkite.Tests.Fakes;

/// <summary>
/// An ad network the test drives: it records what it was asked (loads, shows, the banner's state) and
/// raises each callback only when the test says so. <see cref="Ready"/> answers the is-ready question.
/// </summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    private const string Unit = RewardedVideoListener.AdUnitId;

    /// <summary>
    /// Each event starts with an empty handler, so it can be raised with no subscriber and without
    /// a null check.
    /// </summary>
    public event Action Initialized = static () => { };
    public event Action<string> RewardedLoaded = static _ => { };
    public event Action<string, int> RewardedLoadFailed = static (_, _) => { };
    public event Action<string> RewardedDisplayed = static _ => { };
    public event Action<string> RewardedClicked = static _ => { };
    public event Action<string> RewardedHidden = static _ => { };
    public event Action<string, int> RewardedDisplayFailed = static (_, _) => { };
    public event Action<string, AdReward> RewardedRewardReceived = static (_, _) => { };
    public event Action<string> BannerLoaded = static _ => { };
    public event Action<string, int> BannerLoadFailed = static (_, _) => { };

    /// <summary>
    /// Set by the test alone: neither a load request nor the Loaded callback changes it.
    /// </summary>
    public bool Ready { get; set; } = true;

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public bool IsMrecShown { get; private set; }

    public int BannerShows { get; private set; }

    public bool HasUserConsent { get; private set; }

    public bool DoNotSell { get; private set; }

    public bool IsInitialized { get; private set; }

    public bool IsRewardedPlaying { get; private set; }

    public void SetSdkKey(string key)
    {
    }

    public void SetHasUserConsent(bool consent) => HasUserConsent = consent;

    public void SetIsAgeRestrictedUser(bool restricted)
    {
    }

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    /// <summary>
    /// Leaves IsInitialized false; it turns true only when the test calls ReportInitialized.
    /// </summary>
    public void Initialize()
    {
    }

    public void LoadRewarded(string adUnitId) => Loads++;

    public bool IsRewardedReady(string adUnitId) => Ready;

    public void ShowRewarded(string adUnitId)
    {
        Shows++;
        IsRewardedPlaying = true;
    }

    public void CreateBanner(string adUnitId)
    {
    }

    public void ShowBanner(string adUnitId)
    {
        IsMrecShown = true;
        BannerShows++;
    }

    public void HideBanner(string adUnitId) => IsMrecShown = false;

    public void ReportInitialized()
    {
        // Set before the event, so a handler that reads IsInitialized already sees true.
        IsInitialized = true;
        Initialized();
    }

    public void Loaded() => RewardedLoaded(Unit);

    public void LoadFailed() => RewardedLoadFailed(Unit, 204);

    public void Displayed() => RewardedDisplayed(Unit);

    public void Clicked() => RewardedClicked(Unit);

    /// <summary>
    /// Leaves IsRewardedPlaying as it was; the ad ends only with Hidden or DisplayFailed, so a test
    /// can place the reward before or after the close.
    /// </summary>
    public void Reward() => RewardedRewardReceived(Unit, new AdReward("coins", 1));

    public void Hidden()
    {
        // Lowered before the event, so a handler that asks whether an ad is playing gets false.
        IsRewardedPlaying = false;
        RewardedHidden(Unit);
    }

    public void DisplayFailed()
    {
        IsRewardedPlaying = false;
        RewardedDisplayFailed(Unit, -23);
    }

    public void BannerLoad(bool ok)
    {
        if (ok) BannerLoaded(BannerListener.AdUnitIdMrec);
        else BannerLoadFailed("no fill", 204);
    }
}
