/*
 * Builds next-stage cards on the inherited canvas and checks which of them is active and what a
 * press on the button opens. Both tests start from the partner and character state given by the
 * base class, and read the result from the card's game object or from the static PopupController.
 */
namespace Emberkite.Tests.Screens.Cards;

/// <summary>The next-stage card follows the active partner and opens the job's requirements while it does not fit.</summary>
public sealed class NextCheckpointCardTests : CardTest
{
    [Fact]
    public void The_card_shows_for_its_partner_only()
    {
        var first = NextCheckpointCardTemplate.Build(Canvas, PartnerType.Girl1, 16);
        var second = NextCheckpointCardTemplate.Build(Canvas, PartnerType.Girl2, 42);
        Assert.True(first.GameObject.ActiveSelf);
        Assert.False(second.GameObject.ActiveSelf);

        // The same two cards must swap without being rebuilt, so this covers a change during their
        // life and not just the state at build time.
        EnterStageOf(16);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.True(second.GameObject.ActiveSelf);
    }

    [Fact]
    public void Tapping_a_job_that_does_not_fit_opens_its_requirements_with_the_salary()
    {
        Ui.Canvas("Popups", 100).Tag(PopupController.PopupCanvasTag);
        var card = NextCheckpointCardTemplate.Build(Canvas, PartnerType.Girl1, 16);
        card._button!.Press();
        Assert.True(Loop.StepUntil(() => PopupController.Current is RequirementsPopup, 300));
        var popup = (RequirementsPopup)PopupController.Current!;
        Assert.Same(card.Job, popup.Property);
        Assert.Equal(JobCard.SalarySubtitle(card.Job!), popup._subtitle!.Content);
        // Job 0 is still held: showing the requirements must not take the job.
        Assert.Equal(0, Character.Properties.Job!.Id);
    }
}
