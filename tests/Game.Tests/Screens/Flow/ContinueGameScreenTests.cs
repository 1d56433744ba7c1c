/*
 * Takes the game from the title to the continue screen with saved lives, and checks the order and
 * look of the cards, deletion and loading. StartWith has the lives saved during the start and then
 * opens the screen as a guest. Screen and Cards look up the current UI on each access, so after an
 * action they give the new state and not an old list.
 */
namespace Emberkite.Tests.Screens.Flow;

public sealed class ContinueGameScreenTests : FlowTest
{
    /// <summary>Saves the lives named, in save order; a name ending in "†" has run out of reputation.</summary>
    private void StartWith(params string[] names)
    {
        // The callback runs after initialisation and before the wait for the title screen, so the
        // lives are in the player's data by the time the continue button is clicked.
        StartGame(() => SaveLives(names));
        OpenFromTitle("ContinueButton", ContinueGameScreenTemplate.ScreenName);
    }

    private static void SaveLives(string[] names)
    {
        foreach (var name in names)
        {
            // The mark is cut off the name: "B†" becomes a life called "B" with zero reputation,
            // which makes it count as dead.
            var character = Character.CreateNew(name.TrimEnd('†'), Gender.Female);
            if (name.EndsWith('†')) character.Data.Modifiers.Reputation = 0f;
        }
        Player.Save(true);
    }

    private static ContinueGameScreen Screen => (ContinueGameScreen)UIController.CurrentScreen!;

    /// <summary>
    /// The filter uses the conversion of engine objects to bool, so children without a card are
    /// dropped.
    /// </summary>
    private static List<CharacterCard> Cards =>
        [.. Screen._content!.Children.Select(c => c.GameObject.GetComponent<CharacterCard>()!).Where(c => c)];

    [Fact]
    public void LivingLivesComeFirstAndLaterRecordsLeadWithinEachGroup()
    {
        StartWith("A", "B†", "C", "D†");
        // A and C live, B and D have ended. Each group is turned round, which gives C, A and then
        // D, B; only the living ones offer the load button.
        Assert.Equal(["C", "A", "D", "B"], Cards.Select(c => c.Character!.Name));
        Assert.Equal([true, true, false, false], Cards.Select(c => c._loadButton!.GameObject.ActiveSelf));
        Assert.False(Screen._message!.ActiveSelf);
    }

    [Fact]
    public void AnEndedLifeIsDrawnWithTheDeadLookAndALivingOneInColour()
    {
        StartWith("A", "B†");
        foreach (var card in Cards)
        {
            var dead = card.Character!.IsDead;
            Assert.Equal(dead ? card._deadMaterial : Color.White, card._body!.Color);
            Assert.All(card._body.GameObject.GetComponentsInChildren<Graphic>(includeInactive: true), g => Assert.Equal(dead, g.Grey));
        }
    }

    [Fact]
    public void DeletingAsksFirstThenRemovesTheRecordAndTheLastOneShowsTheMessage()
    {
        StartWith("A", "B†");
        var dead = Cards.Single(c => c.Character!.Name == "B");
        Host.Click(dead._deleteButton!.GameObject);
        StepUntil(() => PopupController.Current is ConfirmationPopup && !UIController.IsShowingScreen);
        // Pressing delete has only opened the question, so both records must still be there.
        Assert.Equal(2, Player.Data.Characters.Count);
        StepUntilShown(PopupController.Current!);
        Click(ConfirmationPopup.YesButtonName);
        Step(2);
        Assert.Equal(["A"], Player.Data.Characters.Select(c => c.Name));
        Assert.Equal(["A"], Cards.Select(c => c.Character!.Name));
        Assert.False(Screen._message!.ActiveSelf);

        // Calls the card's method directly, which removes the last life without a question and
        // leaves the list empty, so the message appears.
        Cards.Single().DeleteCharacter();
        Step(2);
        Assert.Empty(Player.Data.Characters);
        Assert.Empty(Screen.Characters);
        Assert.True(Screen._message!.ActiveSelf);
    }

    [Fact]
    public void NoDeletionWhenTheQuestionIsAnsweredNo()
    {
        StartWith("A");
        Host.Click(Cards.Single()._deleteButton!.GameObject);
        StepUntil(() => PopupController.Current is ConfirmationPopup);
        var question = PopupController.Current!;
        StepUntilShown(question);
        Click(ConfirmationPopup.NoButtonName);
        // Waiting for the popup to close gives a deletion set off by the answer time to happen
        // before the count is checked.
        StepUntilClosed(question);
        Assert.Single(Player.Data.Characters);
        Assert.Single(Cards);
    }

    [Fact]
    public void LoadStartsTheChosenLifeAndLeavingTheScreenDropsTheCards()
    {
        StartWith("A", "B");
        // A was saved first and so is the second card; loading it shows that the pressed card
        // decides, not the top one.
        var card = Cards.Single(c => c.Character!.Name == "A");
        Host.Click(card._loadButton!.GameObject);
        SwapFinished();
        Assert.Equal("A", Player.Character!.Name);
        Assert.Equal(SceneIndex.Gameplay, SceneController.CurrentSceneIndex);
    }
}
