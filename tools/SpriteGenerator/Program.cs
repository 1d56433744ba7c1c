/*
 * Writes the whole sprite catalogue below the folder given first, passes the full argument list on
 * to FigureTool, and last draws a contact sheet if one is asked for. A run without arguments
 * prints the usage and returns 1; asking for help returns 0.
 */
using Emberkite.Tools.SpriteGenerator;

// dotnet run --project tools/SpriteGenerator -- <outputDir> [--sheet <file.png> [--only <path prefix>] [--zoom <n>]]
if (args.Length == 0 || args[0] is "-h" or "--help")
{
    Console.WriteLine("Usage: SpriteGenerator <outputDir> [--sheet <file.png> [--only <path prefix>] [--zoom <n>]]");
    Console.WriteLine("--zoom -n shrinks each sprite n times instead, to see many big ones at once.");
    Console.WriteLine("Writes every sprite (PNG, plus .png.meta.json for sliced ones) under outputDir, e.g. src/Game/Resources/Sprites.");
    Console.WriteLine("--sheet also writes a contact sheet of all sprites on grey.");
    return args.Length == 0 ? 1 : 0;
}

var written = SpriteWriter.WriteAll(args[0]);
Console.WriteLine($"{written.Count} files in {Path.GetFullPath(args[0])}");
Emberkite.Tools.SpriteGenerator.Catalogue.Figure.FigureTool.Run(args);
// Index 0 is the output folder, so a flag counts only after it, and a --sheet with no value behind
// it is skipped.
var sheet = Array.IndexOf(args, "--sheet");
if (sheet > 0 && sheet + 1 < args.Length)
{
    var only = Array.IndexOf(args, "--only");
    var zoom = Array.IndexOf(args, "--zoom");
    ContactSheet.Write(args[sheet + 1], only > 0 && only + 1 < args.Length ? args[only + 1] : "",
        zoom > 0 && zoom + 1 < args.Length ? int.Parse(args[zoom + 1], System.Globalization.CultureInfo.InvariantCulture) : 1);
    Console.WriteLine($"Contact sheet: {args[sheet + 1]}");
}
return 0;
