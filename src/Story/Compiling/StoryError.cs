namespace Emberkite.Story.Compiling;

/// <summary>A refusal of the compiler, at a line and column (both from 1) of a source file.</summary>
public sealed record StoryError(string File, int Line, int Column, string Message)
{
    public override string ToString() => $"{File}:{Line}:{Column}: {Message}";
}
