/*
 * Compiles the story sources afresh and compares the results with the JSON files kept under the
 * game's resources. The test gathers every problem before it asserts, so one run lists them all
 * along with the command that rebuilds the files.
 */
using System.Text;
using Emberkite.Story.Compiling;

namespace Emberkite.Story.Tests;

/// <summary>The committed compiled stories are exactly what the compiler makes of the sources now: none refused, stale, missing or left over.</summary>
public sealed class CommittedStoriesTests
{
    private const string Command = "dotnet run --project tools/StoryCompiler -- stories src/Game/Resources/Stories";

    [Fact]
    public void Committed_stories_match_the_compiler()
    {
        var root = FindRoot();
        var sources = Path.Combine(root, "stories");
        var compiled = Path.Combine(root, "src", "Game", "Resources", "Stories");
        var entries = StoryFolderCompiler.CompileAll(sources);
        var problems = entries.SelectMany(e => e.Compilation.Errors).Select(e => e.ToString()).ToList();
        // Refused sources have no JSON to compare; their compile errors are already in the list.
        foreach (var entry in entries.Where(e => e.Compilation.Succeeded))
        {
            var path = Path.Combine(compiled, entry.OutputName);
            if (!File.Exists(path)) problems.Add("missing: " + entry.OutputName);
            else if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(Encoding.UTF8.GetBytes(entry.Compilation.Json!))) problems.Add("stale: " + entry.OutputName);
        }
        // Names of refused sources are included, so an old file of theirs is not also reported as
        // having no source. The comparison is by exact case.
        var made = entries.Select(e => e.OutputName).ToHashSet(StringComparer.Ordinal);
        if (Directory.Exists(compiled))
            foreach (var file in Directory.GetFiles(compiled, "*.json").Select(Path.GetFileName))
                if (!made.Contains(file!)) problems.Add("no source makes " + file);
        Assert.True(problems.Count == 0, $"Compiled stories differ from the sources; run `{Command}`:\n" + string.Join("\n", problems));
    }

    /// <summary>
    /// Climbs from the test binaries to the first folder holding the solution file, so the working
    /// directory doesn't matter.
    /// </summary>
    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Emberkite.slnx"))) return dir.FullName;
        throw new InvalidOperationException("Emberkite.slnx not found above " + AppContext.BaseDirectory);
    }
}
