using Emberkite.Story;

namespace Emberkite;

/// <summary>
/// The communication courses' trial run: plays an answer's branch on the story and puts the story back,
/// to tell whether the branch ends the story with her photo.
/// </summary>
public static class ChoiceJudge
{
    /// <summary>Lines a trial takes at most; a longer branch is not judged.</summary>
    public const int MaxSteps = 1000;

    /// <summary>
    /// Right when some line of the branch (the last one included) carries a tag that
    /// <paramref name="isPhotoTag"/> accepts and the branch runs to the end; wrong when it ends with none;
    /// none when it meets another choice point or runs past <see cref="MaxSteps"/>. The story's state
    /// afterwards is the state before.
    /// </summary>
    public static ChoiceVerdict Judge(ChatStory story, int choiceIndex, Func<string, bool> isPhotoTag)
    {
        ArgumentNullException.ThrowIfNull(story);
        ArgumentNullException.ThrowIfNull(isPhotoTag);
        var saved = story.SaveState();
        try
        {
            story.ChooseChoiceIndex(choiceIndex);
            var found = false;
            for (var steps = 0; story.CanContinue; steps++)
            {
                if (steps == MaxSteps)
                {
                    Debug.LogWarning($"Answer {choiceIndex} not judged: its branch runs past {MaxSteps} lines");
                    return ChoiceVerdict.None;
                }
                story.Continue();
                if (!found) found = HasPhotoTag(story.CurrentTags, isPhotoTag);
            }
            if (story.CurrentChoices.Count > 0) return ChoiceVerdict.None;
            return found ? ChoiceVerdict.Right : ChoiceVerdict.Wrong;
        }
        finally
        {
            story.LoadState(saved);
        }
    }

    private static bool HasPhotoTag(IReadOnlyList<string> tags, Func<string, bool> isPhotoTag)
    {
        for (var i = 0; i < tags.Count; i++)
            if (isPhotoTag(tags[i])) return true;
        return false;
    }
}
