/*
 * Holds the story sources, the compiled resources and the drawn sprites against the content rules.
 * The sources are compiled once into _sources, which the tests share. StoryWalk follows the paths
 * of a compiled story and reports its lines, answers, pictures and resource totals, and the tests
 * compare these with the limits. The test for each job walks the shipped text but takes its counts
 * from the fresh compile, and the stale check ties the two together. Disk paths start from
 * RepositoryRoot, so the tests need the source tree.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Emberkite.Story;
using Emberkite.Story.Compiling;

namespace Emberkite.Tests.Story;

/// <summary>
/// The shipped stories keep the rules they were written to: one per job with the job's partner, long
/// enough on every path, answers that matter, the ending's photo on exactly one answer, resources within
/// the job's means, short lines, no line reused across many stories, and every picture drawn.
/// </summary>
public sealed class StoryContentTests : GameTest
{
    /// <summary>
    /// Both length limits count string characters and allow the limit itself.
    /// </summary>
    private const int MaxPartnerLine = 160;
    private const int MaxAnswer = 80;
    private const int MeterLimit = 10;
    /// <summary>
    /// Stands in for the salary as the money limit of job 0.
    /// </summary>
    private const int UnpaidJobMoney = 200;

    /// <summary>
    /// The first test to read the value pays for the compile. If the factory throws, Lazy keeps the
    /// exception and throws it again at each later read.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<StoryFolderCompiler.Entry>> _sources =
        new(() => StoryFolderCompiler.CompileAll(Path.Combine(RepositoryRoot(), "stories")));

    /// <summary>
    /// xUnit asks for this data before it makes a test instance, so the method builds its own
    /// JobDictionary.
    /// </summary>
    public static TheoryData<int> JobIds()
    {
        var data = new TheoryData<int>();
        foreach (var job in new JobDictionary().All) data.Add(job.Id);
        return data;
    }

    [Theory]
    [MemberData(nameof(JobIds))]
    public void Every_job_has_a_story_of_its_partner_that_keeps_the_rules(int jobId)
    {
        var job = DictionaryLocator.Job.GetById(jobId)!;
        var id = "Job_" + jobId.ToString(CultureInfo.InvariantCulture);
        var asset = Resources.Load<TextAsset>("Stories/" + id + "_English");
        Assert.NotNull(asset);
        var story = ChatStory.Load(asset.Text);
        Assert.Contains("contact: " + job.PartnerType, story.GlobalTags ?? []);

        var entry = Assert.Single(_sources.Value, e => e.Id == id && e.Language == "English");
        Assert.True(entry.Compilation.Succeeded, string.Join("\n", entry.Compilation.Errors));
        var report = entry.Compilation.Report!;
        Assert.True(report.PartnerLines >= 20, $"{id}: {report.PartnerLines} partner lines");
        Assert.True(report.ShortestPath >= 10, $"{id}: {report.ShortestPath} partner lines on the shortest path");
        Assert.True(report.ChoicePoints >= 2, $"{id}: {report.ChoicePoints} choice points");
        // Job n gives photo n - 1, so job 5 gives "4". Job 0 gives none, which the report writes
        // as "-".
        var photo = jobId == 0 ? "-" : (jobId - 1).ToString(CultureInfo.InvariantCulture);
        Assert.Equal(photo, report.PhotoGiven);

        var walk = StoryWalk.Run(asset.Text, id);
        Assert.Empty(walk.Faults);
        var moneyLimit = jobId == 0 ? UnpaidJobMoney : job.Salary;
        foreach (var path in walk.Paths)
        {
            Assert.True(path.HasResource, $"{id}: a path without a resource tag: {path}");
            // Only gains are limited; a path may lose money freely.
            Assert.True(path.Money <= moneyLimit, $"{id}: {path.Money} money on a path, more than {moneyLimit}: {path}");
            Assert.InRange(path.Relationship, -MeterLimit, MeterLimit);
            Assert.InRange(path.Reputation, -MeterLimit, MeterLimit);
            // A path may end with no photo at all, since just one of the ending's answers shows
            // it.
            Assert.True(path.PhotosShown.Count <= 1, $"{id}: photos shown twice on one path: {path}");
            Assert.All(path.PhotosShown, shown => Assert.Equal(jobId - 1, shown));
        }
        // An answer that is seen but never reached is one no path can pick.
        Assert.True(walk.AnswersReached == walk.AnswersSeen, $"{id}: {walk.AnswersSeen - walk.AnswersReached} answers never reached");
        Assert.All(walk.EndingChoicePoints, point =>
            Assert.True(point.PhotoAnswers == (jobId == 0 ? 0 : 1), $"{id}: {point.PhotoAnswers} answers show the photo at \"{point.FirstAnswer}\""));
        Assert.All(walk.PartnerLines, line => Assert.True(line.Length <= MaxPartnerLine, $"{id}: {line.Length} characters: {line}"));
        Assert.All(walk.Answers, answer => Assert.True(answer.Length <= MaxAnswer, $"{id}: {answer.Length} characters: {answer}"));
        foreach (var image in walk.Images)
            Assert.True(File.Exists(SpritePath(image)), $"{id}: no sprite {image}");
    }

    [Fact]
    public void The_compiled_stories_are_exactly_what_the_sources_make()
    {
        var folder = Path.Combine(RepositoryRoot(), "src", "Game", "Resources", "Stories");
        var compiled = Directory.GetFiles(folder, "*.json").Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        // Both sides are sorted the same way, so the file system's order does not matter. A file
        // without a source fails as much as a source without a file.
        Assert.Equal(_sources.Value.Select(e => e.OutputName).Order(StringComparer.Ordinal), compiled);
        // The texts must match to the character, so even a different line ending counts as stale.
        foreach (var entry in _sources.Value)
            Assert.True(entry.Compilation.Json == File.ReadAllText(Path.Combine(folder, entry.OutputName)), entry.OutputName + " is stale; run the story compiler");
    }

    [Fact]
    public void No_partner_line_of_more_than_three_words_is_in_more_than_two_stories()
    {
        var storiesOfLine = new Dictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var entry in _sources.Value)
        {
            var walk = StoryWalk.Run(entry.Compilation.Json!, entry.Id);
            // Words are split at spaces: a line of three words may be reused freely, one of four
            // is checked.
            foreach (var line in walk.PartnerLines.Where(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length > 3))
            {
                // A set of ids counts a story once, however often it repeats the line.
                if (!storiesOfLine.TryGetValue(line, out var ids)) storiesOfLine[line] = ids = new SortedSet<string>(StringComparer.Ordinal);
                ids.Add(entry.Id);
            }
        }
        // Two stories may share a line; the third makes it a failure.
        var reused = storiesOfLine.Where(p => p.Value.Count > 2).Select(p => $"\"{p.Key}\" in {string.Join(", ", p.Value)}").ToList();
        Assert.True(reused.Count == 0, string.Join("\n", reused));
    }

    [Fact]
    public void Every_partner_photo_and_enough_chat_pictures_are_drawn()
    {
        foreach (var photo in PartnerPhotosDictionary.All)
            Assert.True(File.Exists(SpritePath("Story/PartnerPhotos/PartnerPhoto_" + photo.Key)), "no photo " + photo.Key);

        var images = new HashSet<string>(StringComparer.Ordinal);
        var storiesWithImages = 0;
        foreach (var entry in _sources.Value)
        {
            var walk = StoryWalk.Run(entry.Compilation.Json!, entry.Id);
            if (walk.Images.Count > 0) storiesWithImages++;
            // A picture used by several stories counts once towards the total.
            images.UnionWith(walk.Images);
        }
        Assert.True(storiesWithImages >= 16, $"{storiesWithImages} stories show a picture");
        Assert.True(images.Count >= 12, $"{images.Count} pictures are shown");
    }

    private static string SpritePath(string path) =>
        Path.Combine(RepositoryRoot(), "src", "Game", "Resources", "Sprites", path + ".png");

    /// <summary>
    /// The compiler fills in this source file's own path when no argument is given. Its folder is
    /// three levels below the root, so moving the file to another depth means changing the number
    /// of ".." steps.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string path = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path)!, "..", "..", ".."));
}
