namespace Emberkite.Desktop;

/// <summary>
/// The development option --story: starts the named story once a character plays in the gameplay
/// scene with no tutorial and no other story running, read before or not.
/// </summary>
public sealed class DevStoryStarter
{
    private readonly string _storyId;

    public DevStoryStarter(string storyId)
    {
        _storyId = storyId;
    }

    /// <summary>Whether the story was asked for.</summary>
    public bool IsDone { get; private set; }

    public void AfterFrame()
    {
        if (IsDone || !CanStart) return;
        IsDone = true;
        Debug.Log($"--story: starting \"{_storyId}\"");
        StoryController.StartStory(_storyId, null, null, ignoreCompleted: true);
    }

    private static bool CanStart =>
        Player.Character is { EventsEnabled: true }
        && SceneController.CurrentSceneIndex == SceneIndex.Gameplay
        && !SceneController.IsSwapping
        && !TutorialController.IsTutorialProceeding
        && !StoryController.IsStoryProceeding;
}
