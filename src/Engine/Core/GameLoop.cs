using Emberkite.Engine.Tweening;
using Emberkite.Engine.UI;

namespace Emberkite.Engine;

/// <summary>
/// The frame loop: input, Update, coroutines, tweens, LateUpdate, layout, end-of-frame waits,
/// deferred destroys, draw (the world through the main camera, then the canvases). One per process; starting a new one resets the engine's state.
/// </summary>
public sealed class GameLoop
{
    private readonly InputState _input = new();

    private GameLoop(IHost host)
    {
        Host = host;
        SyncContext = new MainThreadSynchronizationContext();
    }

    public static GameLoop? Current { get; private set; }

    /// <summary>Raised when a new run starts, after the engine's own state is reset; static game state resets here.</summary>
    public static event Action Started = static () => { };

    public IHost Host { get; }

    public MainThreadSynchronizationContext SyncContext { get; }

    public bool IsQuitting { get; private set; }

    /// <summary>The colour behind everything the canvases draw.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Resets every engine service and binds them to a host; call on the main thread.</summary>
    public static GameLoop Start(IHost host)
    {
        Current?.Shutdown();
        var loop = new GameLoop(host);
        Current = loop;
        SynchronizationContext.SetSynchronizationContext(loop.SyncContext);
        World.Reset();
        LayoutRebuilder.Reset();
        SceneManager.Reset();
        Time.Reset(host.Clock);
        Input.State = loop._input;
        TweenManager.Reset();
        EventSystem.Reset();
        Canvas.ResetAll();
        Camera.ResetAll();
        WorldRenderer.ResetAll();
        WorldCollider.ResetAll();
        AudioSystem.Reset(host.Audio);
        Application.Reset();
        FileSystem.Reset();
        PlayerPrefs.Reload();
        RandomSource.Reset();
        TextSpriteAssets.Clear();
        Video.VideoPlayer.ResetStatics();
        Started();
        return loop;
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Host.BeginFrame();
        Time.BeginFrame();
        SceneManager.ProcessPending();

        _input.BeginFrame();
        Host.Input.Poll(_input);
        if (Host.Input.CloseRequested) Application.Quit();
        EventSystem.Process(_input, Host.Graphics);

        SyncContext.Pump();
        World.Current.RunUpdates();
        World.Current.Coroutines.RunFramePhase();
        TweenManager.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        World.Current.RunLateUpdates();
        LayoutRebuilder.RebuildDirty();
        World.Current.Coroutines.RunEndOfFramePhase();
        World.Current.FlushDestroys();

        AudioSystem.Update();
        PlayerPrefs.SaveIfDirty();

        var graphics = Host.Graphics;
        graphics.BeginFrame(ClearColor);
        LayoutRebuilder.RebuildDirty(); // destroys at the end of the frame may have moved things
        WorldRenderer.RenderAll(graphics); // the world lies behind every canvas
        UIRenderer.Render(graphics);
        graphics.EndFrame();
    }

    /// <summary>Steps frames until the application quits or <paramref name="until"/> holds.</summary>
    public void Run(Func<bool>? until = null)
    {
        while (!IsQuitting && (until == null || !until())) Step();
    }

    /// <summary>Steps frames until a condition holds; false when it did not within the frame budget.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    internal void RequestQuit() => IsQuitting = true;

    /// <summary>Saves settings and closes the backends.</summary>
    public void Shutdown()
    {
        PlayerPrefs.Save();
        SceneManager.ForgetAllObjects();
        Video.FfmpegProcesses.KillAll(); // no decoder outlives the run
        Host.Shutdown();
        if (ReferenceEquals(Current, this)) Current = null;
    }
}
