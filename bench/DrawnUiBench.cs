/*
 * Compares the engine's drawing of the BenchTree UI with plain raylib calls for the same
 * rectangles and texts. Run opens one window, lets the tree lay itself out, captures it once into
 * a BareScene and then lets both draw in alternating short turns. Because the scene is a snapshot,
 * the bare side does no layout or text parsing while timed. RunUnderDisplay is the way in for
 * drawn benches and makes sure that a display exists first.
 */
using System.Diagnostics;
using System.Numerics;
using Emberkite.Engine;
using Emberkite.Engine.Text;
using Emberkite.Engine.UI;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Emberkite.Bench;

/// <summary>
/// Frames per second of the same tree drawn through the engine's raylib backend, next to a bare raylib
/// loop drawing the same rectangles and texts.
/// </summary>
internal static class DrawnUiBench
{
    /// <summary>
    /// Drawing time for each side in total: 8 s over 16 turns is 0.5 s a turn, so both sides
    /// together take 16 s.
    /// </summary>
    private const double Seconds = 8;
    private const int Rounds = 16;

    /// <summary>Runs a drawn bench in this process when a display exists, else again under a virtual X server.</summary>
    public static void RunUnderDisplay(string mode = "ui-drawn", Action? inProcess = null)
    {
        // The second process started below finds DISPLAY set by xvfb-run and takes this branch, so
        // it doesn't start a third.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            (inProcess ?? Run)();
            return;
        }
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo("xvfb-run") { UseShellExecute = false };
        foreach (var argument in (string[])["-a", "-s", "-screen 0 1280x1024x24"]) start.ArgumentList.Add(argument);
        start.ArgumentList.Add(self);
        var dll = typeof(DrawnUiBench).Assembly.Location;
        // Started as "dotnet x.dll", the process path is the dotnet host, which needs the dll
        // named again; the program's own executable does not.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(dll);
        start.ArgumentList.Add(mode);
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.WriteLine("UI drawn: skipped, no display and no xvfb-run (tools/install-deps installs it)");
        }
    }

    public static void Run()
    {
        Application.PersistentDataPath = Path.Combine(Path.GetTempPath(), "emberkite-bench");
        var host = new RaylibHost(540, 960, "Emberkite bench");
        var loop = GameLoop.Start(host);
        var canvas = Canvas.Create("Bench");
        BenchTree.Build(canvas);
        // In raylib 0 lifts the frame cap; with a cap both sides would run at the same rate and
        // the ratio would say nothing.
        Raylib.SetTargetFPS(0);
        // Lets layout settle, since the capture below copies the corners as they stand at that
        // moment.
        loop.StepFrames(30);

        var scene = BareScene.Capture(canvas, host.Graphics);
        // An untimed turn for each side as warm-up. The screenshot sits between them so that it
        // shows the engine's frame and not the bare one.
        Frames(() => loop.Step(), 0.5);
        BenchShots.Save(host.Graphics, "ui-drawn");
        Frames(scene.Draw, 0.5);
        // Short turns, one after the other, so a busy moment of the machine falls on both alike.
        var engine = new List<double>();
        var bare = new List<double>();
        var ratios = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            engine.Add(Frames(() => loop.Step(), Seconds / Rounds));
            bare.Add(Frames(scene.Draw, Seconds / Rounds));
            // Dividing the rates this way round gives frame time: 1,200 fps bare against 1,000 fps
            // in the engine is 1.20x. Pairing neighbouring turns keeps a slow spell from skewing
            // one side.
            ratios.Add(bare[^1] / engine[^1]);
        }
        // The fonts hold GPU textures, so they are released while the window is still open.
        scene.Unload();
        loop.Shutdown();

        Console.WriteLine($"UI drawn (540x960 window, {Rounds} turns each): engine {Median(engine):F0} fps, bare raylib loop {Median(bare):F0} fps, "
            + $"engine frame time {Median(ratios):F2}x the bare loop's, median of the turns (goal: within 1.15x)");
    }

    private static double Frames(Action frame, double seconds)
    {
        var watch = Stopwatch.StartNew();
        var frames = 0;
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            frame();
            frames++;
        }
        // The last frame may run past the limit, so the division uses the time really spent.
        return frames / watch.Elapsed.TotalSeconds;
    }

    private static double Median(List<double> values)
    {
        // Works on a sorted copy, which leaves the caller's list in turn order. For 16 values the
        // result is the mean of entries 7 and 8.
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>The tree's rectangles and texts as plain raylib calls, with fonts rasterized at the same pixel sizes.</summary>
    private sealed class BareScene
    {
        private readonly List<(Rectangle Rect, RlColor Color)> _rects = [];
        private readonly List<(string Text, Vector2 Position, Font Font, float Size, RlColor Color)> _texts = [];
        /// <summary>
        /// Keyed by whole pixel size, so labels of equal size share one font and each is loaded
        /// once.
        /// </summary>
        private readonly Dictionary<int, Font> _fonts = [];

        public static BareScene Capture(Canvas canvas, IGraphics graphics)
        {
            var scene = new BareScene();
            var mapping = canvas.Mapping(graphics);
            // One buffer serves every image and label; each call overwrites it, so its values must
            // be used before the next.
            Span<Vector2> corners = stackalloc Vector2[4];
            foreach (var image in BenchTree.Images(canvas))
            {
                image.RectTransform.GetWorldCorners(corners);
                var rect = mapping.ToWindowRect(corners[0], corners[2]);
                scene._rects.Add((new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), Convert(image.Color)));
            }
            var metrics = Text.Font;
            foreach (var label in BenchTree.Labels(canvas))
            {
                label.RectTransform.GetWorldCorners(corners);
                var topLeft = mapping.ToWindow(corners[1]);
                // Rounded to whole pixels so text is drawn at the size its font was rasterized
                // for: 14 at a scale of 1.25 is 17.5 and becomes 18.
                var pixels = MathF.Round(label.FontSize * mapping.Scale);
                // Plain raylib would draw the tags as text, so "<color=#25988A>+25</color> a
                // month" is stored as "+25 a month" in the label's single base colour.
                scene._texts.Add((RichTextParser.StripTags(label.Content), topLeft, scene.FontFor((int)pixels, metrics), pixels, Convert(label.Color)));
            }
            return scene;
        }

        private Font FontFor(int size, IFontMetrics metrics)
        {
            if (_fonts.TryGetValue(size, out var font)) return font;
            font = metrics.RegularPath != null
                ? Raylib.LoadFontEx(metrics.RegularPath, size, FontCharacterSet.Codepoints, FontCharacterSet.Codepoints.Length)
                : Raylib.GetFontDefault();
            _fonts[size] = font;
            return font;
        }

        public void Draw()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(RlColor.Black);
            // All rectangles go first and the texts after them, so no rectangle can cover a label.
            foreach (var (rect, color) in _rects) Raylib.DrawRectangleRec(rect, color);
            foreach (var (text, position, font, size, color) in _texts) Raylib.DrawTextEx(font, text, position, size, 0, color);
            Raylib.EndDrawing();
        }

        public void Unload()
        {
            foreach (var font in _fonts.Values) Raylib.UnloadFont(font);
        }

        /// <summary>
        /// Expects channels from 0 to 1; the cast cuts the fraction off, so 0.5 becomes 127.
        /// </summary>
        private static RlColor Convert(Emberkite.Engine.Color color) =>
            new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
    }
}
