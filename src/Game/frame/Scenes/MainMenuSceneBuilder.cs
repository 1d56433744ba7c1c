namespace Emberkite;

/// <summary>Builds the main-menu scene (index 0): its UI controller with the title, new-game, continue and consent screens.</summary>
public static class MainMenuSceneBuilder
{
    public const string Name = "MainMenu";

    public static void Register() => SceneManager.Register((int)SceneIndex.MainMenu, Name, Build);

    private static void Build(Scene scene)
    {
        var canvas = SceneCanvas.Create("MainMenuCanvas");
        var parent = canvas.Transform;
        SceneCanvas.Finish(canvas,
        [
            LogoScreenTemplate.Build(parent),
            NewGameScreenTemplate.Build(parent),
            ContinueGameScreenTemplate.Build(parent),
            ConsentScreenTemplate.Build(parent),
        ]);
        DebugToolsTemplate.BuildIfDevelopment();
    }
}
