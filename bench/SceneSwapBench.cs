using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;
using Emberkite.Engine;
using Emberkite.Engine.Text;

namespace Emberkite.Bench;

/// <summary>
/// Swaps the two scenes back and forth on a headless engine driven by the real clock at 60 frames a
/// second, as the window runs, and times each swap from its request to the first frame without it.
/// </summary>
internal static class SceneSwapBench
{
    private const int Swaps = 10;
    private const double FrameSeconds = 1.0 / 60.0;

    public static void Run()
    {
        Application.PersistentDataPath = Directory.CreateTempSubdirectory("emberkite-bench-swap-").FullName;
        var host = new PacedHost();
        var loop = GameLoop.Start(host);
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        EngineStart.Run();
        Until(loop, () => InitializationController.IsInitialized && UIController.IsOnMainScreen && !UIController.IsShowingScreen);

        var lengths = new List<double>();
        for (var i = 0; i < Swaps; i++)
        {
            var target = i % 2 == 0 ? SceneIndex.Gameplay : SceneIndex.MainMenu;
            var clock = Stopwatch.StartNew();
            SceneController.LoadScene(target);
            Until(loop, () => !SceneController.IsSwapping);
            lengths.Add(clock.Elapsed.TotalMilliseconds);
            Until(loop, () => UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        }
        loop.Shutdown();

        var minimum = SceneController.MinLoadingTime * 1000;
        Console.WriteLine(Invariant($"Scene swap ({Swaps} swaps, both ways, paced at the target frame rate): mean {lengths.Average():F0} ms, max {lengths.Max():F0} ms against the ")
            + Invariant($"{minimum:F0} ms minimum; worst overshoot {lengths.Max() - minimum:F0} ms (goal: within 100 ms)"));
    }

    private static void Until(GameLoop loop, Func<bool> condition)
    {
        var deadline = Stopwatch.StartNew();
        while (!condition())
        {
            if (deadline.Elapsed.TotalSeconds > 30) throw new TimeoutException("The game did not reach the expected state");
            loop.Step();
            ((PacedHost)loop.Host).Pace();
        }
    }


    /// <summary>The headless backends on the real clock, sleeping out each frame's remainder as the window does at the target frame rate.</summary>
    private sealed class PacedHost : IHost
    {
        private readonly RealClock _clock = new();
        private double _frameStart;

        public IGraphics Graphics { get; } = new HeadlessGraphics(540, 960, FontLocator.LoadDefault());

        public IInput Input { get; } = new ScriptedInput();

        public IAudioBackend Audio { get; } = new SilentAudioBackend();

        public IClock Clock => _clock;

        public void BeginFrame() => _frameStart = _clock.Seconds;

        public void Pace()
        {
            // Paced like the window: the game's target frame rate, 60 when none is set.
            var target = Application.TargetFrameRate > 0 ? 1.0 / Application.TargetFrameRate : FrameSeconds;
            var left = target - (_clock.Seconds - _frameStart);
            if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
        }

        public void Shutdown() { }
    }
}
