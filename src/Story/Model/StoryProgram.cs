namespace Emberkite.Story.Model;

/// <summary>A compiled story: what the compiler writes and the runtime plays.</summary>
internal sealed class StoryProgram
{
    public const string Format = "emberkite-story";
    public const int Version = 1;

    public required string[] GlobalTags { get; init; }

    public required StoryVariable[] Variables { get; init; }

    public required int Start { get; init; }

    /// <summary>Section names and their first nodes, in source order; kept for reading the file and for tools.</summary>
    public required KeyValuePair<string, int>[] Sections { get; init; }

    public required StoryNode[] Nodes { get; init; }
}
