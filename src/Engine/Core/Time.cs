namespace Emberkite.Engine;

/// <summary>Frame time. The host's clock drives it: real time in the window, a virtual clock headless.</summary>
public static class Time
{
    private static float _timeScale = 1f;

    /// <summary>Scaled seconds of the last frame.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start-up.</summary>
    public static float Elapsed { get; private set; }

    public static float UnscaledElapsed { get; private set; }

    /// <summary>Seconds of the host clock since start-up, read when asked.</summary>
    public static float RealtimeSinceStartup => (float)(Clock?.Seconds - _clockStart ?? 0.0);

    public static int FrameCount { get; private set; }

    /// <summary>The longest frame that counts as game time, so a stall does not jump the game ahead.</summary>
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;

    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    internal static IClock? Clock { get; private set; }

    private static double _clockStart;
    private static double _lastFrame;

    internal static void Reset(IClock clock)
    {
        Clock = clock;
        _clockStart = clock.Seconds;
        _lastFrame = _clockStart;
        _timeScale = 1f;
        DeltaTime = UnscaledDeltaTime = Elapsed = UnscaledElapsed = 0f;
        FrameCount = 0;
    }

    internal static void BeginFrame()
    {
        var now = Clock!.Seconds;
        var unscaled = (float)Math.Min(now - _lastFrame, MaximumDeltaTime);
        _lastFrame = now;
        FrameCount++;
        UnscaledDeltaTime = unscaled;
        DeltaTime = unscaled * _timeScale;
        UnscaledElapsed += unscaled;
        Elapsed += DeltaTime;
    }
}
