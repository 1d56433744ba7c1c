namespace Emberkite;

/// <summary>
/// Stand-in for the story runner, which comes with the story subsystem: records and logs the stories
/// it is asked to start and starts none.
/// </summary>
public static class StoryController
{
    internal static void ResetStatics() => StartedStories.Clear();

    /// <summary>The ids of the stories asked for, oldest first; for tests.</summary>
    public static List<string> StartedStories { get; } = [];

    public static void StartStory(string storyId, Contact? contact, Action? onEnded, bool ignoreCompleted)
    {
        StartedStories.Add(storyId);
        Debug.Log($"StoryController: story \"{storyId}\" requested (not played yet)");
    }
}
