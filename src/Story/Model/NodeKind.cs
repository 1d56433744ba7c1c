namespace Emberkite.Story.Model;

internal enum NodeKind
{
    /// <summary>A partner line: text and tags, then <see cref="StoryNode.Next"/>.</summary>
    Line,

    /// <summary>A choice point: options, then <see cref="StoryNode.Next"/> when none shows.</summary>
    Choice,

    /// <summary>A condition: <see cref="StoryNode.Next"/> when it holds, else <see cref="StoryNode.Else"/>.</summary>
    Branch,

    /// <summary>A variable set, then <see cref="StoryNode.Next"/>.</summary>
    Set,
}
