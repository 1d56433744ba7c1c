/*
 * Checks the requested films against the cutscene catalogue, then drives one off-screen game loop
 * through all their clips. For each clip the soundtrack is written first, then a scene is loaded
 * and stepped while the host hands its frames to an encoder. Files go to one folder per film under
 * the output path, with intermediate data in a scratch folder removed at the end. A failed check
 * or encode throws and ends the whole run, leaving earlier clips in place.
 */
using System.Diagnostics;
using System.Globalization;
using Emberkite.Cutscenes;
using Emberkite.Tools.CutsceneMaker.Encoding;
using Emberkite.Tools.CutsceneMaker.Rendering;
using Emberkite.Tools.CutsceneMaker.Script;
using Emberkite.Tools.CutsceneMaker.Sound;

namespace Emberkite.Tools.CutsceneMaker;

/// <summary>
/// Films every script: each clip's set is a scene of its own, drawn frame by frame off-screen and piped into
/// ffmpeg with its music; then each film's thumbnail is taken from one of its clips.
/// </summary>
internal static class Maker
{
    public const int Width = 540;
    public const int Height = 960;
    public const long MaxBytes = 1024 * 1024;
    /// <summary>
    /// Half the clip's width and height, so the scaled picture keeps its proportions; change both
    /// pairs together.
    /// </summary>
    public const int ThumbnailWidth = 270;
    public const int ThumbnailHeight = 480;

    public static void Run(string output, IReadOnlyList<Film> films)
    {
        CheckCatalogue(films);
        var scratch = Path.Combine(Path.GetTempPath(), "emberkite-cutscene-maker-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(scratch);
        // Set before the loop starts, so that data saved under this path goes away with the
        // scratch folder.
        Application.PersistentDataPath = Path.Combine(scratch, "data");
        var host = new OffscreenHost(Width, Height, ClipScript.FramesPerSecond);
        var loop = GameLoop.Start(host);
        // The game's own chatter (dressing, pages, the character) is not the maker's to report.
        Engine.Debug.ConsoleLevel = LogLevel.Warning;
        try
        {
            loop.ClearColor = Color.Black;
            EngineStart.RegisterContent();
            // Runs on across films, giving each clip its own scene number and seed: after a first
            // film of three clips, the second starts at scene 3 with seed 1003.
            var scene = 0;
            foreach (var film in films)
            {
                var folder = Path.Combine(output, film.Key);
                Directory.CreateDirectory(folder);
                foreach (var stale in Directory.GetFiles(folder, "*.webm"))
                    if (film.Clips.All(c => c.File != Path.GetFileName(stale))) File.Delete(stale);
                foreach (var clip in film.Clips)
                {
                    var path = Path.Combine(folder, clip.File);
                    var watch = Stopwatch.StartNew();
                    Film(loop, host, clip, film.Key, path, scratch, scene++);
                    var bytes = new FileInfo(path).Length;
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"{film.Key}/{clip.File}: {clip.Seconds} s, {clip.Frames} frames, {bytes / 1024} KB in {watch.Elapsed.TotalSeconds:F1} s"));
                    // Exactly 1,048,576 bytes still passes. The printed size is rounded down, so a
                    // clip one byte over shows as 1024 KB and is refused.
                    if (bytes > MaxBytes) throw new InvalidOperationException($"{path} is {bytes} bytes, over the {MaxBytes} a clip may have");
                }
                var shown = film.Clips[film.ThumbnailClip];
                Thumbnail(Path.Combine(folder, shown.File), film.ThumbnailAt, Path.Combine(folder, "thumbnail.png"));
            }
        }
        finally
        {
            loop.Shutdown();
            // An IOException here only leaves the folder behind, rather than replacing an error
            // already on its way out.
            try { Directory.Delete(scratch, recursive: true); }
            catch (IOException) { }
        }
    }

    private static void Film(GameLoop loop, OffscreenHost host, ClipScript clip, string key, string path, string scratch, int scene)
    {
        var soundtrack = Path.Combine(scratch, key + "-" + Path.GetFileNameWithoutExtension(clip.File) + ".wav");
        SoundtrackWriter.Write(clip, key + " " + clip.File, soundtrack);
        Director? director = null;
        // The factory runs when the scene is built, so director stays null until the loop has
        // stepped.
        SceneManager.Register(scene, key + " " + clip.File, _ => director = ClipSet.Build(clip, seed: 1000 + scene));
        SceneManager.LoadScene(scene);
        using var encoder = new ClipEncoder(path, soundtrack, Width, Height, ClipScript.FramesPerSecond);
        // Each frame written raises FramesWritten, which is what ends the loop below.
        host.Graphics.OnFrame = encoder.Write;
        try
        {
            // The scene is built, started and drawn in the first frame: every frame from there on is the clip's.
            while (encoder.FramesWritten < clip.Frames) loop.Step();
        }
        finally
        {
            // Detached before the encoder is disposed, so no later frame reaches its closed
            // stream.
            host.Graphics.OnFrame = null;
        }
        // A director that was never built gives null, which also differs from the frame count and
        // throws.
        if (director?.Frame != clip.Frames) throw new InvalidOperationException($"{key}/{clip.File}: the script ran {director?.Frame} frames of {clip.Frames}");
        encoder.Finish();
    }

    /// <summary>The films are the catalogue's: the same keys, with the clips it lists, in its order.</summary>
    private static void CheckCatalogue(IReadOnlyList<Film> films)
    {
        var catalogue = CutSceneVideoDataList.Load().Cutscenes;
        foreach (var film in films)
        {
            // Checked one way only: catalogue entries missing from the given films pass, so a
            // subset can be made.
            var entry = catalogue.FirstOrDefault(c => c.Key == film.Key)
                ?? throw new InvalidOperationException($"The cutscene catalogue has no film {film.Key}");
            if (!entry.Clips.SequenceEqual(film.Clips.Select(c => c.File)))
                throw new InvalidOperationException($"{film.Key}: the catalogue lists {string.Join(", ", entry.Clips)}, the scripts {string.Join(", ", film.Clips.Select(c => c.File))}");
        }
    }

    private static void Thumbnail(string clip, float at, string png)
    {
        var start = new ProcessStartInfo("ffmpeg") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var argument in (string[])
        [
            "-nostdin", "-hide_banner", "-loglevel", "error", "-y", "-ss", at.ToString("0.###", CultureInfo.InvariantCulture), "-i", clip,
            "-frames:v", "1", "-vf", $"scale={ThumbnailWidth}:{ThumbnailHeight}", "-fflags", "+bitexact", "-flags:v", "+bitexact", png,
        ])
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        // Read to the end before waiting, since ffmpeg would stall on a full error pipe and never
        // exit.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"ffmpeg could not take the thumbnail {png}: {errors.Trim()}");
    }
}
