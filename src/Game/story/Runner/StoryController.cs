using System.Globalization;
using Emberkite.Story;

namespace Emberkite;

/// <summary>
/// Runs the partners' chat stories, one at a time: starts a story by its id (loading, head tags,
/// completion mark), holds it while the messenger plays it, and ends or aborts it.
/// </summary>
public static class StoryController
{
    private const string FallbackLanguage = "English";

    private static Action? _callback;

    internal static void ResetStatics()
    {
        StartedStories.Clear();
        _callback = null;
        CurrentStory = null;
        CurrentContact = null;
        CurrentStoryId = null;
        WasLastStoryAborted = false;
        OnStoryStarted = static _ => { };
        OnStoryEnded = static () => { };
        LoadText = LoadResource;
    }

    /// <summary>The ids of the stories started this run, oldest first.</summary>
    public static List<string> StartedStories { get; } = [];

    /// <summary>The running story, or none.</summary>
    public static ChatStory? CurrentStory { get; private set; }

    /// <summary>Whom the running story talks with, or none.</summary>
    public static Contact? CurrentContact { get; private set; }

    /// <summary>The id of the running story, or none.</summary>
    public static string? CurrentStoryId { get; private set; }

    public static bool IsStoryProceeding => CurrentStory != null;

    /// <summary>Whether the story that ended last was cut off before its end rather than played out.</summary>
    public static bool WasLastStoryAborted { get; private set; }

    public static event Action<Contact> OnStoryStarted = static _ => { };

    /// <summary>Raised after a story ended or was aborted, with the runner already idle.</summary>
    public static event Action OnStoryEnded = static () => { };

    /// <summary>Where a story's compiled text comes from by resource path; tests put their own stories here.</summary>
    internal static Func<string, string?> LoadText { get; set; } = LoadResource;

    /// <summary>
    /// Starts the story unless a tutorial runs, a story runs already, it was started before (unless
    /// <paramref name="ignoreCompleted"/>), it cannot be loaded or its head is faulty.
    /// </summary>
    public static void StartStory(string storyId, Contact? contact, Action? onEnded, bool ignoreCompleted)
    {
        if (IsStoryProceeding)
        {
            Debug.LogWarning($"Story \"{storyId}\" not started: \"{CurrentStoryId}\" is still running");
            return;
        }
        if (TutorialController.IsTutorialProceeding) return;
        if (Player.Character is not { } character)
        {
            Debug.LogWarning($"Story \"{storyId}\" not started: no character plays");
            return;
        }
        if (!ignoreCompleted && character.Story.IsStoryCompleted(storyId)) return;

        if (GetStory(storyId) is not { } story) return;
        CurrentStory = story;
        CurrentContact = contact;
        story.Reset();
        if (!PreprocessStory(story))
        {
            CurrentStory = null;
            CurrentContact = null;
            return;
        }

        Debug.Log("Starting story " + storyId);
        CurrentStoryId = storyId;
        character.Story.AddCompletedStory(storyId);
        _callback = onEnded;
        StartedStories.Add(storyId);
        OnStoryStarted(CurrentContact!);
    }

    /// <summary>The story has no more lines and no choices: runs the kept callback, goes idle, tells everyone.</summary>
    public static void EndStory()
    {
        if (!IsStoryProceeding) return;
        Finish(aborted: false);
    }

    /// <summary>
    /// Cuts the running story off before its end (its page went away, the character's events went off):
    /// as <see cref="EndStory"/>, logged as aborted. Idle, it does nothing.
    /// </summary>
    public static void AbortStory(string reason)
    {
        if (!IsStoryProceeding) return;
        Debug.Log($"Story \"{CurrentStoryId}\" aborted: {reason}");
        Finish(aborted: true);
    }

    /// <summary>The compiled story of that id in the current language, else in English, else none; a faulty file is logged.</summary>
    internal static ChatStory? GetStory(string id)
    {
        var path = string.Format(CultureInfo.InvariantCulture, "Stories/{0}_{1}", id, Localization.CurrentLanguage);
        var text = LoadText(path) ?? LoadText("Stories/" + id + "_" + FallbackLanguage);
        if (text == null)
        {
            Debug.Log($"Story \"{id}\" not found");
            return null;
        }
        try
        {
            return ChatStory.Load(text);
        }
        catch (StoryFormatException e)
        {
            Debug.LogError($"Story \"{id}\" cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Applies the head's tags: the contact and the photo given. False when the head is faulty.</summary>
    internal static bool PreprocessStory(ChatStory story)
    {
        var result = true;
        foreach (var text in story.GlobalTags ?? [])
        {
            var tag = StoryTagsDictionary.GetByTag(text);
            if (tag == null)
            {
                Debug.LogError($"Can't find proper tag in dictionary for \"{text}\": the source story file is faulty");
                result = false;
                continue;
            }
            if (tag is not GlobalStoryTag global)
            {
                Debug.LogError($"Global tags list contains non global tag \"{text}\"");
                result = false;
                continue;
            }
            switch (global.GlobalType)
            {
                case GlobalStoryTagType.GivePartnerPhoto:
                    if (global.GetPartnerPhoto(text) is { } photo) Player.Character!.Partners.Active!.UnlockPhoto(photo);
                    break;
                case GlobalStoryTagType.Contact:
                    if (CurrentContact != null)
                    {
                        Debug.LogError("Story cant have multiple \"Contact\" tags");
                        result = false;
                        continue;
                    }
                    var id = global.Process(text);
                    var contact = ContactsDictionary.GetById(id);
                    if (contact == null)
                    {
                        Debug.LogError($"Failed to find contact with id: \"{id}\". \"Unknown\" used");
                        contact = ContactsDictionary.All[0];
                    }
                    CurrentContact = contact;
                    Player.Character!.Story.AddContact(contact);
                    break;
            }
        }
        CurrentContact ??= Player.Character?.Partners.Active?.Contact ?? ContactsDictionary.All[0];
        return result;
    }

    private static void Finish(bool aborted)
    {
        var callback = _callback;
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            // The runner must go idle whatever the callback does.
            Debug.LogException(e);
        }
        _callback = null;
        CurrentStory = null;
        CurrentContact = null;
        CurrentStoryId = null;
        WasLastStoryAborted = aborted;
        OnStoryEnded();
    }

    private static string? LoadResource(string path) =>
        Resources.Exists<TextAsset>(path) ? Resources.Load<TextAsset>(path)?.Text : null;
}
