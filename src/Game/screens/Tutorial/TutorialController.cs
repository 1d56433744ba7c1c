namespace Emberkite;

/// <summary>Knows the tutorial that runs now; other parts hold back (stories, start popups, page snapping) while one does.</summary>
public sealed class TutorialController : Singleton<TutorialController>
{
    /// <summary>The story the start tutorial hands over to.</summary>
    public const string StartStoryId = "Job_1";

    private Tutorial? _currentTutorial;

    internal static void ResetStatics()
    {
        OnTutorialBegan = static _ => { };
        OnTutorialEnded = static _ => { };
    }

    public static event Action<Tutorial> OnTutorialBegan = static _ => { };

    /// <summary>Raised once a tutorial has ended, and when one that was waiting to begin goes without running.</summary>
    public static event Action<Tutorial> OnTutorialEnded = static _ => { };

    // A tutorial destroyed with its scene compares equal to null, so it stops counting by itself.
    public static Tutorial? CurrentTutorial => Existing is { } controller && controller._currentTutorial ? controller._currentTutorial : null;

    public static bool IsTutorialProceeding => CurrentTutorial != null;

    public static void Begin(Tutorial tutorial)
    {
        var controller = Instance;
        if (controller == null) return;
        controller._currentTutorial = tutorial;
        OnTutorialBegan(tutorial);
    }

    /// <summary>Ends the current tutorial: the start tutorial hands over to its story, then the end is announced and saved.</summary>
    public static void End()
    {
        var controller = Existing;
        var tutorial = controller?._currentTutorial;
        if (controller == null || tutorial is null) return;
        controller._currentTutorial = null;
        if (tutorial.Id == TutorialId.Start) StoryController.StartStory(StartStoryId, null, null, false);
        OnTutorialEnded(tutorial);
        Player.Save();
    }

    /// <summary>
    /// A tutorial that was current while it waited goes without running: it stops being current and the
    /// end is announced, so whoever waits for it (the start popups) is not held for good.
    /// </summary>
    internal static void Abandon(Tutorial tutorial)
    {
        var controller = Existing;
        if (controller == null || !ReferenceEquals(controller._currentTutorial, tutorial)) return;
        controller._currentTutorial = null;
        OnTutorialEnded(tutorial);
    }
}
