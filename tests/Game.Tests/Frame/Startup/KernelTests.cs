/*
 * Runs the real start-up sequence and checks its order, mostly by comparing the positions of lines
 * in the captured log. One test calls only the hook that runs before the first scene; the others
 * go through EngineStart.Run, with or without a scene index, and some step frames until
 * InitializationController reports that it is done. Services replaced in PlatformServices are
 * static and are reset in Dispose.
 */
using Emberkite.Platform;
using Emberkite.Tests.Fakes;

namespace Emberkite.Tests.Frame.Startup;

public sealed class KernelTests : GameTest
{
    /// <summary>
    /// Prefixes of the log lines, in the order they must appear. Only the start of a line is
    /// matched, so the text after "RAM: " is not checked.
    /// </summary>
    private static readonly string[] _beforeLoadSteps =
    [
        "Analytics: started",
        "IAPController: started",
        "SpecialOfferController: started",
        "PushNotifications: started",
        "CloudMessaging: started",
        "RAM: ",
        "Kernel initialized",
    ];

    public override void Dispose()
    {
        PlatformServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Gives the index of the first line that starts with the prefix once its markup tags are
    /// stripped, or -1 when there is none.
    /// </summary>
    private static int IndexOf(LogCapture log, string prefix) =>
        log.Lines.ToList().FindIndex(l => Debug.StripTags(l.Message).StartsWith(prefix, StringComparison.Ordinal));

    [Fact]
    public void BeforeTheFirstSceneTheStaticServicesStartInOrder()
    {
        using var log = Debug.Capture();
        EngineStart.RegisterContent();
        Kernel.InitBeforeSceneLoad();

        var positions = _beforeLoadSteps.Select(step => IndexOf(log, step)).ToArray();
        // Presence is checked before order, because a -1 in first place would still count as
        // ascending. A failure prints the whole log.
        Assert.All(positions, p => Assert.True(p >= 0, string.Join("\n", log.Lines.Select(l => l.Message))));
        Assert.Equal(positions.Order(), positions);
        Assert.NotNull(AudioController.SoundSource); // audio set up between the offers and the notifications

        var kernel = Kernel.Instance;
        Assert.NotNull(kernel);
        Assert.Equal("Kernel", kernel.GameObject.Name);
        Assert.Same(SceneManager.PersistentScene, kernel.GameObject.Scene);
        Assert.NotNull(Player.Instance); // created with the kernel object
        Assert.False(Advertisement.IsInitialized);
        Assert.False(TimeController.IsActivated);
    }

    [Fact]
    public void TheAfterLoadHookAppliesTheFrameRateAndStartsTheWait()
    {
        var notifications = new RecordingPushNotifications();
        // Set before Run, so both Init calls counted below land on this one recorder.
        PlatformServices.PushNotifications = notifications;
        using var log = Debug.Capture();
        EngineStart.Run();

        Assert.Equal(60, Application.TargetFrameRate);
        Assert.Equal(2, notifications.Inits);
        Assert.True(log.Contains("Waiting for behaviours: Player, WebSocketBehaviour, AppleAuthProvider"));
        Assert.True(IndexOf(log, "Kernel initialized") < IndexOf(log, "Waiting for behaviours"));
        Assert.NotNull(Kernel.Instance!.InitializationController!.ShownScreen);

        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 60));
        Assert.Null(Kernel.Instance.InitializationController.ShownScreen);
        Assert.True(log.Contains("All behaviours initialized"));
    }

    [Fact]
    public void ADevelopmentStartInTheGameplaySceneStartsAdsAndTheClockFirst()
    {
        var character = new Character();
        // The character must be in place before Run, since the start is what switches its events
        // on.
        Player.Character = character;
        using var log = Debug.Capture();
        EngineStart.Run(SceneIndex.Gameplay);

        Assert.True(Advertisement.IsInitialized);
        Assert.True(TimeController.IsActivated);
        Assert.True(character.EventsEnabled);
        Assert.True(IndexOf(log, "Advertisement: started") < IndexOf(log, "Analytics: started"));
        Assert.Equal(SceneIndex.Gameplay, SceneController.CurrentSceneIndex);
    }

    [Fact]
    public void TheKernelSurvivesASceneSwap()
    {
        EngineStart.Run();
        StepUntil(() => InitializationController.IsInitialized, 60);
        var kernel = Kernel.Instance!;
        SceneController.LoadScene(SceneIndex.Gameplay);
        Assert.True(Loop.StepUntil(() => !SceneController.IsSwapping, 300));
        Assert.Same(kernel, Kernel.Instance);
        // Same compares references only; this asks the kernel object itself through its conversion
        // to bool.
        Assert.True(kernel);
        Assert.Equal(SceneIndex.Gameplay, SceneController.CurrentSceneIndex);
    }
}
