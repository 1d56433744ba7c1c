/*
 * Runs the engine's start-up with a given first scene and records what SceneController announces.
 * The first scene must come through the same OnSceneSwapped event as a later swap, but with no new
 * game, loading screen or held time around it.
 */
namespace Emberkite.Tests.Frame.Scenes;

/// <summary>The announcement of the first scene at start-up.</summary>
public sealed class SceneStartTests : GameTest
{
    [Theory]
    [InlineData(SceneIndex.MainMenu)]
    [InlineData(SceneIndex.Gameplay)]
    public void InitAnnouncesTheFirstSceneWithoutASwap(SceneIndex first)
    {
        var swapped = new List<(Scene Scene, SceneIndex Index)>();
        var newGames = 0;
        // The handlers go on before Run, because the announcement is raised during it and a later
        // subscriber would miss it.
        SceneController.OnSceneSwapped += (scene, index) => swapped.Add((scene, index));
        SceneController.OnNewGameStarted += () => newGames++;

        EngineStart.Run(first);

        var (scene, index) = Assert.Single(swapped);
        Assert.Equal(first, index);
        Assert.Equal((int)first, scene.BuildIndex);
        Assert.Equal(0, newGames);
        Assert.Null(SceneController.LoadingScreen);
        Assert.False(SceneController.IsSwapping);
        Assert.Equal(1f, Time.TimeScale);
    }
}
