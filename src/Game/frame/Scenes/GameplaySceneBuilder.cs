namespace Emberkite;

/// <summary>Builds the gameplay scene (index 1): its UI controller with an empty main screen that can swap back to the menu.</summary>
public static class GameplaySceneBuilder
{
    public const string Name = "Gameplay";

    public static void Register() => SceneManager.Register((int)SceneIndex.Gameplay, Name, Build);

    private static void Build(Scene scene)
    {
        var canvas = SceneCanvas.Create("GameplayCanvas");
        var main = GameplayMainScreenTemplate.Build(canvas.Transform);
        SceneCanvas.Finish(canvas, [main]);
    }
}
