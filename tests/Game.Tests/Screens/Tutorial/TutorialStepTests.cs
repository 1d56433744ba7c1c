/*
 * Checks single steps: the tap hook a step removes, the meter values it sets, its fallback when a
 * marker is missing, and its delay. One test walks the real start tutorial with PressTarget, while
 * the others build a small tutorial from hand-written steps with MakeTutorial. Both kinds are then
 * followed through RunningTutorial and the helpers of TutorialTest.
 */
namespace Emberkite.Tests.Screens.Tutorial;

/// <summary>What a step leaves behind when it completes, and what it sets when it shows.</summary>
public sealed class TutorialStepTests : TutorialTest
{
    [Fact]
    public void AStepsTapHookIsRemovedWhenItCompletes()
    {
        NewCharacter(tutorial: true);
        SwapToGameplay();
        // Taken while the first step is current, before OpenJobs hooks the button, so the same
        // count afterwards means the hook was removed and the button's own listener kept.
        var listeners = JobButton.OnClick.ListenerCount;
        while (CurrentStepName != "OpenJobs") PressTarget();
        // CurrentStep moves on with the press, so the old step is kept here to be watched for a
        // second completion.
        var openJobs = RunningTutorial!.CurrentStep!;
        PressTarget();
        Assert.Equal(listeners, JobButton.OnClick.ListenerCount);
        Assert.True(JobButton.GameObject.ActiveSelf, "a target the step did not switch on stays on");

        // A later press of the same button neither completes the next step nor replays the old one.
        var completions = 0;
        openJobs.OnCompleted += () => completions++;
        Assert.Equal("TakeJob", CurrentStepName);
        JobButton.Press();
        Step(2);
        Assert.Equal("TakeJob", CurrentStepName);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void AStepSetsItsMeterValuesAndAMissingTargetFallsBackToTheBubble()
    {
        var character = NewCharacter(tutorial: true);
        using var log = Debug.Capture();
        var tutorial = MakeTutorial(new TutorialStep
        {
            _name = "Meters", _haveValues = true, _haveHealthValue = true, _healthValue = 55f,
            _haveBubble = true, _bubbleTargetMarker = "nothing", _clickTargetMarker = "nothing either",
        });

        var bubble = WaitForBubble();
        // The step's health value ends up in Relationship. The step gives no value for Reputation,
        // which reads 100.
        Assert.Equal(55f, character.Modifiers.Relationship);
        Assert.Equal(100f, character.Modifiers.Reputation);
        Assert.Same(bubble.Button, tutorial.CurrentStep!.ClickTarget);
        Assert.Contains(log.Warnings, w => w.Contains("\"nothing either\"", StringComparison.Ordinal));

        Tap(bubble.GameObject);
        Assert.True(Loop.StepUntil(() => !TutorialController.IsTutorialProceeding, 300));
        // MakeTutorial sets no Id, and the completion is stored under TutorialId.Start.
        Assert.Contains(TutorialId.Start, character.Tutorials.Data.CompletedTutorials);
    }

    [Fact]
    public void AStepsDelayHoldsItsBubbleBackThatLong()
    {
        NewCharacter(tutorial: true);
        var tutorial = MakeTutorial(
            new TutorialStep { _name = "First", _haveBubble = true, _bubbleIsTarget = true },
            new TutorialStep { _name = "Second", _delay = 2f, _haveBubble = true, _bubbleIsTarget = true });
        Tap(WaitForBubble().GameObject);
        Assert.Equal("Second", tutorial.CurrentStep!.Name);
        // Tap has already run two frames when the clock is read, so the measured wait can come out
        // slightly under the 2 seconds. The lower bound of 1.95 allows for that.
        var completed = Time.Elapsed;
        Assert.True(Loop.StepUntil(() => tutorial.CurrentStep!.Bubble != null, 600));
        Assert.InRange(Time.Elapsed - completed, 1.95f, 2.1f);
    }

    private Emberkite.Tutorial MakeTutorial(params TutorialStep[] steps)
    {
        var gameObject = new GameObject("Tutorial");
        // The object stays inactive until its steps and fallback are assigned, because activation
        // is what sets the tutorial going. Activated earlier, it would begin without steps.
        gameObject.SetActive(false);
        var tutorial = gameObject.AddComponent<Emberkite.Tutorial>();
        tutorial._steps = [.. steps];
        tutorial._fallbackBubbleTarget = Ui.Node("Anchor", Canvas.Create("Overlay", 50).Transform).Anchor(0.5f, 0.5f).Rect;
        gameObject.SetActive(true);
        return tutorial;
    }

    private void PressTarget()
    {
        var step = RunningTutorial!.CurrentStep!;
        // A delayed step has no target at first, so the press waits up to 300 frames for one.
        Assert.True(Loop.StepUntil(() => step.ClickTarget != null, 300));
        step.ClickTarget!.Press();
        Step();
    }
}
