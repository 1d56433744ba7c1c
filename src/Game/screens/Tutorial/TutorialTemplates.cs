namespace Emberkite;

/// <summary>Registers the tutorial's templates: the bubble, the hand and the start tutorial of the gameplay scene.</summary>
public static class TutorialTemplates
{
    public static void Register()
    {
        TutorialBubbleTemplate.Register();
        TutorialHandTemplate.Register();
        StartTutorialTemplate.Register();
    }
}
