namespace Emberkite.Story;

/// <summary>
/// A compiled chat story being played: lines with their tags, choice points, variables, and a state
/// that can be saved and loaded back.
/// </summary>
public sealed class ChatStory
{
    private ChatStory()
    {
    }

    /// <summary>Builds a story from its compiled JSON; a malformed file or another format version throws <see cref="StoryFormatException"/>.</summary>
    public static ChatStory Load(string compiledJson) => throw new NotImplementedException();

    /// <summary>The head's global tags, in order, or null when the story has none.</summary>
    public IReadOnlyList<string>? GlobalTags => throw new NotImplementedException();

    /// <summary>Whether <see cref="Continue"/> has a line to give.</summary>
    public bool CanContinue => throw new NotImplementedException();

    /// <summary>The tags of the line last produced (the first line also carries the global tags); empty before any.</summary>
    public IReadOnlyList<string> CurrentTags => throw new NotImplementedException();

    /// <summary>The options of the choice point the story waits at, conditions applied; empty otherwise.</summary>
    public IReadOnlyList<StoryChoice> CurrentChoices => throw new NotImplementedException();

    /// <summary>Back to the start, variables at their declared values.</summary>
    public void Reset() => throw new NotImplementedException();

    /// <summary>The next line's text; throws <see cref="InvalidOperationException"/> when <see cref="CanContinue"/> is false.</summary>
    public string Continue() => throw new NotImplementedException();

    /// <summary>Takes the option with that index among <see cref="CurrentChoices"/>; its text is the next line.</summary>
    public void ChooseChoiceIndex(int index) => throw new NotImplementedException();

    /// <summary>Where the story stands and its variables, as JSON text.</summary>
    public string SaveState() => throw new NotImplementedException();

    /// <summary>Puts back a state from <see cref="SaveState"/>; a malformed one throws <see cref="StoryFormatException"/> and changes nothing.</summary>
    public void LoadState(string stateJson) => throw new NotImplementedException();
}
