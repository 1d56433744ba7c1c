/*
 * Runs console commands as typed text and checks what they do to the ads, the cutscene player and
 * the house ad settings. The constructor registers the command methods on a ConsoleCommands
 * instance, and each command test calls Run on it, steps frames when the effect takes time, and
 * reads the wallet, the log or the view. AdTest supplies the character, who starts with 2000
 * money, and the ad network whose shows are counted.
 */
using Emberkite.Cutscenes;
using Emberkite.Engine.Video;
using Emberkite.Platform;
using Emberkite.Protocol;
using Emberkite.Tests.Frame;
using Emberkite.Tests.Services.Ads;

namespace Emberkite.Tests;

/// <summary>The console commands that reach the ads and the cutscene player.</summary>
public sealed class WiredConsoleCommandsTests : AdTest
{
    private readonly ConsoleCommands _commands = new();

    public WiredConsoleCommandsTests() => ConsoleMethods.Register(_commands);

    [Fact]
    public void Bjad_grants_the_watch_ad_popups_money_without_an_ad()
    {
        WatchADPopupTemplate.Register();
        // The popup needs a popup canvas and a UI controller with a main screen before it can be
        // shown.
        UiFixture.PopupCanvas();
        UiFixture.Controller(UiFixture.Screen<Screen>(UiFixture.Canvas(), "MainScreen"));
        var popup = PopupController.Show<WatchADPopup>()!;
        StepUntilShown(popup);

        _commands.Run("bjad");
        // The money is not credited at once, so 120 frames pass before the wallet is read.
        Step(2 * 60);

        Assert.Equal(2000 + RewardedVideoMoneyButton.DefaultReward, Character.Wallet.Money);
        // No show on the network proves that the reward came straight from the command.
        Assert.Equal(0, Network.Shows);
    }

    [Fact]
    public void Bjad_on_a_marked_object_without_a_money_button_gives_nothing()
    {
        // The marker alone lets the command find this object; without a money button on it the
        // command must warn and leave the 2000 untouched.
        new GameObject("Other").AddComponent<ObjectMarker>().MarkerName = ConsoleMethods.WatchAdRewardMarker;
        using var log = Debug.Capture();
        _commands.Run("bjad");
        Step(2 * 60);
        Assert.Contains(log.Warnings, w => w.Contains("no rewarded-video money button", StringComparison.Ordinal));
        Assert.Equal(2000, Character.Wallet.Money);
    }

    /// <summary>
    /// Offline, the local catalogue decides: top_job plays and nosuch is refused with a list of
    /// known keys. Online, an unlisted key is accepted and passed to the server.
    /// </summary>
    [Theory]
    // key, online, played
    [InlineData("top_job", false, true)]
    [InlineData("nosuch", false, false)]
    [InlineData("a b&c=d", true, true)]
    public void Cs_plays_a_catalogue_key_and_online_lets_the_server_decide(string key, bool online, bool played)
    {
        string? asked = null;
        // No scripted clips are installed, so the test covers the choice of cutscene and not its
        // playback.
        ScriptedVideoDecoder.Install(new Dictionary<string, ScriptedClip>());
        CutsceneSources.IsOnline = () => online;
        CutsceneSources.RequestFromServer = (k, _) =>
        {
            asked = k;
            // The server answers with no video, yet an online key still counts as played and
            // unlocked below.
            return Task.FromResult<CutSceneVideoData?>(null);
        };
        using var log = Debug.Capture();

        // The quotes keep a key with a space, such as "a b&c=d", together as one argument.
        _commands.Run($"cs \"{key}\"");

        Assert.Equal(played, log.Contains("Playing cutscene " + key));
        Assert.Equal(!played, log.Warnings.Any(w => w.StartsWith($"Unknown cutscene key \"{key}\"; known keys: new_life, ", StringComparison.Ordinal)));
        Step(5);
        // Offline the request must not be made at all, so the recorded key stays null.
        Assert.Equal(online ? key : null, asked);
        Assert.Equal(played, Character.Cutscenes.IsUnlocked(key));
        CutSceneVideoController.GetOrCreate().SkipCutscene();
    }

    [Fact]
    public void Debugads_shows_the_house_ad_switches_which_step_the_stored_settings_and_lists_the_callbacks()
    {
        _commands.Run("debugads");
        var view = EngineObject.FindObjectOfType<HouseAdsDebugView>()!;
        Assert.True(view.IsShown);

        // Each press moves one setting to its next value and stores it. The reward order is
        // pressed twice because None lies two steps from its default.
        Press(view, HouseAdSettings.FillRateKey);
        Press(view, HouseAdSettings.LatencyKey);
        Press(view, HouseAdSettings.ClipLengthKey);
        Press(view, HouseAdSettings.DisplayFailureKey);
        Press(view, HouseAdSettings.RewardOrderKey);
        Press(view, HouseAdSettings.RewardOrderKey);

        Assert.Equal((0.5f, 0f, 3f, true, HouseAdRewardOrder.None),
            (HouseAdSettings.FillRate, HouseAdSettings.Latency, HouseAdSettings.ClipLength, HouseAdSettings.DisplayFailure, HouseAdSettings.RewardOrder));
        Assert.Equal(["Fill rate 50%", "Latency 0 s", "Clip 3 s", "Display failure on", "Reward None"],
            view._switches.Select(s => s.Caption.Content));

        // Three more events than the log can hold, plus the hidden one, push out the oldest lines;
        // the count stays at capacity and the newest line comes last.
        for (var i = 0; i < AdCallbackLog.Capacity + 3; i++) Network.Displayed();
        Network.Hidden();
        Assert.Equal(AdCallbackLog.Capacity, view.Callbacks.Lines.Count);
        Assert.EndsWith("RewardedHidden " + RewardedVideoListener.AdUnitId, view._callbacks!.Content);

        view._closeButton!.OnClick.Invoke();
        // Running the command again must reopen the closed view instead of creating a second one.
        _commands.Run("debugads");
        Assert.Same(view, EngineObject.FindObjectOfType<HouseAdsDebugView>());
        Assert.True(view.IsShown);
    }

    [Fact]
    public void A_house_ad_value_set_by_hand_steps_to_the_first_switch_value()
    {
        // 0.3 is not one of the switch values, so there is no current position to step from and
        // Next starts over at the first.
        PlayerPrefs.SetFloat(HouseAdSettings.FillRateKey, 0.3f);
        HouseAdSwitches.All.Single(s => s.Key == HouseAdSettings.FillRateKey).Next();
        Assert.Equal(HouseAdSwitches.FillRates[0], HouseAdSettings.FillRate);
    }

    /// <summary>
    /// Single throws if no switch or more than one has the key, so a wrong key fails the test here.
    /// </summary>
    private static void Press(HouseAdsDebugView view, string key) =>
        view._switches.Single(s => s.Switch.Key == key).Button.OnClick.Invoke();
}
