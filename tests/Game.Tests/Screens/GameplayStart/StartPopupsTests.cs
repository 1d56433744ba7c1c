/*
 * Checks which start popups the gameplay scene controller offers, at what moment, and how a
 * showing is remembered in PlayerPrefs. The controller creates popups from templates, so the tests
 * steer and count them through static members, which the constructor resets along with a fixed
 * clock. Some tests call ShowStartPopups directly to check the rules of a pass; the others only
 * step frames after StartScene, to check how the offer waits for settling, tutorials and stories.
 */
using System.Globalization;
using Emberkite.Tests.Frame;

namespace Emberkite.Tests.Screens.GameplayStart;

/// <summary>A start popup whose answers the test sets; it counts its showings.</summary>
public sealed class GatedPopup : Popup, IStartPopup
{
    /// <summary>
    /// Static because the popup is instantiated from a template, so a test has no instance to set
    /// beforehand. The value outlives a test, hence the reset in the StartPopupsTests constructor.
    /// </summary>
    public static bool Answer { get; set; } = true;

    public static bool OnceADay { get; set; } = true;

    public static int Shown { get; set; }

    public bool CanBeShown => Answer;

    public bool OnceInADayOnly => OnceADay;

    protected override void Awake()
    {
        base.Awake();
        // Awake runs once for an instance, so two passes that each create a popup count 2.
        Shown++;
    }
}

/// <summary>An ordinary popup that is no start popup.</summary>
public sealed class PlainPopup : Popup
{
    public static int Shown { get; set; }

    protected override void Awake()
    {
        base.Awake();
        Shown++;
    }
}

public sealed class StartPopupsTests : GameTest
{
    /// <summary>
    /// A fixed time lets the stored value be compared with an exact number of ticks.
    /// </summary>
    private static readonly DateTime _now = new(2030, 3, 15, 12, 0, 0);
    /// <summary>
    /// Built by the controller's own method, so the tests read and write the very entry it uses for
    /// GatedPopup.
    /// </summary>
    private static readonly string _key = GameplaySceneController.LastShowTimeKey(typeof(GatedPopup));

    public StartPopupsTests()
    {
        GatedPopup.Answer = true;
        GatedPopup.OnceADay = true;
        GatedPopup.Shown = 0;
        PlainPopup.Shown = 0;
        GameplaySceneController.Now = () => _now;
        UiFixture.PopupCanvas();
        UiFixture.Controller(UiFixture.Screen<Screen>(UiFixture.Canvas(), "MainScreen"));
    }

    /// <summary>
    /// Registers a minimal popup layout under the popups path plus the type's name, then loads it
    /// back by that path as a prefab the controller can take in its list.
    /// </summary>
    private static Prefab Template<T>() where T : Popup, new()
    {
        var path = UIController.PopupsPath + "/" + typeof(T).Name;
        Resources.RegisterTemplate(path, parent =>
        {
            var root = PopupLayout.Root(typeof(T).Name, parent);
            PopupLayout.Backdrop(root);
            PopupLayout.Window(root, 600, 400);
            root.With<T>(out var popup);
            return PopupLayout.Finish(root, popup);
        }, typeof(T));
        return Resources.Load<Prefab>(path)!;
    }

    private GameplaySceneController StartScene()
    {
        var node = new GameObject("GameplaySceneController");
        // The node is inactive while the component is added, so the popup list is in place before
        // activation lets the controller wake and start.
        node.SetActive(false);
        var controller = node.AddComponent<GameplaySceneController>();
        // PlainPopup comes first and is no IStartPopup: the pass must skip it and still reach
        // GatedPopup behind it.
        controller._startPopups = [Template<PlainPopup>(), Template<GatedPopup>()];
        node.SetActive(true);
        return controller;
    }

