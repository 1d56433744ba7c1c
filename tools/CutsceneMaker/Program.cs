/*
 * Picks films from the catalogue and hands them to Maker.Run with the absolute output folder. When
 * DISPLAY is unset, the program starts itself again under xvfb-run with the same arguments and
 * returns the child's exit code, so the filming happens in the child. It returns 1 for missing
 * arguments or no xvfb-run, and 2 when no film matches.
 */
using System.Diagnostics;
using Emberkite.Tools.CutsceneMaker;
using Emberkite.Tools.CutsceneMaker.Films;

// dotnet run --project tools/CutsceneMaker -c Release -- <outputDir> [--only KEY]
if (args.Length == 0 || args[0] is "-h" or "--help")
{
    Console.WriteLine("Usage: CutsceneMaker <outputDir> [--only KEY]");
    Console.WriteLine("Films every cutscene script with the game's figure and house scenes and writes <outputDir>/<key>/clipN.webm");
    Console.WriteLine("and thumbnail.png, e.g. src/Game/Resources/Cutscenes. Needs ffmpeg, and a display or xvfb-run.");
    return args.Length == 0 ? 1 : 0;
}

// The figure draws through raylib's window: without a display, film under a virtual one.
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    var start = new ProcessStartInfo("xvfb-run") { UseShellExecute = false };
    foreach (var argument in (string[])["-a", "-s", "-screen 0 1280x1024x24", Environment.ProcessPath!]) start.ArgumentList.Add(argument);
    // Under the dotnet host the process path is dotnet itself, so the assembly must come before
    // the user's arguments.
    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(Maker).Assembly.Location);
    foreach (var argument in args) start.ArgumentList.Add(argument);
    try
    {
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
    catch (System.ComponentModel.Win32Exception)
    {
        Console.Error.WriteLine("No display and no xvfb-run (tools/install-deps installs it).");
        return 1;
    }
}

var output = Path.GetFullPath(args[0]);
// Counts only as the second argument with a key after it; otherwise null selects every film.
var only = args.Length >= 3 && args[1] == "--only" ? args[2] : null;
var films = FilmCatalogue.All.Where(f => only == null || f.Key == only).ToList();
if (films.Count == 0)
{
    Console.Error.WriteLine($"No film {only}; the films are {string.Join(", ", FilmCatalogue.All.Select(f => f.Key))}.");
    return 2;
}
Maker.Run(output, films);
return 0;
