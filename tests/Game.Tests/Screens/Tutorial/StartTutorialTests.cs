/*
 * Plays the start tutorial through the real gameplay scene and checks when it starts, advances,
 * holds the clock, ends and stays away. TutorialTest supplies the scene, the character and the
 * bubble and tap helpers; a test sets up its character, enters the scene, then steps frames until
 * a state is reached. Progress is read from CurrentStepName, and the outcome from the character's
 * completed list, the Ended record, the pause holders and the started stories. Stories are served
 * for every Id before any scene loads, so a handover can be seen in
 * StoryController.StartedStories.
 */
namespace Emberkite.Tests.Screens.Tutorial;

/// <summary>The start tutorial of a new character, from the scene swap to the story it hands over to.</summary>
public sealed class StartTutorialTests : TutorialTest
{
    // Every story the game asks for exists, so the runner's record shows what was started.
    public StartTutorialTests() => StoryFixtures.ServeForEveryId(StoryFixtures.OneLine);

    [Fact]
    public void TheStepsAdvanceOnTheirTapsWithTheClockHeldUntilTheEnd()
    {
        var character = NewCharacter(tutorial: true);
        using var log = Debug.Capture();
        SceneController.LoadScene(SceneIndex.Gameplay);
        // Both conditions sit in one predicate because the tutorial must already be current while
        // the swap is still running. Two separate waits would also pass if it began after the
        // swap.
        Assert.True(Loop.StepUntil(() => SceneController.IsSwapping && TutorialController.IsTutorialProceeding, 100),
            "the tutorial is current from the scene's first frame");
        Assert.True(Loop.StepUntil(() => !SceneController.IsSwapping, 1000));
        var tutorial = RunningTutorial!;
        Assert.True(tutorial.IsRunning);
        Assert.True(TimeController.IsObjectHoldingPause(tutorial));

        // A tap beside the bubble goes nowhere: the step's target is the only way on.
        var welcome = WaitForBubble();
        Assert.Equal("tutorial_start_welcome".Localize(true), welcome.Message);
        Host.Click(JobButton.GameObject);
        Step(3);
        Assert.Equal(0, JobButtonPresses);
        Assert.Equal("Welcome", CurrentStepName);

        foreach (var name in new[] { "Welcome", "Relationship", "Reputation", "Money" })
        {
            // The name is checked before the bubble is awaited, so a tap that skipped a step or
            // failed to advance is caught at once.
            Assert.Equal(name, CurrentStepName);
            var bubble = WaitForBubble();
            // This step points at the marker named healthBar, and its bubble must be a direct
            // child of that node.
            if (name == "Relationship") Assert.Same(HealthBar.Transform, bubble.Transform.Parent);
            Tap(bubble.GameObject);
        }
        // The eight steps are the four tapped above, then TakeVanity, OpenJobs, TakeJob and
        // Finish; the log counts from 1. Capture began before the scene loaded, so the first
        // step's line is in it.
        Assert.Contains(log.Lines, l => l.Message == "Tutorial step began: 1/8 | Welcome");

        // A card's accept button completes its step, and the card's own accept runs as well.
        Assert.Equal("TakeVanity", CurrentStepName);
        TakeWithCard();
        Assert.Equal(StartTutorialTemplate.FirstVanityId, character.Properties.Vanity!.Id);

        // The job button is the target now: its own click runs, and so does the step's.
        Assert.Equal("OpenJobs", CurrentStepName);
        WaitForBubble();
        Assert.NotNull(RunningTutorial!.CurrentStep!.Hand);
        Tap(JobButton.GameObject);
        // The earlier tap during Welcome left this count at 0, so 1 means that only the tap on the
        // current target got through.
        Assert.Equal(1, JobButtonPresses);

        Assert.Equal("TakeJob", CurrentStepName);
        TakeWithCard();
        Assert.Equal(StartTutorialTemplate.FirstJobId, character.Properties.Job!.Id);

        Assert.Equal("Finish", CurrentStepName);
        Tap(WaitForBubble().GameObject);
        Assert.True(Loop.StepUntil(() => !TutorialController.IsTutorialProceeding, 300));

        Assert.Contains(TutorialId.Start, character.Tutorials.Data.CompletedTutorials);
        Assert.False(TimeController.IsObjectHoldingPause(tutorial));
        Assert.Equal([TutorialId.Start], Ended);
        Assert.Contains(TutorialController.StartStoryId, StoryController.StartedStories);
        Step(2);
        // The variable still holds a reference, so this tests the engine object's conversion to
        // bool, which is false once the object is destroyed. The two frames before it let the
        // destruction happen.
        Assert.False(tutorial);
    }

