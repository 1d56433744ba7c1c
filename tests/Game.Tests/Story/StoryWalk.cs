/*
 * Checks a compiled story from two sides: by playing it and by reading its node graph. Run first
 * explores the story depth-first, saving the state at a choice and restoring it before each
 * answer, while a WalkPath carries the totals of the current branch. Lines, images, faults and
 * finished paths gather on the one StoryWalk that Run returns. The second pass ignores conditions
 * and looks only at the nodes, so it also counts answers that play does not reach. Both passes
 * read _nodes, which Run therefore sets before either starts.
 */
using System.Globalization;
using System.Text.Json;
using Emberkite.Story;

namespace Emberkite.Tests.Story;

/// <summary>
/// Plays every path of a compiled story through the runtime, reading its tags with the game's tag
/// catalogue, and looks at its choice points in the compiled file: what a content test needs to know.
/// </summary>
internal sealed class StoryWalk
{
    /// <summary>
    /// Together these limits keep the recursion finite. A path that ends after exactly 40 choices
    /// is still stored; one that meets a further choice there becomes a fault.
    /// </summary>
    private const int MaxPaths = 20_000;
    private const int MaxChoicesOnAPath = 40;

    private readonly HashSet<string> _visited = new(StringComparer.Ordinal);
    /// <summary>
    /// A set of node and option pairs, so an answer taken along several paths counts once in
    /// AnswersReached.
    /// </summary>
    private readonly HashSet<(int Node, int Option)> _chosen = [];

    private StoryWalk()
    {
    }

    public List<WalkPath> Paths { get; } = [];

    public List<string> Faults { get; } = [];

    public HashSet<string> PartnerLines { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Answers { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Images { get; } = new(StringComparer.Ordinal);

    public List<ChoicePoint> EndingChoicePoints { get; } = [];

    /// <summary>
    /// Counted from the file, not from play: a total above AnswersReached means some options were
    /// not recorded as chosen.
    /// </summary>
    public int AnswersSeen { get; private set; }

    public int AnswersReached => _chosen.Count;

    public static StoryWalk Run(string compiledJson, string id)
    {
        var walk = new StoryWalk();
        using var document = JsonDocument.Parse(compiledJson);
        // Cloned because the document is disposed when Run returns, while the walk keeps the
        // element.
        walk._nodes = document.RootElement.GetProperty("nodes").Clone();
        var story = ChatStory.Load(compiledJson);
        walk.Explore(story, new WalkPath(), answer: false, first: true, id);
        walk.ReadChoicePoints();
        return walk;
    }

    /// <summary>
    /// With answer true, the next line is the chosen answer's own text: it goes to Answers and its
    /// tags are not read. With first true, the next line is the story's opening one, where global
    /// tags are allowed.
    /// </summary>
    private void Explore(ChatStory story, WalkPath path, bool answer, bool first, string id)
    {
        while (story.CanContinue)
        {
            var text = story.Continue().Trim();
            if (answer)
            {
                Answers.Add(text);
                answer = false;
                continue;
            }
            if (text.Length > 0) PartnerLines.Add(text);
            Read(story.CurrentTags, path, first, id);
            first = false;
        }
        var choices = story.CurrentChoices.ToList();
        if (choices.Count == 0)
        {
            if (Paths.Count < MaxPaths) Paths.Add(path);
            return;
        }
        if (path.Choices >= MaxChoicesOnAPath || Paths.Count >= MaxPaths)
        {
            Faults.Add($"{id}: the walk stopped after {path.Choices} choices on one path");
            return;
        }
        var state = story.SaveState();
        // Paths that meet at the same state with equal totals would continue alike, so only the
        // first goes on and Paths holds one of them. This also cuts a loop that changes nothing;
        // one that keeps adding money runs until the choice limit.
        if (!_visited.Add(state + "|" + path.Key)) return;
        var node = Position(state);
        foreach (var choice in choices)
        {
            // The recursion below moves this same story object on, so each answer must start from
            // the saved state again.
            story.LoadState(state);
            story.ChooseChoiceIndex(choice.Index);
            _chosen.Add((node, OptionIndex(node, choice.Text)));
            Explore(story, path.Branch(choice.Text), answer: true, first: false, id);
        }
    }

    private void Read(IReadOnlyList<string> tags, WalkPath path, bool first, string id)
    {
        foreach (var tag in tags)
        {
            var kind = StoryTagsDictionary.GetByTag(tag);
            if (kind == null)
            {
                Faults.Add($"{id}: unknown tag \"{tag}\"");
                continue;
            }
            if (kind.IsGlobal)
            {
                if (!first) Faults.Add($"{id}: global tag \"{tag}\" on a line");
                continue;
            }
            var value = kind.Tag.Length <= tag.Length ? tag[kind.Tag.Length..].Trim() : "";
            switch (kind)
            {
                case ResourcesStoryTag resources:
                    // Spaces are removed first, so "- 5" reads as -5, and the invariant culture
                    // keeps the decimal point the same on every machine.
                    if (!float.TryParse(value.Replace(" ", "", StringComparison.Ordinal), NumberStyles.Float, CultureInfo.InvariantCulture, out var amount))
                    {
                        Faults.Add($"{id}: resource value \"{tag}\"");
                        continue;
                    }
                    path.Add(resources.ResourceType, amount);
                    break;
                case { Type: StoryTagType.Image }:
                    Images.Add(value);
                    break;
                case { Type: StoryTagType.ShowPartnerPhoto }:
                    if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var photo)) path.PhotosShown.Add(photo);
                    else Faults.Add($"{id}: photo id \"{tag}\"");
                    break;
            }
        }
    }

