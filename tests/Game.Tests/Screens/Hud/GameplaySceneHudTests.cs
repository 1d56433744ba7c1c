/*
 * Starts the engine, sets a new character and loads the gameplay scene through a real swap, then
 * checks that the stats panel, event panel and phone screen exist and that no error was logged.
 */
namespace Emberkite.Tests.Screens.Hud;

/// <summary>The heads-up panel, feed and phone in the real gameplay scene, with a new character.</summary>
public sealed class GameplaySceneHudTests : GameTest
{
    [Fact]
    public void GameplaySceneHoldsTheHudAndThePhoneWithoutErrors()
    {
        EngineStart.Run();
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 120));
        Player.SetCharacter(Character.CreateNew("Sam", Gender.Female));
        // Capturing starts after initialization, so the errors checked are those from the load,
        // the swap and the ten frames after it.
        using var log = Debug.Capture();
        SceneController.LoadScene(SceneIndex.Gameplay);
        StepUntil(() => !SceneController.IsSwapping, 2000);
        Step(10);

        Assert.NotNull(EngineObject.FindObjectOfType<StatsPanel>());
        Assert.NotNull(EngineObject.FindObjectOfType<EventPanel>());
        Assert.Contains(UIController.Screens, s => s && s!.Name == PhoneScreenTemplate.ScreenName);
        var errors = log.Errors.ToList();
        Assert.Empty(errors);
    }
}