    [Theory]
    [InlineData(null, true)]                       // never shown counts as two days ago
    [InlineData(-TimeSpan.TicksPerDay, false)]      // exactly a day ago
    [InlineData(-TimeSpan.TicksPerDay - TimeSpan.TicksPerSecond, true)]
    [InlineData(TimeSpan.TicksPerHour, false)]      // the clock was set back: no time has passed
    [InlineData(-TimeSpan.TicksPerHour, false)]
    public void AOnceADayPopupWaitsMoreThanADaySinceItsLastShowing(long? storedOffset, bool shown)
    {
        // The offset is counted from the fixed now, and null leaves the entry unset. With minus
        // one day the stored time is exactly 24 hours old, which is not yet enough; one second
        // more is.
        if (storedOffset is { } offset) PlayerPrefs.SetString(_key, (_now.Ticks + offset).ToString(CultureInfo.InvariantCulture));
        StartScene().ShowStartPopups();
        Step(2);

        Assert.Equal(shown ? 1 : 0, GatedPopup.Shown);
        // A showing stamps the current time, while a refusal leaves the stored one alone: with
        // minus one hour the entry must still read an hour before now.
        var expected = shown ? _now.Ticks : _now.Ticks + (storedOffset ?? 0);
        if (shown || storedOffset != null) Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), PlayerPrefs.GetString(_key));
        Assert.Equal(0, PlainPopup.Shown);
    }

    [Fact]
    public void AnUnreadableStoredTimeCountsAsNeverShown()
    {
        // The text is no number of ticks, so the stored time cannot be read and must not block the
        // popup.
        PlayerPrefs.SetString(_key, "soon");
        StartScene().ShowStartPopups();
        Step(2);
        Assert.Equal(1, GatedPopup.Shown);
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 2)] // not gated: shown at every pass, and no time is stored
    public void ThePopupsAnswersDecide(bool answer, bool onceADay, int shownAfterTwoPasses)
    {
        GatedPopup.Answer = answer;
        GatedPopup.OnceADay = onceADay;
        var controller = StartScene();
        controller.ShowStartPopups();
        controller.ShowStartPopups();
        Step(2);
        Assert.Equal(shownAfterTwoPasses, GatedPopup.Shown);
        // Neither row may write the entry: the first popup refuses to be shown, and the second is
        // not limited to once a day.
        Assert.False(PlayerPrefs.HasKey(_key));
    }

    [Fact]
    public void TheSceneStartOffersThePopupsAfterFiveFramesAndOnlyOnceAnyTutorialHasEnded()
    {
        var tutorialObject = new GameObject("Tutorial");
        // The object stays inactive, so the component does not start by itself and only Begin
        // makes it the current tutorial.
        tutorialObject.SetActive(false);
        var tutorial = tutorialObject.AddComponent<Emberkite.Tutorial>();
        TutorialController.Begin(tutorial);
        StartScene();
        // Without a tutorial the popup is there within eight frames, so none after twenty shows
        // that the tutorial holds it back.
        Step(20);
        Assert.Equal(0, GatedPopup.Shown);

        TutorialController.End();
        Step(2);
        Assert.Equal(1, GatedPopup.Shown);
    }

    [Fact]
    public void The_popups_wait_for_the_story_the_start_tutorial_hands_over_to()
    {
        // A one-line story is served for whatever id is asked, so the story that follows the
        // tutorial can run here.
        StoryFixtures.ServeForEveryId(StoryFixtures.OneLine);
        Player.SetCharacter(Character.Load(new Emberkite.SaveSystem.SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f)));
        var tutorialObject = new GameObject("Tutorial");
        tutorialObject.SetActive(false);
        var tutorial = tutorialObject.AddComponent<Emberkite.Tutorial>();
        // The id matters: ending the start tutorial leads into the story StartStoryId, and that
        // story must go on holding the popups.
        tutorial.Id = TutorialId.Start;
        TutorialController.Begin(tutorial);
        StartScene();
        Step(20);

        TutorialController.End();
        Step(20);
        Assert.Equal(TutorialController.StartStoryId, StoryController.CurrentStoryId);
        Assert.Equal(0, GatedPopup.Shown);

        // Ending the story is what releases the popups; two frames are enough, with no new
        // settling time.
        StoryController.EndStory();
        Step(2);
        Assert.Equal(1, GatedPopup.Shown);
    }

    [Fact]
    public void A_story_running_when_the_scene_settles_holds_the_popups_until_it_is_aborted()
    {
        StoryFixtures.ServeForEveryId(StoryFixtures.OneLine);
        Player.SetCharacter(Character.Load(new Emberkite.SaveSystem.SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f)));
        // The story runs before the scene exists, so the controller has to notice one already
        // under way and not just one that begins later.
        StoryController.StartStory("Job_3", null, null, false);
        StartScene();
        Step(20);
        Assert.Equal(0, GatedPopup.Shown);

        // An abort must release the popups just as a regular end does.
        StoryController.AbortStory("test");
        Step(2);
        Assert.Equal(1, GatedPopup.Shown);
    }

    [Fact]
    public void WithoutATutorialThePopupsComeAfterTheSceneSettles()
    {
        StartScene();
        // None after three frames and one after eight: the settling time lies between the two, so
        // this fails if the popups come too early or too late.
        Step(3);
        Assert.Equal(0, GatedPopup.Shown);
        Step(5);
        Assert.Equal(1, GatedPopup.Shown);
    }
}
