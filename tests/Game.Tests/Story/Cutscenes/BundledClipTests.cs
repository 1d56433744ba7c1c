/*
 * Opens the bundled clips one after another in a real ffmpeg decoder and waits for the first frame
 * of each. The nested attribute decides whether the test runs at all.
 */
using Emberkite.Cutscenes;
using Emberkite.Engine.Video;

namespace Emberkite.Tests.Story.Cutscenes;

/// <summary>Every clip the game ships decodes with ffmpeg (installed by tools/install-deps), lasts 5 to 15 s and has sound.</summary>
public sealed class BundledClipTests : GameTest
{
    public sealed class FfmpegFactAttribute : FactAttribute
    {
        public FfmpegFactAttribute()
        {
            // Setting Skip makes xUnit report the test as skipped instead of failed on a machine
            // without ffmpeg.
            if (!FfmpegProcesses.IsAvailable) Skip = "ffmpeg is not installed";
        }
    }

    [FfmpegFact]
    public void Every_bundled_clip_decodes_lasts_five_to_fifteen_seconds_and_has_sound()
    {
        foreach (var entry in CutSceneVideoDataList.Load().Cutscenes)
            foreach (var url in CutsceneSources.Bundled(entry)!.VideoUrls!)
            {
                Assert.InRange(new FileInfo(url).Length, 1, 1024 * 1024);
                using var decoder = new FfmpegVideoDecoder();
                var info = decoder.Open(url, CancellationToken.None);
                Assert.Equal((540, 960, 30.0, true), (info.Width, info.Height, Math.Round(info.FrameRate, 3), info.HasAudio));
                Assert.InRange(info.Length, 5.0, 15.0);
                // A frame is not ready right after Open, so the loop polls for up to 20 s and
                // leaves early on a decoder error, which the next assertion prints.
                var deadline = DateTime.UtcNow.AddSeconds(20);
                while (!decoder.TryPeekFrame(out _) && decoder.Error == null && DateTime.UtcNow < deadline) Thread.Sleep(5);
                Assert.True(decoder.TryPeekFrame(out var frame), url + ": " + decoder.Error);
                // Four values per pixel: 540 x 960 x 4 = 2,073,600.
                Assert.Equal(540 * 960 * 4, frame.Pixels.Length);
            }
        // The using declaration disposes each decoder at the end of its round, so no process may
        // remain here.
        Assert.Equal(0, FfmpegProcesses.LiveCount);
    }
}
