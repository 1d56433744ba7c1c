namespace Emberkite;

/// <summary>Builds the main-menu scene (index 0): its UI controller with the plain main screen and the consent screen.</summary>
public static class MainMenuSceneBuilder
{
    public const string Name = "MainMenu";

    public static void Register() => SceneManager.Register((int)SceneIndex.MainMenu, Name, Build);

    private static void Build(Scene scene)
    {
        var canvas = SceneCanvas.Create("MainMenuCanvas");
        var main = MainScreenTemplate.Build(canvas.Transform);
        var consent = ConsentScreenTemplate.Build(canvas.Transform);
        SceneCanvas.Finish(canvas, [main, consent]);
    }
}
