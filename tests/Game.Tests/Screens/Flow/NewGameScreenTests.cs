/*
 * Drives the new-game screen inside a started game: the constructor opens it from the title, so
 * each test begins with it as the current screen. One test sets the name field directly, one types
 * and clicks its way to a finished scene swap, and one calls the create method itself.
 */
using Emberkite.Tests.Fakes;

namespace Emberkite.Tests.Screens.Flow;

public sealed class NewGameScreenTests : FlowTest
{
    public NewGameScreenTests()
    {
        StartGame();
        OpenFromTitle("NewGameButton", NewGameScreenTemplate.ScreenName);
    }

    private NewGameScreen Screen => (NewGameScreen)UIController.CurrentScreen!;

    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(" Ann", true)]
    public void TheCreateButtonNeedsANameThatIsNotBlank(string name, bool interactable)
    {
        Screen._nameInput!.Text = name;
        Assert.Equal(interactable, Screen._createCharacterButton!.Interactable);
    }

    [Theory]
    [InlineData("Female", true)]
    [InlineData("Male", false)]
    public void CreateMakesTheCharacterAsTypedAndSwapsToItsLife(string gender, bool tutorial)
    {
        Click("NameInput");
        Host.Input.Type(" <b>Zoë");
        Step(2);
        Click(gender);
        // The Female row leaves the tutorial as the screen offers it, which is on; the Male row
        // clicks the track once, which must turn it off in the created character.
        if (!tutorial) Click("Track");
        using var log = Debug.Capture();
        Click("CreateCharacterButton");
        SwapFinished();

        var character = Assert.Single(Player.Data.Characters);
        Assert.Equal(" <b>Zoë", character.Name);
        Assert.Equal(Enum.Parse<Gender>(gender), character.Gender);
        Assert.Equal(tutorial, character.Tutorials.isEnabled);
        Assert.Same(character, Player.Character!.Data);
        Assert.Equal([0], CutsceneLog.Played(log));
        Assert.Equal(SceneIndex.Gameplay, SceneController.CurrentSceneIndex);
    }

    [Fact]
    public void ABlankNameCreatesNothing()
    {
        Screen._nameInput!.Text = "   ";
        // Called directly because a blank name leaves the button not interactable, so this checks
        // the method's own guard.
        Screen.CreateCharacter();
        Step(5);
        Assert.Empty(Player.Data.Characters);
        Assert.False(SceneController.IsSwapping);
    }
}
