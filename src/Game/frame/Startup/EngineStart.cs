namespace Emberkite;

/// <summary>
/// What the phone engine did when the game launched, for the desktop program, the tests and the
/// benchmark alike: register the templates and scenes, call the kernel before the first scene, load
/// that scene, then run the two start hooks that follow a scene load.
/// </summary>
public static class EngineStart
{
    /// <summary>Registers every template and scene the frame builds in code.</summary>
    public static void RegisterContent()
    {
        KernelTemplate.Register();
        InitializationScreenTemplate.Register();
        LoadingScreenTemplate.Register();
        PopupTemplates.Register();
        FrameTemplates.Register();
        OnlineTemplates.Register();
        MainMenuSceneBuilder.Register();
        GameplaySceneBuilder.Register();
        SpriteUtility.RegisterTextSprites();
    }

    /// <summary>Starts the game in <paramref name="firstScene"/>; only development starts anywhere but the main menu.</summary>
    public static void Run(SceneIndex firstScene = SceneIndex.MainMenu)
    {
        RegisterContent();
        StartupTimeline.Mark("resources and templates");
        if (Application.IsDebugBuild) Debug.Log("Debug tools enabled");
        SceneController.SetSceneBeingLoaded(firstScene);
        try
        {
            Kernel.InitBeforeSceneLoad();
            StartupTimeline.Mark("kernel");
            SceneManager.LoadScene((int)firstScene);
        }
        finally
        {
            SceneController.SetSceneBeingLoaded(null);
        }
        Kernel.InitAfterSceneLoad();
        SceneController.Init();
    }
}
