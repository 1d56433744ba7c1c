/*
 * Follows a log entry through its life: a few frames of initialising and resizing, five seconds on
 * show, two seconds of fading, then destruction. Create instantiates the achievement variant under
 * the canvas or a given parent, and InitFeedEntry starts it as a self-destroying entry. The tests
 * drive the loop by frames or seconds and read IsInitialized, IsFading and Killed to tell which
 * phase it has reached.
 */
using Emberkite.Tests.Frame;
using Emberkite.Tests.Screens.Hud;

namespace Emberkite.Tests.Screens.Feed;

public sealed class LogEntryTests : HudTest
{
    public LogEntryTests() => UiFixture.Controller();

    private AchievementLogEntry Create(Transform? parent = null) =>
        EngineObject.Instantiate<AchievementLogEntry>(AchievementLogEntryTemplate.Load(), parent ?? Canvas);

    private static void InitFeedEntry(LogEntry entry) =>
        entry.Init("Wedding bells", selfDestuctable: true, disableLifeRoutine: false, dontResizeOnActivate: false, refreshRenderedSize: false);

    [Fact]
    public void SelfDestroyingEntryShowsFiveSecondsFadesTwoAndGoes()
    {
        var entry = Create();
        InitFeedEntry(entry);
        Step(3);
        Assert.True(entry.IsInitialized);
        Assert.True(entry.GameObject.ActiveSelf);
        Assert.True(entry.RectTransform.SizeDelta.Y >= 96f);

        // The steps bracket both limits: at 4.9 seconds there is no fade, at 5.1 there is, at 6.9
        // the entry still exists and at 7.2 it is gone.
        StepSeconds(4.9f);
        Assert.False(entry.IsFading);
        StepSeconds(0.2f);
        Assert.True(entry.IsFading);
        StepSeconds(1.8f);
        Assert.True(entry);
        StepSeconds(0.3f);
        // A destroyed engine object converts to false, so this tests the destruction although the
        // reference itself is not null.
        Assert.False(entry);
    }

    [Fact]
    public void TimeScaleZeroStopsTheEntryAgeing()
    {
        var entry = Create();
        InitFeedEntry(entry);
        Step(3);
        // Ten seconds would outlast the whole seven-second life at normal speed, so an entry that
        // is not even fading shows that scaled time drives it.
        Time.TimeScale = 0f;
        StepSeconds(10f);
        Assert.False(entry.IsFading);
        Time.TimeScale = 1f;
        StepSeconds(5.1f);
        Assert.True(entry.IsFading);
    }

    [Fact]
    public void ATapOnALivingEntryStartsTheFadeNextFrame()
    {
        var entry = Create();
        InitFeedEntry(entry);
        Step(3);
        Host.Click(entry.GameObject);
        Step(2);
        Assert.True(entry.Killed);
        Assert.True(entry.IsFading);
    }

    [Fact]
    public void ATapDuringTheResizeFadesRightAfterIt()
    {
        var entry = Create();
        InitFeedEntry(entry);
        // Killed before any step, while the entry is not yet initialised: the request is kept and
        // the fade starts once initialising is done.
        entry.Kill();
        Assert.False(entry.IsFading);
        Step(4);
        Assert.True(entry.IsInitialized);
        Assert.True(entry.IsFading);
    }

    [Fact]
    public void UnderASwitchedOffParentItAgesAtOnceAndResizesWhenShown()
    {
        // Initialising must not wait for the parent to become active, or an entry added to a
        // hidden panel would stall.
        var parent = Ui.Node("Hidden", Canvas).Active(false).GameObject;
        var entry = Create(parent.Transform);
        InitFeedEntry(entry);
        Step();
        Assert.True(entry.IsInitialized);
        parent.SetActive(true);
        Step(3);
        Assert.True(entry.GameObject.ActiveSelf);
        StepSeconds(5.1f);
        Assert.True(entry.IsFading);
    }

    [Fact]
    public void EntryWithoutLifeRoutineIsReadyAtOnceNeverFadesAndIgnoresTaps()
    {
        // With the life routine disabled no step is needed before the entry is ready, and it has
        // no Button, so the click leaves Killed false.
        var entry = EngineObject.Instantiate<LogEntry>(LogEntryTemplate.Load(), Canvas);
        entry.Init("Overall: +100", selfDestuctable: false, disableLifeRoutine: true, dontResizeOnActivate: false, refreshRenderedSize: false);
        Assert.True(entry.IsInitialized);
        Assert.Null(entry.GetComponent<Button>());
        Host.Click(entry.GameObject);
        StepSeconds(10f);
        Assert.True(entry);
        Assert.False(entry.Killed);
    }

    [Fact]
    public void DestroyingMidFadeLeavesNoFadeRunning()
    {
        var entry = Create();
        InitFeedEntry(entry);
        Step(3);
        entry.Kill();
        Step(2);
        Assert.True(entry.IsFading);
        // Counted while the fade runs, so a drop after the destruction shows that its tween was
        // stopped. The test asks for fewer and not for zero, which leaves room for other tweens.
        var playing = Tweens.PlayingCount;
        EngineObject.Destroy(entry.GameObject);
        Step();
        Assert.False(entry.IsFading);
        Assert.True(Tweens.PlayingCount < playing);
    }

    [Theory]
    [InlineData(200, "<color=#323232>+$200</color>")]
    [InlineData(1400, "<color=#323232>+$1400</color>")]
    public void RewardIsPlainDigitsInTheDarkColour(int reward, string text)
    {
        var entry = Create();
        // The amount is written in full: 1400 gives +$1400, with neither a separator nor a
        // shortened form.
        entry.SetReward(reward);
        Assert.Equal(text, entry._reward!.Content);
    }
}
