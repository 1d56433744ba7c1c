namespace Emberkite.Story;

/// <summary>One option of a choice point: its text and its index among the options shown.</summary>
public sealed record StoryChoice(string Text, int Index);
