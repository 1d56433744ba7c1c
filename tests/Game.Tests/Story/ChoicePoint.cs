namespace Emberkite.Tests.Story;

/// <summary>A choice point with an answer that leads straight to the end, and how many of its answers show the photo.</summary>
internal sealed record ChoicePoint(string FirstAnswer, int PhotoAnswers);