    // The compiled file's choice points, read without conditions: which answers lead straight to the end
    // and which of them show the ending's photo before any further choice.
    private void ReadChoicePoints()
    {
        for (var i = 0; i < _nodes.GetArrayLength(); i++)
        {
            var node = _nodes[i];
            if (!node.TryGetProperty("choice", out var options)) continue;
            var ends = false;
            var photoAnswers = 0;
            foreach (var option in options.EnumerateArray())
            {
                AnswersSeen++;
                var (optionEnds, photo) = Segment(option.GetProperty("body").GetInt32());
                ends |= optionEnds;
                if (photo) photoAnswers++;
            }
            // One option that can end is enough, while photoAnswers counts options showing a photo
            // whether or not they end. Since ends needs an option, options[0] exists here.
            if (ends) EndingChoicePoints.Add(new ChoicePoint(options[0].GetProperty("text").GetString()!, photoAnswers));
        }
    }

    // From a node to the next choice point or the end, over every branch of the conditions.
    private (bool Ends, bool Photo) Segment(int start)
    {
        // Both results are gathered over all branches and may come from different ones. If node 4
        // is a condition with then 5 and else -1, and node 5 shows a photo before choice node 6,
        // the result is (true, true).
        var ends = false;
        var photo = false;
        var seen = new HashSet<int>();
        var pending = new Stack<int>();
        pending.Push(start);
        while (pending.Count > 0)
        {
            var index = pending.Pop();
            // A negative index marks the end of the story, so it must be caught before it is used
            // to look up a node.
            if (index < 0)
            {
                ends = true;
                continue;
            }
            if (!seen.Add(index)) continue;
            var node = _nodes[index];
            if (node.TryGetProperty("choice", out _)) continue;
            if (node.TryGetProperty("if", out _))
            {
                pending.Push(node.GetProperty("then").GetInt32());
                pending.Push(node.GetProperty("else").GetInt32());
                continue;
            }
            if (node.TryGetProperty("tags", out var tags)
                && tags.EnumerateArray().Any(t => StoryTagsDictionary.GetByTag(t.GetString()!)?.Type == StoryTagType.ShowPartnerPhoto))
                photo = true;
            pending.Push(node.GetProperty("next").GetInt32());
        }
        return (ends, photo);
    }

    private static int Position(string state)
    {
        using var document = JsonDocument.Parse(state);
        return document.RootElement.GetProperty("position").GetInt32();
    }

    private int OptionIndex(int node, string text)
    {
        var options = _nodes[node].GetProperty("choice");
        // The first option with the same trimmed text wins; -1 means none matched.
        for (var i = 0; i < options.GetArrayLength(); i++)
            if (options[i].GetProperty("text").GetString()!.Trim() == text.Trim()) return i;
        return -1;
    }

    private JsonElement _nodes;
}
