/*
 * Starts the local server in a temporary folder and runs the same clip through the video player
 * twice, from disk and over HTTP, comparing the frame counts. Play makes the comparison and
 * PlayUnpaced does a single run with a player of its own, which it destroys afterwards. Server
 * calls run on the thread pool and are waited for, while playback advances only as PumpUntil steps
 * frames.
 */
using System.Diagnostics;
using Emberkite.Cutscenes;
using Emberkite.Engine.Video;
using Emberkite.Protocol;
using Emberkite.Server;

namespace Emberkite.Tests.Story.Cutscenes;

/// <summary>The game's decoder plays the clips the local server hands out over loopback HTTP, as it plays the files.</summary>
public sealed class ServedClipTests : GameTest
{
    /// <summary>
    /// The Guid gives each test instance a folder of its own, so runs at the same time do not share
    /// server data.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "emberkite-served-clips-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Real processes and sockets need real time, so each frame is followed by a short sleep and
    /// the limit is 30 s by the clock, not a number of frames.
    /// </summary>
    private void PumpUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(30)) Assert.Fail("Timed out waiting for " + what);
            Step();
            Thread.Sleep(1);
        }
    }

    private (int Shown, int Dropped, string? Error) PlayUnpaced(string address)
    {
        var player = new GameObject("Player").AddComponent<VideoPlayer>();
        player.Url = address;
        // The two runs are compared by their counts, so frames must not be tied to the playback
        // clock.
        player.Paced = false;
        string? error = null;
        var finished = false;
        // Both handlers are attached before Prepare, so an early error cannot slip by unseen and
        // leave the wait to time out.
        player.ErrorReceived += (_, e) => error = e;
        player.Finished += _ => finished = true;
        player.Prepare();
        PumpUntil(() => player.IsPrepared || error != null, "the clip to prepare");
        if (error == null)
        {
            player.Play();
            PumpUntil(() => finished || error != null, "the clip to end");
        }
        // Read before the player is destroyed on the next line.
        var result = (player.FramesShown, player.FramesDropped, error);
        EngineObject.Destroy(player.GameObject);
        return result;
    }

    [BundledClipTests.FfmpegFact]
    public void A_clip_served_over_loopback_plays_every_frame_the_file_has_and_a_404_is_refused()
    {
        // Off the frame loop's context: its continuations run only when a frame is stepped.
        var server = Task.Run(() => LocalGameServer.StartAsync(_data)).GetAwaiter().GetResult();
        try
        {
            Play(server);
        }
        finally
        {
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        }
    }

    private void Play(LocalGameServer server)
    {
        using var http = new HttpClient { BaseAddress = server.BaseUrl };
        var body = Task.Run(() => http.GetStringAsync(WirePaths.Cutscenes + "?key=second_partner&language=English")).GetAwaiter().GetResult();
        var record = WireJson.Read<CutSceneVideoData>(body)!;
        var served = record.VideoUrls![0];
        Assert.StartsWith(server.BaseUrl.AbsoluteUri, served, StringComparison.Ordinal);
        Assert.True(CutsceneSources.IsPlayable(served));

        // Entry 0 on both sides, so that both runs play the same clip of the same film.
        var file = CutsceneSources.Bundled(CutSceneVideoDataList.Load().GetCutsceneByKey("second_partner"))!.VideoUrls![0];
        var fromFile = PlayUnpaced(file);
        var overHttp = PlayUnpaced(served);

        Assert.Null(overHttp.Error);
        // At 30 frames a second, 5 to 15 s make 150 to 450 frames. Without this bound two runs
        // that showed nothing would also be equal.
        Assert.InRange(fromFile.Shown, 5 * 30, 15 * 30);
        // Compares shown frames, dropped frames and error together.
        Assert.Equal(fromFile, overHttp);

        // The film has two clips, so the server has no clip9 to hand out.
        var missing = PlayUnpaced(new Uri(server.BaseUrl, "cutscenes/second_partner/clip9.webm").AbsoluteUri);
        Assert.NotNull(missing.Error);
        Assert.Equal(0, missing.Shown);
        Assert.Equal(0, FfmpegProcesses.LiveCount);
    }

    public override void Dispose()
    {
        base.Dispose();
        // A folder that is missing or still in use must not fail a test that has already passed.
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }
}
