using System.Text;

namespace Emberkite.Story.Compiling;

/// <summary>
/// Compiles a stories folder: every <c>&lt;Language&gt;/&lt;id&gt;.story</c> becomes <c>&lt;id&gt;_&lt;Language&gt;.json</c>.
/// The output folder holds only compiled stories: writing puts every file in place and removes the
/// .json files no source makes any more, so the folder always matches the sources.
/// </summary>
public static class StoryFolderCompiler
{
    public const string SourceExtension = ".story";

    /// <summary>One source and its compilation; <see cref="OutputName"/> is the compiled file's name.</summary>
    public sealed record Entry(string Language, string Id, string SourcePath, StoryCompilation Compilation)
    {
        public string OutputName => $"{Id}_{Language}.json";
    }

    /// <summary>Compiles every source under the folder, languages and stories in a fixed order (ids with numbers in number order).</summary>
    public static IReadOnlyList<Entry> CompileAll(string storiesFolder)
    {
        var entries = new List<Entry>();
        foreach (var languageFolder in Directory.GetDirectories(storiesFolder).Order(StringComparer.Ordinal))
        {
            var language = Path.GetFileName(languageFolder);
            var sources = Directory.GetFiles(languageFolder, "*" + SourceExtension).Select(p => (Path: p, Id: Path.GetFileNameWithoutExtension(p)))
                .OrderBy(s => s.Id, NaturalOrder.Instance).ToList();
            foreach (var (path, id) in sources)
            {
                var source = File.ReadAllText(path, Encoding.UTF8);
                entries.Add(new Entry(language, id, path, StorySourceCompiler.Compile(source, path, id)));
            }
        }
        return entries;
    }

    /// <summary>Writes every compiled file and deletes the .json files without a source; returns the names deleted.</summary>
    public static IReadOnlyList<string> Write(IReadOnlyList<Entry> entries, string outputFolder)
    {
        if (entries.Any(e => !e.Compilation.Succeeded)) throw new InvalidOperationException("Refused stories are not written.");
        Directory.CreateDirectory(outputFolder);
        var written = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            var path = Path.Combine(outputFolder, entry.OutputName);
            var bytes = new UTF8Encoding(false).GetBytes(entry.Compilation.Json!);
            // Untouched files keep their time stamps, so builds that copy them stay incremental.
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) File.WriteAllBytes(path, bytes);
            written.Add(entry.OutputName);
        }
        var deleted = new List<string>();
        foreach (var stale in Directory.GetFiles(outputFolder, "*.json").Select(Path.GetFileName).Order(StringComparer.Ordinal))
        {
            if (written.Contains(stale!)) continue;
            File.Delete(Path.Combine(outputFolder, stale!));
            deleted.Add(stale!);
        }
        return deleted;
    }
}
