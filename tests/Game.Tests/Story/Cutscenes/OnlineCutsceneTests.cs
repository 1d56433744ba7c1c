/*
 * Plays films while connected to the local server, with scripted decoders standing in for the real
 * ones. The test first fetches the server's addresses itself, since the decoders are looked up by
 * address and have to be installed before Play. It then plays a known film and an unknown key in
 * the same session.
 */
using Emberkite.Cutscenes;
using Emberkite.Engine.Video;
using Emberkite.Protocol;

namespace Emberkite.Tests.Story.Cutscenes;

/// <summary>With the online channel connected to the game's server on loopback, the server's answer decides what plays.</summary>
public sealed class OnlineCutsceneTests : OnlineTest
{
    private int _done;

    [Fact]
    public void Online_the_servers_clips_play_and_a_key_it_does_not_know_ends_the_play_as_not_found()
    {
        // The channel has to be connected before Play, which otherwise falls back to offline
        // playback.
        var channel = new GameObject("Channel", ui: false).AddComponent<WebSocketBehaviour>();
        Assert.True(Await(channel.Connect(CancellationToken.None)));
        var served = OffLoop(async () =>
        {
            using var http = new HttpClient { BaseAddress = Server.BaseUrl };
            return WireJson.Read<CutSceneVideoData>(await http.GetStringAsync(WirePaths.Cutscenes + "?key=second_partner&language=English"))!.VideoUrls!;
        });
        ScriptedVideoDecoder.Install(served.ToDictionary(url => url, _ => new ScriptedClip(1.0)));
        using var log = Debug.Capture();

        CutSceneVideoController.Play(1, () => _done++);
        // The answer comes over a real socket, so the wait needs real time to pass and not only
        // frames.
        StepRealtimeUntil(() => _done == 1, what: "the film to end");

        Assert.Equal(served, ScriptedVideoDecoder.Made.Select(d => d.Address));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("offline playback", StringComparison.Ordinal));

        CutSceneVideoController.Play("velorin_final", () => _done++);
        StepRealtimeUntil(() => _done == 2, what: "the unknown film to end");

        Assert.Contains(log.Lines, l => l.Message == "Cutscene not found, skipping: velorin_final");
        // An unchanged count shows that the unknown key opened no decoder.
        Assert.Equal(served.Count, ScriptedVideoDecoder.Made.Count);
        Assert.False(TimeController.IsObjectHoldingPause(CutSceneVideoController.GetOrCreate()));
    }
}
