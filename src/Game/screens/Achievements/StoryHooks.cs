namespace Emberkite;

/// <summary>
/// What the achievements button needs of the story runner: whether a story runs, and its start and end.
/// The runner's stand-in has none of it yet, so no story ever runs here.
/// </summary>
internal static class StoryHooks
{
    public static bool IsStoryProceeding => false;

    public static void Subscribe(Action onChanged) { }

    public static void Unsubscribe(Action onChanged) { }
}
