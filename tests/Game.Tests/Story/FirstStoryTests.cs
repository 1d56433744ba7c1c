using Emberkite.SaveSystem;
using Emberkite.Story;

namespace Emberkite.Tests.Story;

/// <summary>A new life from the start tutorial through its first chat to the photos, the contacts and the save.</summary>
public sealed class FirstStoryTests : GameplayStoryTest
{
    /// <summary>The deepest a search for the photo's answers goes; no story asks this many.</summary>
    private const int MaxChoicesOnAPath = 40;

    [Fact]
    public void The_tutorials_end_opens_the_first_chat_whose_right_ending_delivers_her_selfie_into_the_gallery_and_the_save()
    {
        using var log = Debug.Capture();
        var character = StartNewGame(tutorial: true);
        TapThroughTheTutorial();

        StepUntil(() => StoryController.CurrentStoryId == TutorialController.StartStoryId && Chat.IsActiveAndEnabled);
        Assert.Equal(PartnerType.Girl1, character.Partners.Active!.Type);
        Assert.Equal(character.Partners.Active.Name, Chat._contactName!.Content);
        Assert.DoesNotContain(PopupController.Popups, p => p is DailyRewardPopup);

        var story = ChatStory.Load(Resources.Load<TextAsset>("Stories/" + TutorialController.StartStoryId + "_English")!.Text);
        var route = new Queue<string>(AnswersToPhoto(story, 0) ?? throw new InvalidOperationException("No answers lead to photo 0"));
        var picked = PlayThrough(offered =>
        {
            if (route.Count == 0) return 0;
            var next = route.Dequeue();
            var index = offered.ToList().FindIndex(text => text.Trim() == next.Trim());
            Assert.True(index >= 0, $"\"{next}\" is not among the answers offered: {string.Join(" | ", offered)}");
            return index;
        });
        Assert.Empty(route);
        Assert.NotEmpty(picked);

        StepUntil(() => UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        var photo = PartnerPhotosDictionary.GetByTypeAndId(PartnerType.Girl1, 0)!;
        Assert.True(photo.IsReceived);

        // The start popups waited for the story; the photo came, so no missed selfie is offered.
        StepUntil(() => PopupController.Current is DailyRewardPopup);
        Assert.DoesNotContain(PopupController.Popups, p => p is SelfieReceiveFailedPopup);
        var reward = (DailyRewardPopup)PopupController.Current!;
        StepUntilShown(reward);
        reward.Accept();
        StepUntilClosed(reward);
        // The day's other start popups (the special offer) go too.
        Step(2);
        while (PopupController.Current is { } other)
        {
            StepUntilShown(other);
            other.Close();
            StepUntilClosed(other);
        }

        // The photos page shows it received, and a tap opens it full size.
        var gallery = (GalleryPage)Phone.Pages[1]!;
        OpenPage(gallery);
        var cell = gallery.PhotoButtons.Single(b => b.Photo == photo);
        Assert.False(cell._lock!.ActiveSelf);
        Assert.False(cell._notReceivedContainer!.ActiveSelf);
        Assert.Equal(Color.White, cell._photoRenderer!.Color);
        Assert.All(gallery.PhotoButtons.Where(b => b != cell), b => Assert.True(b._lock!.ActiveSelf, b.Photo + " is not locked"));
        Host.Click(cell.GameObject);
        StepUntil(() => PopupController.Current is ImagePopup);
        var image = (ImagePopup)PopupController.Current!;
        Assert.Same(photo.Sprite, image.Sprite);
        image.Close();
        StepUntilClosed(image);

        // The chats page lists her.
        OpenPage(Messenger);
        Assert.True(Messenger.ContactsPage!.IsActiveAndEnabled);
        var contacts = Messenger.ContactsPage.GetComponentsInChildren<ContactButton>();
        Assert.Equal(["Girl1"], contacts.Select(c => c.Contact!.Id));

        // What the save file on disk holds, read back.
        StepUntil(() => ReadSavedCharacter()?.Story.CompletedStories.Contains(TutorialController.StartStoryId) == true, 200);
        var saved = ReadSavedCharacter()!;
        var girl1 = saved.Partners.All.Single(p => p.Type == PartnerType.Girl1);
        Assert.Contains(0, girl1.UnlockedPhotos);
        Assert.Contains(0, girl1.ReceivedPhotos);
        Assert.Empty(log.Errors);
    }

    /// <summary>Taps each step's target once it is there, as a new player does.</summary>
    private void TapThroughTheTutorial()
    {
        StepUntil(() => TutorialController.CurrentTutorial is { IsRunning: true }, 300);
        for (var taps = 0; TutorialController.IsTutorialProceeding; taps++)
        {
            Assert.True(taps < 20, "The tutorial does not end");
            var step = TutorialController.CurrentTutorial?.CurrentStep;
            StepUntil(() => !TutorialController.IsTutorialProceeding || step?.ClickTarget is { IsActiveAndEnabled: true }, 600, "the step's target");
            if (!TutorialController.IsTutorialProceeding) break;
            Step(60); // the step's screen and bubble come in
            Host.Click(step!.ClickTarget!.GameObject);
            StepUntil(() => !TutorialController.IsTutorialProceeding || TutorialController.CurrentTutorial?.CurrentStep != step, 600, "the next step");
        }
    }

    private void OpenPage(Screen page)
    {
        UIController.ShowScreen(Phone, s => ((PagedScreen)s).ShowPage(page), true);
        StepUntilShown(Phone);
        StepUntil(() => page.IsActiveAndEnabled);
    }

    private static SaveData.CharacterData? ReadSavedCharacter() =>
        File.Exists(SaveManager.Path) ? new SaveManager().Read().Characters.LastOrDefault() : null;

    /// <summary>The answers, in order, on a way through the story to the line that shows the photo; none when there is none.</summary>
    private static List<string>? AnswersToPhoto(ChatStory story, int photoId, int depth = 0)
    {
        while (story.CanContinue)
        {
            story.Continue();
            if (story.CurrentTags.Any(tag => StoryTagsDictionary.GetByTag(tag) is { Type: StoryTagType.ShowPartnerPhoto } kind
                    && tag[kind.Tag.Length..].Trim() == photoId.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                return [];
        }
        if (depth >= MaxChoicesOnAPath) return null;
        var state = story.SaveState();
        foreach (var choice in story.CurrentChoices.ToArray())
        {
            story.LoadState(state);
            story.ChooseChoiceIndex(choice.Index);
            if (AnswersToPhoto(story, photoId, depth + 1) is { } rest) return [choice.Text, .. rest];
        }
        return null;
    }
}