    [Fact]
    public void TheClockStaysHeldUntilTheEndDelayAfterTheCompletionIsStored()
    {
        var character = NewCharacter(tutorial: true);
        SwapToGameplay();
        var tutorial = RunningTutorial!;
        // Jump to the last step: the rest of the flow is the test above.
        while (CurrentStepName != "Finish")
        {
            // The step is kept in a local so that the wait and the press concern the same step.
            // Its target may appear some frames after the step becomes current, and Press calls
            // the button directly without going through input.
            var step = RunningTutorial!.CurrentStep!;
            Assert.True(Loop.StepUntil(() => step.ClickTarget != null, 300));
            step.ClickTarget!.Press();
            Step();
        }
        Tap(WaitForBubble().GameObject);
        Assert.True(Loop.StepUntil(() => character.Tutorials.Data.CompletedTutorials.Contains(TutorialId.Start), 300));
        // No frame passes between finding the stored completion and this check, so releasing the
        // clock together with the save would fail here. The order kept is store, wait, then
        // release the clock and stop being current.
        Assert.True(TimeController.IsObjectHoldingPause(tutorial));
        Assert.True(TutorialController.IsTutorialProceeding);
        Assert.True(Loop.StepUntil(() => !TimeController.IsObjectHoldingPause(tutorial), 300));
        Assert.False(TutorialController.IsTutorialProceeding);
    }

    [Fact]
    public void ACompletedTutorialDoesNotStartAgain()
    {
        var character = NewCharacter(tutorial: true);
        // The completion has to be on the character before the scene loads, because the tutorial
        // in that scene may start during the swap.
        character.Tutorials.AddCompletedTutorial(RunningTutorialStandIn());
        var seen = false;
        SceneController.LoadScene(SceneIndex.Gameplay);
        for (var i = 0; i < 200 && SceneController.IsSwapping; i++)
        {
            Step();
            // The flag gathers every frame of the swap. A check at the end alone would miss a
            // tutorial that started and finished in between.
            seen |= TutorialController.IsTutorialProceeding;
        }
        Step(10);
        Assert.False(seen || TutorialController.IsTutorialProceeding);
        Assert.Null(EngineObject.FindObjectOfType<Emberkite.Tutorial>());
        Assert.Empty(Ended);
    }

    [Fact]
    public void ACharacterWithTutorialsOffNeverSeesIt()
    {
        NewCharacter(tutorial: false);
        SwapToGameplay();
        Step(10);
        Assert.False(TutorialController.IsTutorialProceeding);
        Assert.Null(EngineObject.FindObjectOfType<Emberkite.Tutorial>());
        // The pause holders are filtered by type, so another object holding the clock does not
        // matter here.
        Assert.Empty(TimeController.PauseObjects.OfType<Emberkite.Tutorial>());
    }

    [Fact]
    public void TheTutorialAlsoStartsWhenTheSceneIsEnteredWithoutASwap()
    {
        NewCharacter(tutorial: true);
        // This call goes past SceneController, so there is no swap to wait for. The next assertion
        // runs without a frame in between: the tutorial must become current during the load
        // itself.
        SceneManager.LoadScene((int)SceneIndex.Gameplay);
        Assert.True(TutorialController.IsTutorialProceeding);
        // WaitForBubble fails the test by itself when nothing comes up, so the pattern only makes
        // the wait run before the step name is read.
        Assert.Equal("Welcome", WaitForBubble() is { } ? CurrentStepName : null);
        Assert.True(RunningTutorial!.IsRunning);
        Assert.True(TimeController.IsObjectHoldingPause(RunningTutorial!));
    }

    /// <summary>Taps the accept button of the step's card, which goes with its step.</summary>
    private void TakeWithCard()
    {
        WaitForBubble();
        var step = RunningTutorial!.CurrentStep!;
        // The step must own exactly one temporary object, the card. Its accept button has to be
        // the very button the step listens to, or a tap would complete one without the other.
        var card = Assert.Single(step.TempObjects).GetComponent<StatCard>()!;
        Assert.Same(card.AcceptButton, step.ClickTarget);
        Tap(step.ClickTarget!.GameObject);
        // The card is destroyed along with its step, within the frames that Tap runs.
        Assert.False(card);
    }

    [Fact]
    public void ATutorialThatWaitedForALifeWithoutTutorialsEndsWithoutRunning()
    {
        // Built before any character plays: it waits, current, as the start popups see it.
        Player.ResetCharacter();
        SceneManager.LoadScene((int)SceneIndex.Gameplay);
        Assert.True(TutorialController.IsTutorialProceeding);

        NewCharacter(tutorial: false);
        Step(2);
        Assert.False(TutorialController.IsTutorialProceeding);
        // The end is still announced although no step ran, so listeners waiting for the tutorial
        // are released. No story starts and the clock is not held.
        Assert.Equal([TutorialId.Start], Ended);
        Assert.Empty(StoryController.StartedStories);
        Assert.Empty(TimeController.PauseObjects.OfType<Emberkite.Tutorial>());
    }

    private static Emberkite.Tutorial RunningTutorialStandIn()
    {
        var gameObject = new GameObject("Completed");
        // The object is never activated, so the component only carries an Id for
        // AddCompletedTutorial. Activating it could make it the current tutorial and spoil the
        // checks on the scene's own one.
        gameObject.SetActive(false);
        var tutorial = gameObject.AddComponent<Emberkite.Tutorial>();
        tutorial.Id = TutorialId.Start;
        return tutorial;
    }
}
