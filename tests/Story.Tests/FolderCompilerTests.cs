/*
 * Runs StoryFolderCompiler over real files in a temporary folder. Source writes a story to
 * stories/<language>/<id>.story, CompileAll turns that tree into entries, and Write puts their
 * JSON into an "out" folder beside it. xUnit makes a new instance of the class for each test, so
 * the tests share no files, and Dispose removes the folder afterwards.
 */
using Emberkite.Story.Compiling;

namespace Emberkite.Story.Tests;

/// <summary>Compiling a stories folder: names, order, the report, stale files removed, nothing written on a refusal.</summary>
public sealed class FolderCompilerTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("emberkite-stories-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Writes_every_story_deletes_stale_files_and_reports_in_number_order()
    {
        // Her lines here are hi, one, two and three, which gives 4. Answering b leads to no line
        // at all, so the shortest way is 1.
        Source("English", "Job_10", "# contact: Girl1\n# give partner photo: 9\nhi\n* a\n    one\n    two\n* b\n* c\n    three");
        Source("English", "Job_2", StoryPlayTests.Sample);
        var output = Path.Combine(_root, "out");
        Directory.CreateDirectory(output);
        File.WriteAllText(Path.Combine(output, "Job_3_English.json"), "{}");
        File.WriteAllText(Path.Combine(output, "notes.txt"), "kept");

        var entries = StoryFolderCompiler.CompileAll(Path.Combine(_root, "stories"));
        Assert.Equal(["Job_2", "Job_10"], entries.Select(e => e.Id));
        Assert.Equal(["Job_2\tGirl2\t10\t3\t2\t20", "Job_10\tGirl1\t4\t1\t1\t9"], entries.Select(e => e.Compilation.Report!.ToLine()));

        // Write returns the names of the files it removed. Job_3_English.json has no source any
        // more, while notes.txt is left alone.
        Assert.Equal(["Job_3_English.json"], StoryFolderCompiler.Write(entries, output));
        // Ordinal order puts Job_10 before Job_2, unlike the entries above, which go by number.
        Assert.Equal(["Job_10_English.json", "Job_2_English.json", "notes.txt"], Directory.GetFiles(output).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        var bytes = File.ReadAllBytes(Path.Combine(output, "Job_2_English.json"));
        // A second run over unchanged sources must give the same bytes.
        StoryFolderCompiler.Write(StoryFolderCompiler.CompileAll(Path.Combine(_root, "stories")), output);
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(output, "Job_2_English.json")));
        Assert.NotNull(ChatStory.Load(File.ReadAllText(Path.Combine(output, "Job_10_English.json"))));
    }

    [Fact]
    public void A_refused_story_names_its_file_and_nothing_is_written()
    {
        Source("English", "Job_1", "hi\n-> nowhere");
        Source("English", "Job_2", "fine");
        var entries = StoryFolderCompiler.CompileAll(Path.Combine(_root, "stories"));
        var error = Assert.Single(entries.SelectMany(e => e.Compilation.Errors));
        Assert.Equal(Path.Combine(_root, "stories", "English", "Job_1.story") + ":2:4: no section 'nowhere' to jump to", error.ToString());
        // Job_2 compiled, yet one error anywhere stops the whole write, before the output folder
        // is even made.
        Assert.Throws<InvalidOperationException>(() => StoryFolderCompiler.Write(entries, Path.Combine(_root, "out")));
        Assert.False(Directory.Exists(Path.Combine(_root, "out")));
    }

    private void Source(string language, string id, string text)
    {
        var folder = Path.Combine(_root, "stories", language);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, id + ".story"), text);
    }
}
