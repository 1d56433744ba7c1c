using Emberkite.Story.Expressions;

namespace Emberkite.Story.Model;

/// <summary>
/// One step of a compiled story. Successors are node indices, -1 for the end; jumps are resolved away
/// by the compiler, so the runtime only follows indices.
/// </summary>
internal sealed class StoryNode
{
    public const int End = -1;

    public NodeKind Kind { get; init; }

    /// <summary>The following node; for a branch, where it goes when the condition holds.</summary>
    public int Next { get; set; } = End;

    /// <summary>A branch's node when the condition does not hold.</summary>
    public int Else { get; set; } = End;

    public string Text { get; init; } = "";

    public string[] Tags { get; init; } = [];

    public StoryOption[] Options { get; init; } = [];

    /// <summary>A branch's condition, or a set's value.</summary>
    public StoryExpression? Expression { get; init; }

    public int Variable { get; init; }

    public SetOperation Operation { get; init; }
}
