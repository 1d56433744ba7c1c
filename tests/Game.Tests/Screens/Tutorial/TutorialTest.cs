/*
 * Starts the game, registers a small gameplay scene and gives the tutorial tests their shared
 * helpers. The constructor only registers the scene's builder; BuildGameplayScene runs when a test
 * loads the scene, so a test can first choose its character with NewCharacter. HealthBar and
 * JobButton are set by that builder and are null before it. WaitForBubble and CurrentStepName read
 * the tutorial that TutorialController holds as current, and Ended records those that finished.
 */
namespace Emberkite.Tests.Screens.Tutorial;

/// <summary>
/// A started game whose gameplay scene holds a main screen carrying the markers the start tutorial looks
/// for, and the start tutorial itself.
/// </summary>
public abstract class TutorialTest : GameTest
{
    protected TutorialTest()
    {
        EngineStart.Run();
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 600));
        TutorialTemplates.Register();
        JobCardTemplate.Register();
        VanityCardTemplate.Register();
        SceneManager.Register((int)SceneIndex.Gameplay, "Gameplay", BuildGameplayScene);
        // Ids are recorded rather than the tutorials themselves, since those may be destroyed by
        // the time a test looks.
        TutorialController.OnTutorialEnded += tutorial => Ended.Add(tutorial.Id);
    }

    protected List<TutorialId> Ended { get; } = [];

    protected Button JobButton { get; private set; } = null!;

    protected int JobButtonPresses { get; private set; }

    protected GameObject HealthBar { get; private set; } = null!;

    protected Character NewCharacter(bool tutorial)
    {
        var character = Character.CreateNew("Alex", Gender.Male);
        Player.SetCharacter(character);
        character.Tutorials.IsEnabled = tutorial;
        return character;
    }

    protected void SwapToGameplay()
    {
        SceneController.LoadScene(SceneIndex.Gameplay);
        Assert.True(Loop.StepUntil(() => !SceneController.IsSwapping, 1000));
    }

    protected static Emberkite.Tutorial? RunningTutorial => TutorialController.CurrentTutorial;

    protected TutorialBubble WaitForBubble()
    {
        TutorialBubble? bubble = null;
        // The predicate also assigns the local, so the bubble returned is the one that met the
        // condition. It waits for the button too, as tests use it as the step's target.
        Assert.True(Loop.StepUntil(() => (bubble = RunningTutorial?.CurrentStep?.Bubble) != null && bubble.Button != null, 300),
            "no bubble came up");
        return bubble!;
    }

    /// <summary>A click through the real input: a press on one frame, the release on the next.</summary>
    protected void Tap(GameObject target)
    {
        Host.Click(target);
        // Two frames cover the press and the release; with only one, the click would still be
        // unfinished.
        Step(2);
    }

    protected string? CurrentStepName => RunningTutorial?.CurrentStep?.Name;

    private void BuildGameplayScene(Scene scene)
    {
        var canvas = SceneCanvas.Create("GameplayCanvas");
        var main = Ui.Node("MainScreen", canvas.Transform).Stretch().Active(false);
        HealthBar = Marked(main, "healthBar", 100, 1800).GameObject;
        Marked(main, "happinessBar", 540, 1800);
        Marked(main, "money", 980, 1800);
        // This counter is the button's own action. A tutorial step adds its listener beside it, so
        // a test can tell whether both ran.
        var jobButton = Marked(main, "jobButton", 200, 200).Image(Color.White).Button(() => JobButtonPresses++);
        JobButton = jobButton.GameObject.GetComponent<Button>()!;
        main.With<Screen>(out var screen);
        SceneCanvas.Finish(canvas, [screen]);
        // The tutorial is added last, when the marked nodes its steps look for are in place.
        StartTutorialTemplate.Instantiate();
    }

    /// <summary>
    /// Marked nodes are 160 by 100 and placed from the bottom left corner, far enough apart that
    /// none overlap, so a click in the middle of one lands on that one alone.
    /// </summary>
    private static UiNode Marked(UiNode parent, string marker, float x, float y) =>
        Ui.Node(marker, parent.GameObject.Transform).Anchor(0, 0).Size(160, 100).Position(x, y)
            .With<ObjectMarker>(m => m.MarkerName = marker);
}
