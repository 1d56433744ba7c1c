/*
 * Pushes a fixed mix of events through the analytics facade under a headless game loop, first flat
 * out and then in per-frame bursts, and afterwards times frames while a rewarded house ad plays.
 * The order matters: the data path is set before the loop starts, and the character exists before
 * events are logged. Both event phases share one folder, which is flushed before its lines are
 * counted. The loop is shut down and the platform services reset before that folder is removed.
 */
using System.Diagnostics;
using Emberkite.Engine;
using Emberkite.Platform;

namespace Emberkite.Bench;

/// <summary>
/// Events through the analytics facade into the three JSON-lines files of the desktop back ends, the
/// longest frame's share spent handing them over while the files are written beside it, and the
/// headless frame while a house ad plays.
/// </summary>
internal static class AnalyticsBench
{
    private const int WarmUp = 20_000;
    private const int Events = 200_000;
    private const int Frames = 600;
    private const int EventsPerFrame = 40;

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "emberkite-bench-analytics");
        // Clears what an interrupted run left behind, so the line count at the end covers this run
        // only.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Application.PersistentDataPath = folder;
        var loop = GameLoop.Start(new HeadlessHost(540, 960));
        EngineStart.RegisterContent();
        new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Bench", Gender.Female);
        Player.SetCharacter(character);
        Analytics.Init();
        var house = DictionaryLocator.House.GetById(1)!;

        // The index picks the event by remainder, so the four kinds come in equal shares: 200,000
        // calls make 50,000 of each.
        void Mixed(int i)
        {
            switch (i % 4)
            {
                case 0: Analytics.LogStatAccepted(house, 2000); break;
                case 1: Analytics.LogAdImpression(AdType.Rewarded); break;
                case 2: Analytics.LogDailyBonusReceived(3, "Money", "500"); break;
                default: Analytics.LogBJWin(PartnerType.Girl2, 10); break;
            }
        }

        for (var i = 0; i < WarmUp; i++) Mixed(i);
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Events; i++) Mixed(i);
        // Read before the flush, so the rate measures handing events over and not the writing
        // still pending.
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        PlatformServices.Flush();

        // Frames that each hand over a burst while the pool thread writes the last second's lines.
        var burst = new FrameStats(Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = Stopwatch.GetTimestamp();
            for (var i = 0; i < EventsPerFrame; i++) Mixed(i);
            // Sampled before the frame is stepped, so each value holds the 40 facade calls alone.
            burst.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds);
            loop.StepFrames(1);
            Thread.Sleep(1);
        }
        PlatformServices.Flush();
        // The files also hold the warm-up and the bursts: 20,000 + 200,000 + 600 × 40 = 244,000
        // facade calls lie behind this count.
        var lines = new[] { DesktopSocialSdk.FileName, DesktopAnalyticsService.FileName, DesktopAttributionService.FileName }
            .Sum(f => File.ReadLines(Path.Combine(folder, EventFile.Folder, f)).LongCount());
        Console.WriteLine($"Analytics: {Events} facade events (each to three back ends), {lines} lines in the three files");
        Console.WriteLine($"  {Events / seconds:F0} events/s through the facade (goal: >= 20000)");
        Console.WriteLine($"  {EventsPerFrame} events a frame for {Frames} frames beside the file writes: mean {burst.Mean:F3} ms, "
            + $"p99 {burst.Percentile(99):F3} ms, longest {burst.Percentile(100):F3} ms (goal: no frame over 1 ms)");

        // A house ad on screen: the clip's overlay, its countdown and its breathing picture.
        Advertisement.Init();
        loop.StepUntil(() => Advertisement.RewardedVideo.IsAvailable && PlatformServices.Ads.IsRewardedReady(RewardedVideoListener.AdUnitId), 600);
        Advertisement.RewardedVideo.Show("bench");
        var network = (HouseAdNetwork)PlatformServices.Ads;
        var playing = new FrameStats(Frames);
        for (var frame = 0; frame < Frames / 2; frame++) loop.StepFrames(1); // warm
        // Stops early when the clip ends or no show is current, so frames without the ad never
        // enter the statistics; at most 300 are sampled.
        for (var frame = 0; frame < Frames / 2 && network.CurrentShow is { IsClipOver: false }; frame++)
        {
            var before = Stopwatch.GetTimestamp();
            loop.StepFrames(1);
            playing.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds);
        }
        Console.WriteLine($"  headless frame while a house ad plays: mean {playing.Mean:F3} ms, p99 {playing.Percentile(99):F3} ms (goal: under 2 ms)");
        loop.Shutdown();
        PlatformServices.Reset();
        Directory.Delete(folder, recursive: true);
    }
}
