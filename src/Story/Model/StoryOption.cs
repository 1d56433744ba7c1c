using Emberkite.Story.Expressions;

namespace Emberkite.Story.Model;

/// <summary>An answer of a choice point: shown when its condition holds; after its text comes <see cref="Body"/>.</summary>
internal sealed class StoryOption
{
    public required string Text { get; init; }

    public StoryExpression? Condition { get; init; }

    public int Body { get; set; } = StoryNode.End;

    /// <summary>The choice as handed out when it shows at its own position, made once.</summary>
    public StoryChoice? Shown { get; set; }
}
