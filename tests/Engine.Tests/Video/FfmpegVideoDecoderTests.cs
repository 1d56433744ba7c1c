/*
 * Runs the ffmpeg-based decoder and the video player on a short clip that ffmpeg generates, and
 * checks frames, sound, buffer reuse, errors and process clean-up. MakeClip writes the clip to a
 * temporary folder that Dispose removes. Some tests pull frames from the decoder themselves;
 * others use a VideoPlayer and PumpUntil, which keeps stepping the engine while the helper
 * processes work in real time. The tests marked FfmpegFact are skipped where ffmpeg is not
 * available.
 */
using System.Diagnostics;
using Emberkite.Engine.Video;
using Emberkite.Tests;

namespace Emberkite.Engine.Tests.Video;

/// <summary>The real decoder over a clip made here from ffmpeg's own test pattern and tone.</summary>
public sealed class FfmpegVideoDecoderTests : HeadlessTest
{
    /// <summary>
    /// The random part gives each test instance its own folder. Only MakeClip creates it, so the
    /// test for a missing file points into a folder that does not exist.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "emberkite-video-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Makes two seconds of 320 by 240 pictures at 30 a second, 60 in all, with a 440 Hz tone. The
    /// numbers expected in the tests follow from these arguments.
    /// </summary>
    private string MakeClip()
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, "pattern.webm");
        var maker = Process.Start(new ProcessStartInfo("ffmpeg")
        {
            ArgumentList =
            {
                "-nostdin", "-loglevel", "error", "-f", "lavfi", "-i", "testsrc=size=320x240:rate=30:duration=2",
                "-f", "lavfi", "-i", "sine=frequency=440:duration=2", "-c:v", "libvpx-vp9", "-deadline", "realtime",
                "-c:a", "libopus", "-shortest", "-y", path,
            },
            RedirectStandardError = true,
        })!;
        // Reads the error output to its end before waiting. In the other order, ffmpeg could block
        // on a full pipe while this thread waits for it to exit.
        maker.StandardError.ReadToEnd();
        maker.WaitForExit();
        Assert.Equal(0, maker.ExitCode);
        return path;
    }

    /// <summary>
    /// Steps the engine until the condition holds and fails after 20 seconds of real time. The
    /// short sleep leaves the helper processes time to work between steps.
    /// </summary>
    private void PumpUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(20)) Assert.Fail("Timed out waiting for " + what);
            Step();
            Thread.Sleep(2);
        }
    }

    [FfmpegFact]
    public void A_two_second_clip_decodes_to_its_size_frame_count_length_and_sound()
    {
        var path = MakeClip();
        using var decoder = new FfmpegVideoDecoder();
        var info = decoder.Open(path, CancellationToken.None);
        Assert.Equal((320, 240, true), (info.Width, info.Height, info.HasAudio));
        Assert.Equal(30.0, info.FrameRate, 3);
        Assert.InRange(info.Length, 1.95, 2.1);

        var frames = 0;
        long samples = 0;
        var buffer = new short[4096];
        var watch = Stopwatch.StartNew();
        while (!decoder.FramesEnded && watch.Elapsed < TimeSpan.FromSeconds(20))
        {
            if (decoder.TryTakeFrame(out var frame))
            {
                Assert.Equal(320 * 240 * 4, frame.Pixels.Length);
                frames++;
                // Gives the pixel buffer back for reuse, so the frame must not be read after this.
                decoder.Recycle(frame);
            }
            samples += decoder.ReadAudio(buffer);
        }
        // FramesEnded speaks for the pictures only. Sound may still be on its way, so the test
        // waits briefly and then drains it until a read returns nothing.
        Thread.Sleep(200);
        int read;
        while ((read = decoder.ReadAudio(buffer)) > 0) samples += read;

        Assert.Null(decoder.Error);
        Assert.Equal(60, frames);
        // Samples of both channels are counted, so they are halved before dividing by the rate:
        // 192,000 samples are 2.0 seconds.
        Assert.InRange(samples / 2 / 48000.0, 1.9, 2.1);
    }

    [FfmpegFact]
    public void The_player_shows_every_frame_with_pacing_off_and_ends()
    {
        var player = new GameObject("Player").AddComponent<VideoPlayer>();
        player.Url = MakeClip();
        // Without pacing no picture is skipped for being late, so the result of 60 shown and none
        // dropped does not depend on the machine's speed.
        player.Paced = false;
        var finished = false;
        player.Finished += _ => finished = true;
        player.Prepare();
        PumpUntil(() => player.IsPrepared, "the clip to prepare");
        player.Play();
        PumpUntil(() => finished, "the clip to end");

        Assert.Equal((60, 0), (player.FramesShown, player.FramesDropped));
        Assert.Equal(0, FfmpegProcesses.LiveCount);
    }

    [FfmpegFact]
    public void No_helper_process_outlives_a_stop()
    {
        var player = new GameObject("Player").AddComponent<VideoPlayer>();
        player.Url = MakeClip();
        player.Prepare();
        PumpUntil(() => player.IsPrepared, "the clip to prepare");
        player.Play();
        Step(5);
        // Taken while the clip plays, because the ids are needed after Stop. The check for a
        // non-empty list keeps the loop below from passing with nothing to test, and asking the
        // system about each id does not rely on the engine's own count.
        var ids = FfmpegProcesses.LiveIds;
        Assert.NotEmpty(ids);

        player.Stop();

        Assert.Equal(0, FfmpegProcesses.LiveCount);
        foreach (var id in ids) Assert.False(IsRunning(id), $"process {id} still runs");
    }

    [FfmpegFact]
    public void An_ended_decoders_picture_buffers_serve_the_next_clip_of_that_size()
    {
        var path = MakeClip();
        // Counts distinct arrays by reference, not by content. The limit checked below leaves room
        // for the queued pictures, the one the reader holds and the one taken here, so a second
        // clip that allocated its own set would exceed it.
        var pixels = new HashSet<byte[]>(ReferenceEqualityComparer.Instance);
        foreach (var clip in (string[])[path, path])
        {
            using var decoder = new FfmpegVideoDecoder();
            decoder.Open(clip, CancellationToken.None);
            Thread.Sleep(500); // the queue fills and the reader waits with one more picture in hand
            var watch = Stopwatch.StartNew();
            // Stops after 20 of the 60 pictures, so each decoder is disposed in mid-clip. The
            // counter rises only when a picture was ready; otherwise the loop tries again until
            // the time limit.
            for (var taken = 0; taken < 20 && watch.Elapsed < TimeSpan.FromSeconds(20);)
                if (decoder.TryTakeFrame(out var frame))
                {
                    pixels.Add(frame.Pixels);
                    decoder.Recycle(frame);
                    taken++;
                }
        }

        // The second clip drew every picture from what the first gave back.
        Assert.InRange(pixels.Count, 1, FfmpegVideoDecoder.QueuedFrames + 2);
        // Some buffers stay behind for later clips once both decoders are gone, but no more than
        // the limit for one size.
        Assert.InRange(VideoFrameBuffers.Count, 1, VideoFrameBuffers.KeptPerSize);
    }

    [FfmpegFact]
    public void An_address_that_is_not_there_fails_to_prepare_with_ffprobes_message()
    {
        var player = new GameObject("Player").AddComponent<VideoPlayer>();
        string? error = null;
        player.ErrorReceived += (_, e) => error = e;
        player.Url = Path.Combine(_folder, "missing.webm");
        player.Prepare();
        PumpUntil(() => error != null, "the error");

        Assert.Contains("No such file", error);
        Assert.Equal(0, FfmpegProcesses.LiveCount);
    }

    private static bool IsRunning(int id)
    {
        // GetProcessById throws ArgumentException when no process has the id, which counts as not
        // running. HasExited covers a process that has ended but can still be looked up.
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        // Tests that never made a clip have no folder. The resulting DirectoryNotFoundException is
        // an IOException, so it is ignored here, as is a file still in use.
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
