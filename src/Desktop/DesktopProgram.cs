using System.Globalization;
using Emberkite.Desktop.Sample;

namespace Emberkite.Desktop;

/// <summary>The desktop player: parses options, opens the window and runs the game (or the UI sample) until it is closed.</summary>
public static class DesktopProgram
{
    public const string QuitMessage = "Quit";

    public const string AlreadyRunningMessage =
        "Emberkite is already running with the data folder {0}. Close that copy first, or start this one with --data-dir and another folder.";

    /// <summary>A Debug build counts as development whatever the options say.</summary>
    private static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <returns>
    /// 0 after a normal close, 1 when no window could be opened or the game failed, 2 for bad options, 3 when
    /// another copy holds the data folder.
    /// </returns>
    public static int Run(string[] args)
    {
        StartupTimeline.Mark("runtime");
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine($"error: {e.Message}");
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(DesktopOptions.Usage);
            Console.Out.WriteLine();
            Console.Out.WriteLine(DesktopOptions.Files(options.DataDirectory ?? Application.PersistentDataPath));
            return 0;
        }

        Application.ProductName = "Emberkite";
        Application.BuildKind = options.Development || IsDebugBuild ? BuildKind.Development : BuildKind.Release;
        if (options.DataDirectory != null) Application.PersistentDataPath = options.DataDirectory;
        // Before the log or anything else touches the folder: a second copy must leave every file as it is.
        using var folderLock = DataFolderLock.TryAcquire(Application.PersistentDataPath, out var heldElsewhere);
        if (heldElsewhere)
        {
            Console.Error.WriteLine(string.Format(CultureInfo.InvariantCulture, AlreadyRunningMessage, Application.PersistentDataPath));
            return 3;
        }
        Debug.OpenLogFile(options.LogFile ?? Path.Combine(Application.PersistentDataPath, DesktopOptions.LogFileName));
        try
        {
            return RunWindow(options);
        }
        finally
        {
            Debug.CloseLogFile();
        }
    }

    private static int RunWindow(DesktopOptions options)
    {
        RaylibHost host;
        try
        {
            host = new RaylibHost(options.Width, options.Height, Application.ProductName);
        }
        catch (InvalidOperationException e)
        {
            Debug.LogError(e.Message);
            return 1;
        }

        var loop = GameLoop.Start(host);
        try
        {
            loop.ClearColor = Theme.Violet; // where the portrait canvas letterboxes
            StartupReporter? reporter = null;
            DevStoryStarter? story = null;
            if (options.Sample == "ui")
            {
                // With a frame number the watcher takes the screenshot; without one the sample takes it after a click.
                var clickShot = options.ScreenshotFrame == null ? options.ScreenshotPath : null;
                SceneManager.Register(0, "UI sample", scene => UiSampleScene.Build(scene, clickShot));
                SceneManager.LoadScene(0);
            }
            else if (options.Sample == "figure")
            {
                EngineStart.RegisterContent();
                SceneManager.Register(0, "Figure sample", FigureSampleScene.Build);
                SceneManager.LoadScene(0);
            }
            else if (options.Sample == "cutscene")
            {
                SceneManager.Register(0, "Cutscene sample", CutsceneSample.Build);
                SceneManager.LoadScene(0);
            }
            else
            {
                if (options.Server is { } server)
                {
                    ApplicationConfig.UseServer(server);
                    WebSocketBehaviour.ServerChosen = true;
                    Debug.Log($"Playing online with the server at {RemoteController.Url("")}");
                }
                // The link the game was opened with waits in the deep links until the game listens.
                Emberkite.Platform.PlatformServices.DeepLinks = new Emberkite.Platform.LocalDeepLinks(options.Invite);
                // What the phone engine did at launch: the kernel, the first scene, then the after-load hooks.
                EngineStart.Run();
                StartupTimeline.Mark("first scene");
                QuitPrompt.Attach();
                reporter = new StartupReporter(host.Graphics, logButtons: Application.IsDebugBuild);
                if (options.Story != null) story = new DevStoryStarter(options.Story);
            }
            var watcher = new FrameWatcher(options, host.Graphics);
            loop.Run(() =>
            {
                var stop = watcher.AfterFrame();
                reporter?.AfterFrame();
                story?.AfterFrame();
                return stop;
            });
            Debug.Log(QuitMessage);
            return 0;
        }
        catch (Exception e)
        {
            // Logged so Player.log keeps it; the window still closes cleanly below.
            Debug.LogException(e);
            return 1;
        }
        finally
        {
            loop.Shutdown();
            Emberkite.Platform.PlatformServices.Flush();
        }
    }
}
