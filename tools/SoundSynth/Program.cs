/*
 * Passes the output directory to ClipWriter and reports how many files it wrote.
 */
using Emberkite.Tools.SoundSynth;

// dotnet run --project tools/SoundSynth -- <outputDir>
if (args.Length == 0 || args[0] is "-h" or "--help")
{
    Console.WriteLine("Usage: SoundSynth <outputDir>");
    Console.WriteLine("Writes every sound (Sounds/...) and music loop (Music/...) as WAV under outputDir, e.g. src/Game/Resources/Audio.");
    // Asking for help exits with 0, a missing argument with 1, so a calling script can tell them
    // apart.
    return args.Length == 0 ? 1 : 0;
}

var written = ClipWriter.WriteAll(args[0]);
Console.WriteLine($"{written.Count} files in {Path.GetFullPath(args[0])}");
return 0;
