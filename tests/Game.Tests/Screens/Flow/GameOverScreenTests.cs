/*
 * Plays a life until one of its meters reaches zero, then checks the game-over screen, the money
 * it reports and the way back to the title. EnterLife starts the game, creates a character, hands
 * it to Player and only then loads the gameplay scene, so the scene starts with that life in
 * place. The tests push a meter down and step the loop until GameOverScreen is current and has
 * finished showing.
 */
namespace Emberkite.Tests.Screens.Flow;

public sealed class GameOverScreenTests : FlowTest
{
    private Character EnterLife(string name)
    {
        StartGame();
        var character = Character.CreateNew(name, Gender.Male);
        character.Tutorials.IsEnabled = false;
        Player.SetCharacter(character);
        SceneController.LoadScene(SceneIndex.Gameplay);
        SwapFinished();
        Step(10);
        return character;
    }

    [Theory]
    [InlineData(GameOverReason.Relationship)]
    [InlineData(GameOverReason.Reputation)]
    public void AMeterReachingZeroShowsTheGameOverScreenWithThePlayersName(GameOverReason reason)
    {
        // The name holds an unclosed tag to show that markup in it is not interpreted: the name
        // label has rich text off, and the message receives the name escaped.
        var character = EnterLife("<i>Max");
        // The capture starts before the meter falls, so that the line logged by the game over is
        // in it.
        using var log = Debug.Capture();
        // A full meter cannot fall to 0 at one blow: it stops at 1 first, with a warning.
        if (reason == GameOverReason.Relationship) character.Modifiers.Relationship = character.Modifiers.Relationship = 0f;
        else character.Modifiers.Reputation = character.Modifiers.Reputation = 0f;
        Assert.True(Loop.StepUntil(() => UIController.CurrentScreen is GameOverScreen && !UIController.IsShowingScreen, 120));

        var screen = (GameOverScreen)UIController.CurrentScreen!;
        // Comparing with a one-item list also proves that the game over was logged once, although
        // the meter was set twice.
        Assert.Equal(["GameOverScreen: " + reason], log.Lines.Select(l => l.Message).Where(m => m.StartsWith("GameOverScreen:", StringComparison.Ordinal)));
        Assert.Equal("<i>Max", screen._name!.Content);
        Assert.False(screen._name.RichText);
        var expected = ("game_over_message_" + reason).LocalizeFormat(false, Engine.Text.RichTextParser.Escape("<i>Max"));
        Assert.Equal(expected, screen._message!.Content);
        // The name's markup stays literal text in the rich-text message.
        if (expected.Length > 0) Assert.Contains("<i>Max", Engine.Text.RichTextParser.StripTags(screen._message.Content));
        Assert.Equal(TimeController.GetCurrentDateString(), screen._dateTime!.Content);
        Assert.EndsWith(" " + character.Wallet.Money, screen._money!.Content);
        // The game behind the screen has stopped: screens cannot be swapped, the clock is off and
        // the popup canvas is disabled, so no popup can cover the result.
        Assert.False(UIController.CanSwapScreens);
        Assert.False(TimeController.IsActivated);
        Assert.False(GameObject.FindWithTag(PopupController.PopupCanvasTag)!.GetComponent<Canvas>()!.Enabled);
    }

    [Fact]
    public void TheMoneyShownIsWhatTheLifeEndedWithAfterTheMonthsIncome()
    {
        var character = EnterLife("Max");
        character.Properties.SetByType(PropertyType.Job, 6);
        // An assignment passes on the assigned value and does not read the property again, so the
        // setter runs twice with 0.5. That takes the meter past the stop at 1, low enough for a
        // single month to bring it to 0.
        character.Modifiers.Reputation = character.Modifiers.Reputation = 0.5f;
        var before = character.Wallet.Money;
        character.OnMonthElapsed(); // the meter falls to 0 before the month's income is paid
        Assert.True(Loop.StepUntil(() => UIController.CurrentScreen is GameOverScreen && !UIController.IsShowingScreen, 120));

        var screen = (GameOverScreen)UIController.CurrentScreen!;
        // Without a change in the balance the next comparison would also pass for money read
        // before the income was paid.
        Assert.NotEqual(before, character.Wallet.Money);
        Assert.Equal(SpriteUtility.GetMoneyFontSprite() + " " + character.Wallet.Money, screen._money!.Content);
    }

    [Fact]
    public void TheMenuButtonLeavesTheEndedLifeForTheTitle()
    {
        var character = EnterLife("Max");
        character.Modifiers.Reputation = character.Modifiers.Reputation = 0f;
        Assert.True(Loop.StepUntil(() => UIController.CurrentScreen is GameOverScreen && !UIController.IsShowingScreen, 120));
        Click("MenuButton");
        SwapFinished();
        Assert.Equal(SceneIndex.MainMenu, SceneController.CurrentSceneIndex);
        // The player lets go of the life, but its record stays in the data with reputation 0, so
        // it is kept as an ended life and not deleted.
        Assert.Null(Player.Character);
        Assert.True(Player.Data.Characters.Single().Modifiers.Reputation == 0f);
    }
}
