/*
 * Checks the video player's preparing, pacing, stopping and error reporting against scripted
 * decoders, so no real clip or helper process is needed. A test installs a table from address to
 * scripted clip, points a player at an address and calls Prepare, then Play, and steps the engine
 * to move time on. Player properties, its events, the host's count of texture updates and the list
 * of decoders made show the outcome.
 */
using Emberkite.Engine.Video;
using Emberkite.Tests;

namespace Emberkite.Engine.Tests.Video;

public sealed class VideoPlayerTests : HeadlessTest
{
    /// <summary>
    /// Installs a table holding this clip alone, then returns a player that points at it but is not
    /// yet prepared. The table has to be in place before Prepare asks for a decoder.
    /// </summary>
    private VideoPlayer NewPlayer(string url, ScriptedClip clip)
    {
        ScriptedVideoDecoder.Install(new Dictionary<string, ScriptedClip> { [url] = clip });
        var player = new GameObject("Player").AddComponent<VideoPlayer>();
        player.Url = url;
        return player;
    }

    [Fact]
    public void A_prepared_clip_has_its_size_and_length_and_a_texture_of_that_size()
    {
        var player = NewPlayer("a.webm", new ScriptedClip(2.0, 540, 960));
        var prepared = 0;
        player.PreparedEvent += _ => prepared++;
        player.Prepare();

        Assert.True(player.IsPrepared);
        Assert.Equal(1, prepared);
        Assert.Equal((540, 960, 2.0), (player.Width, player.Height, player.Length));
        Assert.Equal((540, 960), (player.Texture!.Width, player.Texture.Height));
    }

    [Fact]
    public void Playing_shows_the_newest_due_frame_counts_the_rest_as_dropped_and_uploads_once_a_frame()
    {
        // 90 frames a second against 60 drawn: every drawn frame passes over one picture or none.
        var player = NewPlayer("a.webm", new ScriptedClip(1.0, 8, 8, FrameRate: 90, HasAudio: false));
        player.Prepare();
        // Read after Prepare, so uploads made while preparing stay out of the comparison with
        // FramesShown.
        var before = Host.Graphics.TextureUpdates;
        player.Play();
        var finished = false;
        player.Finished += _ => finished = true;
        for (var frame = 0; frame < 30; frame++)
        {
            var uploads = Host.Graphics.TextureUpdates;
            Step();
            Assert.InRange(Host.Graphics.TextureUpdates - uploads, 0, 1);
        }
        StepUntil(() => finished);

        Assert.Equal(90, player.FramesShown + player.FramesDropped);
        // One second holds 90 pictures but only about 60 drawn frames, so some 30 are passed over;
        // the range allows for rounding at either end.
        Assert.InRange(player.FramesDropped, 25, 35);
        Assert.Equal(player.FramesShown, Host.Graphics.TextureUpdates - before);
    }

    [Fact]
    public void Without_a_sound_device_the_clip_runs_on_real_time_even_with_the_game_clock_stopped()
    {
        var player = NewPlayer("a.webm", new ScriptedClip(1.0, 8, 8));
        // A player that followed the game clock would stay at 0. Thirty steps at 60 a second must
        // bring it to about 0.5 seconds instead.
        Time.TimeScale = 0f;
        player.Prepare();
        player.Play();
        Step(30);

        Assert.InRange(player.Time, 0.45, 0.55);
    }

    [Fact]
    public void Stop_ends_the_decoder_and_a_clip_that_ends_stops_its_own()
    {
        var player = NewPlayer("a.webm", new ScriptedClip(0.5, 8, 8));
        player.Prepare();
        player.Play();
        // Nobody calls Stop here: the clip runs out and the player must stop the decoder itself.
        // The second Prepare makes a new decoder, which is why the explicit Stop is checked on
        // Made[1].
        StepUntil(() => !player.IsPlaying);
        Assert.True(ScriptedVideoDecoder.Made[0].Stopped);

        player.Prepare();
        player.Play();
        Step(3);
        player.Stop();
        Assert.True(ScriptedVideoDecoder.Made[1].Stopped);
        Assert.False(player.IsPlaying);
    }

    [Theory]
    [InlineData("missing.webm", "404 Not Found: missing.webm")]
    [InlineData("bad.webm", "undecodable")]
    public void A_clip_that_cannot_open_reports_the_decoders_message(string url, string message)
    {
        // Only bad.webm is in the table. It fails with its scripted message, while missing.webm
        // has no entry and gets the decoder's not-found message.
        ScriptedVideoDecoder.Install(new Dictionary<string, ScriptedClip> { ["bad.webm"] = new(1.0) { OpenError = "undecodable" } });
        var player = new GameObject("Player").AddComponent<VideoPlayer>();
        string? error = null;
        player.ErrorReceived += (_, e) => error = e;
        player.Url = url;
        player.Prepare();

        Assert.Equal(message, error);
        Assert.False(player.IsPrepared);
    }

    [Fact]
    public void A_slow_clip_stays_unprepared_until_its_first_frame_arrives()
    {
        // At 60 steps a second the clip is ready after about 30 steps. The first 10 fall well
        // short of that, and the 40 allowed afterwards go past it.
        var player = NewPlayer("slow.webm", new ScriptedClip(1.0) { ReadyAfter = 0.5 });
        player.Prepare();
        Step(10);
        Assert.False(player.IsPrepared);
        StepUntil(() => player.IsPrepared, 40);
    }
}
