using Raylib_cs;
using Xunit.Abstractions;
using static Emberkite.Window.Tests.PlayerWindow;
using static Emberkite.Window.Tests.Pixels;

namespace Emberkite.Window.Tests;

/// <summary>
/// The figure sample in a window: the partner in two houses, each zoom framing, a speech bubble and a
/// clothes skin, each saved under "screenshots/" as the sample reaches it.
/// </summary>
public sealed class FigureWindowTest(ITestOutputHelper output)
{
    private static readonly TimeSpan _patience = Patience;

    // The zoom tweens for 0.4 s and a bubble sizes itself over a few frames; the picture is taken after both.
    private static readonly TimeSpan _settle = TimeSpan.FromMilliseconds(900);

    static FigureWindowTest() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    [Fact]
    public void FigureSampleShowsThePartnerInTwoHousesWithEachZoomABubbleAndASkin()
    {
        RequireTools();
        var shots = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(shots);
        var dataDir = Directory.CreateTempSubdirectory("emberkite-window-").FullName;
        using var display = VirtualDisplay.Start(1024, 1280);
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display.Name };
        using var game = WatchedProcess.Start("dotnet",
            [PlayerPath(), "--sample", "figure", "--data-dir", dataDir, "--width", "540", "--height", "960"], environment);
        try
        {
            var window = new PlayerWindow(game, environment);
            var pictures = new Dictionary<string, string>();
            void Stop(string name, string line)
            {
                WindowTest.Expect(game, "Figure stop: " + line, _patience);
                Thread.Sleep(_settle);
                var path = Path.Combine(shots, $"window-figure-{name}.png");
                File.Copy(window.Screenshot(), path, overwrite: true);
                pictures[name] = path;
            }

            Stop("house-a", "Girl1 at house 3");
            Stop("zoom-2", "zoom 2");
            Stop("zoom-3", "zoom 3");
            Stop("zoom-1", "zoom 1");
            Stop("skin", "skin clothes/Clothes_Skin_0");
            Stop("bubble", "bubble");
            Stop("house-b", "Girl2 at house 9");

            output.WriteLine($"Screenshots in {shots}");
            Console.WriteLine($"Window figure screenshots: {shots}");
            CheckPictures(pictures);

            Assert.True(X11Client.RequestClose(display.Name, window.Handle), "Could not send WM_DELETE_WINDOW");
            Assert.True(game.Process.WaitForExit(_patience), "The player did not exit after its window was closed\n" + game.Transcript());
            Assert.Equal(0, game.Process.ExitCode);
            var log = File.ReadAllText(Path.Combine(dataDir, "Player.log"));
            Assert.DoesNotContain("[error]", log);
        }
        finally
        {
            output.WriteLine(game.Transcript());
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static void CheckPictures(Dictionary<string, string> pictures)
    {
        var images = pictures.ToDictionary(p => p.Key, p => Raylib.LoadImage(p.Value));
        try
        {
            foreach (var image in images.Values) Assert.Equal((540, 960), (image.Width, image.Height));
            // Another house is another room around her.
            Assert.True(Changed(images["house-a"], images["house-b"], 0, 0, 160, 960) > 0.3f, "The second house looks like the first");
            // Each framing moves and scales her and her room.
            Assert.True(Changed(images["zoom-1"], images["zoom-2"], 0, 0, 540, 960) > 0.2f, "The second framing looks like the first");
            Assert.True(Changed(images["zoom-2"], images["zoom-3"], 0, 0, 540, 960) > 0.1f, "The third framing looks like the second");
            // The first framing again after a full cycle: the room stands where it stood.
            Assert.True(Changed(images["house-a"], images["zoom-1"], 0, 0, 160, 960) < 0.05f, "The cycle did not come back to the first framing");
            // The skin changes what she wears, not the room.
            Assert.True(Changed(images["zoom-1"], images["skin"], 200, 420, 140, 180) > 0.3f, "The clothes skin did not change her outfit");
            Assert.True(Changed(images["zoom-1"], images["skin"], 0, 0, 120, 960) < 0.05f, "Putting on a skin changed the room");
            // The bubble is a white card above her head.
            Assert.True(Share(images["bubble"], 150, 150, 360, 150, 0xFF, 0xFF, 0xFF) > Share(images["skin"], 150, 150, 360, 150, 0xFF, 0xFF, 0xFF) + 0.1f,
                "No speech bubble above her");
        }
        finally
        {
            foreach (var image in images.Values) Raylib.UnloadImage(image);
        }
    }

    /// <summary>The share of pixels in a box whose colour differs clearly between two pictures.</summary>
    private static float Changed(Image a, Image b, int x0, int y0, int width, int height)
    {
        var changed = 0;
        var total = 0;
        for (var y = y0; y < Math.Min(a.Height, y0 + height); y++)
            for (var x = x0; x < Math.Min(a.Width, x0 + width); x++)
            {
                var p = Raylib.GetImageColor(a, x, y);
                var q = Raylib.GetImageColor(b, x, y);
                total++;
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 40) changed++;
            }
        return total == 0 ? 0f : changed / (float)total;
    }
}
