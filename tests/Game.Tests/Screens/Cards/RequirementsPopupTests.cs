/*
 * Opens RequirementsPopup for job rows and compares its entries, marks and accept button with the
 * character's state. The constructor tags a popup canvas and turns character events on, which the
 * live updates rely on. Open then starts the popup and steps the loop until it is current and has
 * entries. Tests change the character's properties or wallet afterwards and read the same popup
 * instance again.
 */
namespace Emberkite.Tests.Screens.Cards;

/// <summary>The requirements popup follows the character live and takes the row only once it fits.</summary>
public sealed class RequirementsPopupTests : CardTest
{
    public RequirementsPopupTests()
    {
        Ui.Canvas("Popups", 100).Tag(PopupController.PopupCanvasTag);
        Character.ToggleEvents(true);
    }

    private RequirementsPopup Open(Property row)
    {
        RequirementsPopup.Open(Resources.Load<Prefab>(RequirementsPopupTemplate.Path), row, "subtitle");
        // The wait ends at the first entry, so three more steps give the others time to appear;
        // job 2 has three requirements.
        Assert.True(Loop.StepUntil(() => PopupController.Current is RequirementsPopup { Entries.Count: > 0 }, 300));
        Step(3);
        return (RequirementsPopup)PopupController.Current!;
    }

    private static Job Job(int id) => DictionaryLocator.Job.GetById(id)!;

    private static bool[] Checks(RequirementsPopup popup) =>
        [.. popup.Entries.Select(e => e._check!.GameObject.ActiveSelf)];

    [Fact]
    public void Every_requirement_gets_an_entry_in_order_with_a_check_or_a_cross()
    {
        // Vanity 1 meets only the first of job 2's three requirements, which gives one check, two
        // crosses and a disabled accept button.
        Character.Properties.Vanity = DictionaryLocator.Vanity.GetById(1);
        var popup = Open(Job(2));
        Assert.Equal(Job(2).Requirements!, popup.Entries.Select(e => e.Requirement!));
        Assert.Equal([true, false, false], Checks(popup));
        Assert.All(popup.Entries, e => Assert.NotEqual(e._check!.GameObject.ActiveSelf, e._cross!.GameObject.ActiveSelf));
        Assert.False(popup._acceptButton!.Interactable);
        Assert.Equal(Job(2).Key.Localize(), popup._title!.Content);
        Assert.Equal("subtitle", popup._subtitle!.Content);
    }

    [Fact]
    public void Meeting_the_last_requirement_while_open_enables_accept_which_takes_the_job_and_closes()
    {
        var popup = Open(Job(1));
        Assert.Equal([false], Checks(popup));
        Assert.False(popup._acceptButton!.Interactable);

        // No step follows, so the mark and the button have to change within this assignment,
        // through the character's event.
        Character.Properties.Vanity = DictionaryLocator.Vanity.GetById(1);
        Assert.Equal([true], Checks(popup));
        Assert.True(popup._acceptButton.Interactable);

        StepUntilShown(popup);
        Host.Click(popup._acceptButton.GameObject);
        Step(2);
        Assert.Equal(1, Character.Properties.Job!.Id);
        // After two steps the popup may still be closing or already be destroyed; a destroyed
        // engine object converts to false, so both count.
        Assert.True(popup.IsClosing || !popup);
    }

    [Fact]
    public void Money_earned_while_open_turns_its_cross_into_a_check()
    {
        var popup = Open(Job(16));
        var money = popup.Entries.Single(e => e.Requirement is MoneyRequirement);
        Assert.False(money._check!.GameObject.ActiveSelf);
        Character.Wallet.Money = 100000;
        Assert.True(money._check.GameObject.ActiveSelf);
    }

    [Fact]
    public void Accept_does_nothing_for_a_row_that_does_not_fit()
    {
        var popup = Open(Job(2));
        // Called directly because the button is disabled: the method itself has to refuse a row
        // that does not fit.
        popup.TryAccept();
        Step(2);
        Assert.Equal(0, Character.Properties.Job!.Id);
        Assert.Same(popup, PopupController.Current);
        Assert.False(popup.IsClosing);
    }

    [Fact]
    public void A_popup_destroyed_while_it_builds_stops_building_and_stops_listening()
    {
        using var log = Debug.Capture();
        RequirementsPopup.Open(Resources.Load<Prefab>(RequirementsPopupTemplate.Path), Job(2), "");
        // Waits for the popup alone and not for entries, as Open does, so that the destruction
        // lands while the list is still empty.
        Assert.True(Loop.StepUntil(() => PopupController.Current is RequirementsPopup, 300));
        var popup = (RequirementsPopup)PopupController.Current!;
        EngineObject.Destroy(popup.GameObject);
        Step(6);
        // Both changes would reach a popup that still listened, and could then add entries or log
        // an error.
        Character.Wallet.Money = 5;
        Character.Properties.Vanity = DictionaryLocator.Vanity.GetById(1);
        Assert.Empty(popup.Entries);
        Assert.Empty(log.Errors);
    }
}
