/*
 * Drives SceneController through real swaps between the main menu and gameplay, checking their
 * minimum length, event order, and what is stopped, muted or kept meanwhile. The constructor
 * starts the game, waits for initialization and then subscribes to the swap events, which fill
 * _events. Tests call LoadScene directly or through Swap, and step frames until IsSwapping falls.
 * The swap holds game time at zero, so durations are measured in real time.
 */
namespace Emberkite.Tests.Frame.Scenes;

public sealed class SceneControllerTests : GameTest
{
    /// <summary>
    /// Each entry also notes whether the loading screen existed at that moment, so one comparison
    /// checks both the order of events and their place relative to the loading screen.
    /// </summary>
    private readonly List<string> _events = [];

    public SceneControllerTests()
    {
        EngineStart.Run();
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 120));
        Step(5);
        SceneController.OnSceneSwapped += (_, index) => _events.Add($"swapped {index} (loading screen {(SceneController.LoadingScreen ? "up" : "gone")})");
        SceneController.OnNewGameStarted += () => _events.Add($"new game (loading screen {(SceneController.LoadingScreen ? "up" : "gone")})");
    }

    /// <summary>
    /// Returns once the swap has ended, by which time the callback has run as well. Tests that look
    /// at the middle of a swap call LoadScene themselves.
    /// </summary>
    private void Swap(SceneIndex index, Action? callback = null)
    {
        SceneController.LoadScene(index, callback);
        Assert.True(Loop.StepUntil(() => !SceneController.IsSwapping, 1000));
    }

    /// <summary>
    /// The steps range from smooth to very coarse frames. Coarse ones show that the minimum is kept
    /// by the clock and not by a number of frames.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60.0)]
    [InlineData(0.1)] // the load and the unload take 0.2 s between them
    [InlineData(0.45)]
    public void ASwapHoldsAtLeastOneSecondOfRealTimeWithGameTimeStill(double step)
    {
        Host.Clock.Step = step;
        DebugController.NoSmoothLoading = true; // the stats window builds at once, so the minimum time is what holds
        var start = Time.RealtimeSinceStartup;
        var frames = 0;
        var scales = new List<float>();
        SceneController.LoadScene(SceneIndex.Gameplay);
        while (SceneController.IsSwapping && frames < 1000)
        {
            Step();
            frames++;
            // Recorded after each frame, so the last entry already belongs to the ended swap and
            // is left out of the zero check below.
            scales.Add(Time.TimeScale);
        }
        var elapsed = Time.RealtimeSinceStartup - start;

        Assert.True(elapsed >= SceneController.MinLoadingTime, $"the swap took {elapsed} s");
        // The overshoot may be three frames at most, since time is only noticed frame by frame.
        // For a minimum of 1 s and a step of 0.45 s the limit is about 2.35 s, and the line below
        // asks for at least two frames.
        Assert.True(elapsed < SceneController.MinLoadingTime + 3 * step + 0.001, $"the swap took {elapsed} s");
        Assert.True(frames >= (int)Math.Floor(SceneController.MinLoadingTime / step));
        // Scale 0 from the end of the unload (the third frame) until the swap ends, 1 after it.
        Assert.All(scales.Skip(2).SkipLast(1), scale => Assert.Equal(0f, scale));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(SceneIndex.Gameplay, SceneController.CurrentSceneIndex);
        // One scene left means the old one was really unloaded.
        Assert.Equal(1, SceneManager.SceneCount);
    }

    [Fact]
    public void ASwapToGameplayRaisesBothEventsBeforeTheLoadingScreenGoesThenTheCallback()
    {
        Swap(SceneIndex.Gameplay, () => _events.Add($"callback (loading screen {(SceneController.LoadingScreen ? "up" : "gone")})"));
        Assert.Equal(["swapped Gameplay (loading screen up)", "new game (loading screen up)", "callback (loading screen gone)"], _events);

        _events.Clear();
        // Going back to the menu raises the swap event but not the new game one.
        Swap(SceneIndex.MainMenu);
        Assert.Equal(["swapped MainMenu (loading screen up)"], _events);
    }

    [Fact]
    public void TheLoadingScreenSurvivesTheUnloadAndIsGoneAfterwards()
    {
        SceneController.LoadScene(SceneIndex.Gameplay);
        var loadingScreen = SceneController.LoadingScreen;
        Assert.NotNull(loadingScreen);
        // Living in the persistent scene is what keeps the loading screen alive while the old
        // scene is unloaded.
        Assert.Same(SceneManager.PersistentScene, loadingScreen.Scene);
        Step(10); // both scenes have come and gone by now
        Assert.True(loadingScreen);
        Assert.True(Loop.StepUntil(() => !SceneController.IsSwapping, 1000));
        Step();
        Assert.False(loadingScreen);
    }

    [Fact]
    public void ASecondLoadSceneDuringASwapIsIgnoredWithALogLine()
    {
        using var log = Debug.Capture();
        SceneController.LoadScene(SceneIndex.Gameplay);
        Step(3);
        SceneController.LoadScene(SceneIndex.MainMenu);
        Assert.True(Loop.StepUntil(() => !SceneController.IsSwapping, 1000));
        // The extra 120 frames prove that the second request was dropped and not queued: no
        // further event appears and gameplay stays current.
        Step(120);

        Assert.Contains(log.Warnings, w => w.Contains("\"MainMenu\" requested while a swap is running", StringComparison.Ordinal));
        Assert.Equal(SceneIndex.Gameplay, SceneController.CurrentSceneIndex);
        Assert.Equal(["swapped Gameplay (loading screen up)", "new game (loading screen up)"], _events);
    }

    [Fact]
    public void ASwapSwitchesTheCharactersEventsOffAndStopsTheClock()
    {
        var character = new Character();
        character.ToggleEvents(true);
        Player.Character = character;
        TimeController.Activate();
        var days = 0;
        TimeController.OnDayElapsed += () => days++;

        SceneController.LoadScene(SceneIndex.Gameplay);
        // Checked before any frame has passed, so both must be switched off within the LoadScene
        // call itself and not later in the swap.
        Assert.False(character.EventsEnabled);
        Assert.False(TimeController.IsActivated);
        TimeController.Activate(); // even active, the old subscribers are gone
        StepUntil(() => !SceneController.IsSwapping, 1000);
        // Enough running time for days to elapse if the counter above were still subscribed.
        Step(180);
        Assert.Equal(0, days);
    }

    /// <summary>
    /// Muting acts on the source's volume alone. The stored switch must keep the player's choice
    /// during the swap, or quitting midway would save the wrong setting; afterwards the volume
    /// follows the switch again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SoundIsMutedOnlyForTheSwapAndTheStoredSwitchNeverChanges(bool soundOn)
    {
        AudioController.IsSoundOn = soundOn;
        PlayerPrefs.Save();
        SceneController.LoadScene(SceneIndex.Gameplay);
        Step(10);
        Assert.Equal(0f, AudioController.SoundSource!.Volume);
        Assert.Equal(soundOn ? 1 : 0, PlayerPrefs.GetInt(AudioController.PREFS_IS_SOUND_ON));
        StepUntil(() => !SceneController.IsSwapping, 1000);

        Assert.Equal(soundOn, AudioController.IsSoundOn);
        Assert.Equal(soundOn ? 1f : 0f, AudioController.SoundSource.Volume);
    }

    [Fact]
    public void ASwapWaitsForAScreenThatBuildsOverFrames()
    {
        var slow = (SlowScreen?)null;
        // Replaces the gameplay scene with one whose stats screen reports itself ready only when
        // the test says so. The builder runs during the swap, which is when slow gets its value.
        SceneManager.Register((int)SceneIndex.Gameplay, "Slow gameplay", _ =>
        {
            var canvas = SceneCanvas.Create("SlowCanvas");
            Ui.Node("MainScreen", canvas.Transform).Active(false).With<Screen>(out var mainScreen);
            Ui.Node("StatsScreen", canvas.Transform).Active(false).With<SlowScreen>(out var stats);
            slow = stats;
            SceneCanvas.Finish(canvas, [mainScreen, stats]);
        });
        var start = Time.RealtimeSinceStartup;
        SceneController.LoadScene(SceneIndex.Gameplay);
        // 2.5 s is well past the minimum time, so the unfinished screen is the only thing still
        // holding the swap. Until it is ready, time stays at zero and no event is raised.
        Loop.StepUntil(() => Time.RealtimeSinceStartup - start > 2.5f, 1000);
        Assert.True(SceneController.IsSwapping);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Empty(_events);

        slow!.IsInitialized = true;
        Step(2);
        Assert.False(SceneController.IsSwapping);
        Assert.Equal(1f, Time.TimeScale);
        // These are the swap event and the new game event, both held back until the screen was
        // ready.
        Assert.Equal(2, _events.Count);
    }

    [Fact]
    public void LoadingOverlayHoldersOutliveTheSwap()
    {
        // The overlay is kept per holder, and the same object must be passed to release it. A swap
        // in between must not drop the holder.
        var holder = new object();
        UIController.InstantiateLoadingOverlay(holder);
        Assert.True(UIController.IsLoadingOverlayShown);
        Swap(SceneIndex.Gameplay);
        Assert.True(UIController.IsLoadingOverlayShown);

        UIController.DestroyLoadingOverlay(holder);
        Step();
        Assert.False(UIController.IsLoadingOverlayShown);
    }

    [Fact]
    public void SwapsGoBothWaysFromTheScreensButtons()
    {
        // First start: the consent screen comes first; accept it to reach the title screen.
        if (GameObject.Find("GuestButton") == null)
        {
            Host.Click(GameObject.Find("AcceptButton")!);
            Assert.True(Loop.StepUntil(() => GameObject.Find("GuestButton") != null, 120));
        }
        ClickAndSettle("GuestButton");
        // The guest warning, then the play choices.
        Assert.True(Loop.StepUntil(() => PopupController.Current is AuthWarningPopup, 120));
        // The popup is kept in a variable because Current changes once it closes, and the wait for
        // its closing needs the same instance.
        var warning = PopupController.Current!;
        StepUntilShown(warning);
        ClickAndSettle(AuthWarningPopup.ContinueButtonName);
        StepUntilClosed(warning);
        ClickAndSettle("NewGameButton");
        Assert.True(Loop.StepUntil(() => GameObject.Find("NameInput") != null, 120));
        GameObject.Find("NameInput")!.GetComponentInChildren<InputField>()!.Text = "Ann";
        ClickAndSettle("Track"); // no tutorial: it would hold every tap but its own
        ClickAndSettle("CreateCharacterButton");
        Assert.True(Loop.StepUntil(() => SceneController.IsSwapping, 10));
        StepUntil(() => !SceneController.IsSwapping, 1000);
        Assert.Equal(SceneIndex.Gameplay, SceneController.CurrentSceneIndex);
        Assert.True(Loop.StepUntil(() => GameObject.Find("MenuButton") != null, 120));

        // The day's start popups may cover the bar by now; the button's own action is what is under test.
        GameObject.Find("MenuButton")!.GetComponent<Button>()!.Press();
        Assert.True(Loop.StepUntil(() => SceneController.IsSwapping, 10));
        StepUntil(() => !SceneController.IsSwapping, 1000);
        Assert.Equal(SceneIndex.MainMenu, SceneController.CurrentSceneIndex);
        Assert.True(Loop.StepUntil(() => UIController.IsOnMainScreen && !UIController.IsShowingScreen, 120));
    }

    /// <summary>
    /// Waits until the object exists and no screen change is running, since a click during a
    /// transition could miss its button. The two frames afterwards let the click take effect.
    /// </summary>
    private void ClickAndSettle(string name)
    {
        Assert.True(Loop.StepUntil(() => GameObject.Find(name) != null && !UIController.IsShowingScreen, 120), $"no {name}");
        Host.Click(GameObject.Find(name)!);
        Step(2);
    }

    [Fact]
    public void ALoadSceneButtonCanForgetTheCharacterAfterTheSwap()
    {
        // The node stays inactive until the target scene and the reset flag are set, so the button
        // becomes active with its final settings.
        var button = Ui.Node("Button", Canvas.Create("Extra").Transform).Size(100, 100).Active(false).With<LoadSceneButton>(out var load);
        load._scene = SceneIndex.Gameplay;
        load._resetPlayerAfterLoad = true;
        button.Active(true);
        var character = new Character("Ann");
        Player.Character = character;

        load.Button!.Press();
        Assert.True(SceneController.IsSwapping);
        Assert.Same(character, Player.Character); // kept until the swap has ended
        StepUntil(() => !SceneController.IsSwapping, 1000);
        Assert.Null(Player.Character);
    }

    /// <summary>
    /// Stands for a screen that builds over several frames: the swap waits on IsInitialized, which
    /// starts out false and is set by the test.
    /// </summary>
    private sealed class SlowScreen : Screen, IInitializingScreen
    {
        public bool IsInitialized { get; set; }
    }
}
