namespace Emberkite.Story;

/// <summary>A compiled story or a saved story state that cannot be read.</summary>
public sealed class StoryFormatException(string message, Exception? inner = null) : Exception(message, inner);
