/*
 * Measures cutscene playback from the bare decoder up to the drawn game. RunAsync times first
 * frames from bundled files and from a local server, decodes the bundled files at full speed, then
 * has PlayDrawn run the desktop program and read its log. Last it hands RunMemory to DrawnUiBench,
 * which runs it here or in a second process under a virtual display. The decoder steps use
 * FfmpegVideoDecoder directly, while RunMemory goes through the game's own player. Process memory
 * and child processes are read from /proc, so those figures need Linux.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Emberkite.Cutscenes;
using Emberkite.Engine;
using Emberkite.Engine.Video;
using Emberkite.Protocol;
using Emberkite.Server;

namespace Emberkite.Bench;

/// <summary>
/// The cutscene clips: time from opening a clip to its first frame (bundled file, loopback HTTP), decoding
/// rate with pacing off against the clips' 30 fps, and frames dropped over the four films played drawn
/// by the desktop program's --sample cutscene; then, drawn in this process, its memory while the four films
/// play against idle, the decoders' memory beside it, and the decoder processes left after the last film.
/// </summary>
public static partial class CutsceneBench
{
    /// <summary>
    /// Turns the decoding rate into a multiple of real time: 450 frames/s would print as 15.0x.
    /// </summary>
    private const double ClipRate = 30.0;

    public static async Task RunAsync()
    {
        if (!FfmpegProcesses.IsAvailable)
        {
            Console.WriteLine("Cutscenes: skipped, no ffmpeg (tools/install-deps installs it)");
            return;
        }
        // A cutscene without a bundled source adds nothing to the list instead of failing the
        // bench.
        var files = CutSceneVideoDataList.Load().Cutscenes.SelectMany(c => CutsceneSources.Bundled(c)?.VideoUrls ?? []).ToList();

        var data = Path.Combine(Path.GetTempPath(), "emberkite-bench-cutscenes-" + Guid.NewGuid().ToString("N"));
        // The block ends the server's life before its data folder is deleted below; the served
        // addresses are therefore only usable inside it.
        await using (var server = await LocalGameServer.StartAsync(data))
        {
            using var http = new HttpClient { BaseAddress = server.BaseUrl };
            var served = new List<string>();
            foreach (var entry in CutSceneVideoDataList.Load().Cutscenes)
            {
                var record = WireJson.Read<CutSceneVideoData>(await http.GetStringAsync(WirePaths.Cutscenes + "?key=" + entry.Key + "&language=English"));
                served.AddRange(record?.VideoUrls ?? []);
            }
            Console.WriteLine(Line("Cutscene first frame, bundled file", FirstFrame(files)));
            Console.WriteLine(Line("Cutscene first frame, loopback HTTP", FirstFrame(served)));
        }
        // Clean-up is best effort: a file still held open leaves the folder behind but does not
        // stop the remaining measurements.
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }

        var (frames, seconds) = DecodeAll(files);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Cutscene decoding, pacing off: {frames / seconds:F0} frames/s over {frames} frames ({frames / seconds / ClipRate:F1}x the clips' {ClipRate:F0} fps; goal 3x)"));
        // Each decoder above was disposed at the end of its own loop turn, so any process counted
        // here has outlived its decoder.
        Console.WriteLine("Decoder processes left: " + FfmpegProcesses.LiveCount);
        PlayDrawn();
        // The mode name goes along with the delegate because a second process can't receive the
        // delegate and must find the same bench by name.
        DrawnUiBench.RunUnderDisplay("cutscene-memory", RunMemory);
    }

    /// <summary>The player's overlay with its two pooled players idle for two seconds, then the four films one after the other.</summary>
    public static void RunMemory()
    {
        var folder = Directory.CreateTempSubdirectory("emberkite-bench-cutscene-memory-").FullName;
        Application.PersistentDataPath = folder;
        var loop = GameLoop.Start(new RaylibHost(540, 960, "Emberkite bench"));
        // Created before the idle reading, so the overlay and its players belong to the baseline
        // and the increase shows playback alone.
        CutSceneVideoController.GetOrCreate();
        var idleUntil = Stopwatch.StartNew();
        while (idleUntil.Elapsed < TimeSpan.FromSeconds(2)) loop.Step();
        GC.Collect();
        var idle = ResidentMegabytes(Environment.ProcessId);

        var films = CutSceneVideoController.CutscenesList.Cutscenes.Count;
        var next = 0;
        // Passes itself as the callback that starts the next film. With four films, next is 4
        // while the last one plays; the final call raises it to 5, which ends the sampling loop.
        void PlayNext()
        {
            if (next < films) CutSceneVideoController.Play(next++, PlayNext);
            else next++;
        }
        PlayNext();
        double most = idle, mostDecoders = 0, sum = 0;
        var samples = 0;
        for (var frame = 0; next <= films; frame++)
        {
            loop.Step();
            // Samples on every fifteenth frame, starting with frame 0, to keep the /proc reads
            // from weighing on each frame.
            if (frame % 15 != 0) continue;
            var own = ResidentMegabytes(Environment.ProcessId);
            // A decoder that exits between listing and reading counts as 0 MB, so the sum needs no
            // lock against films ending.
            var decoders = FfmpegProcesses.LiveIds.Sum(ResidentMegabytes);
            most = Math.Max(most, own);
            mostDecoders = Math.Max(mostDecoders, decoders);
            sum += own;
            samples++;
        }
        // Gives the last film's decoders some frames to close before they are counted.
        loop.StepFrames(30);
        // Adds the program's own bookkeeping to the kernel's list of children, so zero means that
        // neither knows of a process left.
        var left = FfmpegProcesses.LiveCount + HelperChildren();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Cutscene memory, four films drawn with two pooled players: game process {idle:F0} MB idle, {sum / Math.Max(1, samples):F0} MB on average and {most:F0} MB at most playing (+{most - idle:F0} MB; goal under 64), decoders {mostDecoders:F0} MB at most beside it"));
        Console.WriteLine($"Decoder processes left after the last film: {left} (goal 0)");
        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    // VmRSS of /proc/{pid}/status in megabytes; 0 for a process that has gone.
    private static double ResidentMegabytes(int pid)
    {
        try
        {
            // The kernel gives the value in kB: "VmRSS: 204800 kB" loses its six-character label,
            // splits at the space and yields 204800 / 1024 = 200 MB.
            foreach (var line in File.ReadLines($"/proc/{pid.ToString(CultureInfo.InvariantCulture)}/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return double.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        }
        catch (IOException) { }
        return 0;
    }

    // ffmpeg and ffprobe children of this process, as the kernel sees them, tracked or not.
    private static int HelperChildren()
    {
        var count = 0;
        var self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        // The kernel lists children under the thread that started them, so every thread of this
        // process has to be visited.
        foreach (var task in Directory.GetDirectories($"/proc/{self}/task"))
        {
            // Threads and children can vanish between being listed and being read. The catch sits
            // inside the loop, so that costs only the rest of this thread's list.
            try
            {
                foreach (var id in File.ReadAllText(Path.Combine(task, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    if (File.ReadAllText($"/proc/{id}/comm").Trim() is "ffmpeg" or "ffprobe") count++;
            }
            catch (IOException) { }
        }
        return count;
    }

    /// <summary>
    /// Sorts the caller's list in place and needs at least one entry. With an even count the median
    /// is the upper of the middle two: entry 4 of eight.
    /// </summary>
    private static string Line(string what, List<double> ms)
    {
        ms.Sort();
        return string.Create(CultureInfo.InvariantCulture,
            $"{what}: median {ms[ms.Count / 2]:F0} ms, worst {ms[^1]:F0} ms over {ms.Count} clips");
    }

    // From opening the clip (probe and both processes) to the first frame ready to show.
    private static List<double> FirstFrame(IEnumerable<string> addresses)
    {
        var times = new List<double>();
        foreach (var address in addresses)
        {
            // Started before the decoder is constructed, so its set-up counts towards the first
            // frame.
            var watch = Stopwatch.StartNew();
            using var decoder = new FfmpegVideoDecoder();
            decoder.Open(address, CancellationToken.None);
            while (!decoder.TryPeekFrame(out _) && decoder.Error == null && watch.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(1);
            // Recorded however the wait ended; a clip that gives neither a frame nor an error
            // enters at about 20,000 ms.
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    private static (long Frames, double Seconds) DecodeAll(IEnumerable<string> files)
    {
        long frames = 0;
        var buffer = new short[8192];
        // One watch spans all files, so the rate includes opening each clip as well as decoding
        // it.
        var watch = Stopwatch.StartNew();
        foreach (var file in files)
        {
            using var decoder = new FfmpegVideoDecoder();
            decoder.Open(file, CancellationToken.None);
            while (!decoder.FramesEnded && decoder.Error == null)
            {
                if (decoder.TryTakeFrame(out var frame))
                {
                    frames++;
                    // Hands the frame back to the decoder, so it must not be touched after this
                    // call; only the count is kept.
                    decoder.Recycle(frame);
                }
                else Thread.Sleep(0);
                decoder.ReadAudio(buffer); // the sound is drained too, so its pipe never holds the pictures back
            }
        }
        return (frames, watch.Elapsed.TotalSeconds);
    }

    // The four films as the player sees them: the desktop program under a display, its log read back.
    private static void PlayDrawn()
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Emberkite.Desktop.dll");
        var folder = Path.Combine(Path.GetTempPath(), "emberkite-bench-cutscene-" + Guid.NewGuid().ToString("N"));
        var log = Path.Combine(folder, "run.log");
        var display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var start = new ProcessStartInfo(display ? "dotnet" : "xvfb-run") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // Everything up to "dotnet" belongs to xvfb-run: -a picks a free display number and -s
        // passes the screen size to the X server. The arguments added next then follow dotnet in
        // either case.
        if (!display) foreach (var argument in (string[])["-a", "-s", "-screen 0 1280x1024x24", "dotnet"]) start.ArgumentList.Add(argument);
        foreach (var argument in (string[])[dll, "--sample", "cutscene", "--data-dir", folder, "--log-file", log]) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start)!;
            // Both outputs are redirected, so they must be drained, or the child could block on a
            // full pipe; the text itself is not used.
            process.StandardOutput.ReadToEndAsync();
            process.StandardError.ReadToEndAsync();
            // The whole tree is killed because under xvfb-run the game is only a grandchild and
            // has decoder processes of its own.
            if (!process.WaitForExit(TimeSpan.FromMinutes(3))) process.Kill(entireProcessTree: true);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.WriteLine("Cutscenes drawn: skipped, no display and no xvfb-run");
            return;
        }
        long shown = 0, dropped = 0;
        var clips = 0;
        // Without a log the loop sees no lines, and the report shows zero clips.
        foreach (var line in File.Exists(log) ? File.ReadLines(log) : [])
            if (ClipLine().Match(line) is { Success: true } match)
            {
                clips++;
                shown += long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
                dropped += long.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
            }
        // The share is of all frames due, shown and dropped: 7,190 shown and 10 dropped give
        // 0.14%. The check avoids dividing by zero when no clip was logged.
        var share = shown + dropped == 0 ? 0 : 100.0 * dropped / (shown + dropped);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Cutscenes drawn, four films: {clips} clips, {shown} frames shown, {dropped} dropped ({share:F2}%; goal under 1%)"));
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Tied to the wording of the desktop program's log line: group 1 is the frames shown, group 2
    /// the dropped. A change there makes clips go uncounted without any error.
    /// </summary>
    [GeneratedRegex(@"Cutscene clip \S+: (\d+) frames shown, (\d+) dropped")]
    private static partial Regex ClipLine();
}
