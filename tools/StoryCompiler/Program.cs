/*
 * Compiles a folder of stories, prints the refusals, and writes the results only if there are
 * none. Without an output folder the run only checks the sources. Refusals and progress go to the
 * error stream, so the report lines on standard output can be piped on their own. A missing source
 * folder or any refusal returns 1.
 */
using Emberkite.Story.Compiling;

// dotnet run --project tools/StoryCompiler -- <storiesDir> [<outputDir>] [--report]
var report = args.Contains("--report");
// Taking the flag out first lets it stand anywhere among the folders.
var folders = args.Where(a => a != "--report").ToArray();
if (folders.Length is < 1 or > 2 || folders[0] is "-h" or "--help")
{
    Console.WriteLine("Usage: StoryCompiler <storiesDir> [<outputDir>] [--report]");
    Console.WriteLine("Compiles every <storiesDir>/<Language>/<id>.story into <outputDir>/<id>_<Language>.json, e.g.");
    Console.WriteLine("  StoryCompiler stories src/Game/Resources/Stories");
    Console.WriteLine("and deletes the .json files in <outputDir> that no source makes. Nothing is written when a story is refused.");
    Console.WriteLine("--report prints per story: id, contact, partner lines, shortest path's partner lines, choice points of 2+ answers, photo given.");
    return folders.Length == 0 ? 1 : 0;
}
if (!Directory.Exists(folders[0]))
{
    Console.Error.WriteLine($"{folders[0]}: no such folder");
    return 1;
}

var entries = StoryFolderCompiler.CompileAll(folders[0]);
var refused = entries.SelectMany(e => e.Compilation.Errors).ToList();
foreach (var error in refused) Console.Error.WriteLine(error);
// Comes before the refusal exit, so stories that compiled are reported even when another one stops
// the write.
if (report)
    foreach (var entry in entries.Where(e => e.Compilation.Succeeded)) Console.WriteLine(entry.Compilation.Report!.ToLine());
if (refused.Count > 0)
{
    Console.Error.WriteLine($"{refused.Count} refusals in {entries.Count(e => !e.Compilation.Succeeded)} of {entries.Count} stories; nothing written.");
    return 1;
}
if (folders.Length == 2)
{
    var deleted = StoryFolderCompiler.Write(entries, folders[1]);
    foreach (var name in deleted) Console.Error.WriteLine($"deleted {name}: no source makes it");
    Console.Error.WriteLine($"{entries.Count} {(entries.Count == 1 ? "story" : "stories")} compiled into {Path.GetFullPath(folders[1])}");
}
return 0;
