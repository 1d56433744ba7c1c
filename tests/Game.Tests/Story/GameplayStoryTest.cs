using System.Numerics;

namespace Emberkite.Tests.Story;

/// <summary>
/// The real game in its gameplay scene with a new character, and a player who reads the chat as a
/// person does: a tap on the chat for each of her lines, a tap on the answer picked.
/// </summary>
public abstract class GameplayStoryTest : GameTest
{
    /// <summary>No story takes this many taps; more means the chat stopped taking them.</summary>
    private const int MaxTaps = 400;

    /// <summary>Long enough for the longest line's typing and a photo's camera.</summary>
    private const int MaxFramesToReady = 300;

    /// <summary>Started from the title screen's state, as a new game does, and swapped into the gameplay scene.</summary>
    protected Character StartNewGame(bool tutorial)
    {
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
        EngineStart.Run();
        StepUntil(() => InitializationController.IsInitialized && UIController.IsOnMainScreen, 600);
        var character = Character.CreateNew("Alex", Gender.Male);
        character.Tutorials.IsEnabled = tutorial;
        Player.SetCharacter(character);
        SceneController.LoadScene(SceneIndex.Gameplay);
        StepUntil(() => !SceneController.IsSwapping, 2000);
        return character;
    }

    protected static Messenger Messenger => EngineObject.FindObjectOfType<Messenger>(includeInactive: true)!;

    protected static MessagesPage Chat => Messenger.MessagesPage!;

    protected static PagedWindowScreen Phone => (PagedWindowScreen)UIController.Screens.Single(s => s && s!.Name == PhoneScreenTemplate.ScreenName)!;

    /// <summary>
    /// Plays the running story to its end: taps on for each of her lines, and at every choice point taps the
    /// answer <paramref name="pick"/> names among those offered. Returns the answers picked.
    /// </summary>
    protected List<string> PlayThrough(Func<IReadOnlyList<string>, int> pick)
    {
        var picked = new List<string>();
        for (var taps = 0; StoryController.IsStoryProceeding; taps++)
        {
            Assert.True(taps < MaxTaps, $"{taps} taps and the story \"{StoryController.CurrentStoryId}\" still runs");
            StepUntil(() => !StoryController.IsStoryProceeding || IsReady(), MaxFramesToReady, "the chat to take a tap");
            if (!StoryController.IsStoryProceeding) break;
            if (Chat.ChoiceMessages.Count > 0)
            {
                var offered = Chat.ChoiceMessages.ToList();
                var index = pick([.. offered.Select(m => m.Choice!.Text)]);
                picked.Add(offered[index].Choice!.Text);
                Host.Click(offered[index].GameObject);
            }
            else TapBesideHerBubbles();
            Step(2);
        }
        return picked;
    }

    private static bool IsReady() =>
        Chat.Typing == null && (Chat.ChoiceMessages.Count > 0 || Chat.TapArea!.IsTapEnabled && Chat.TapArea.IsActiveAndEnabled);

    /// <summary>A tap on the chat's right side: her bubbles and photos sit on the left, and a tap on a photo opens it.</summary>
    private void TapBesideHerBubbles()
    {
        var rect = Chat.TapArea!.RectTransform;
        var canvas = rect.GetComponentInParent<Canvas>(includeInactive: true)!;
        var local = new Vector2(rect.Rect.XMax - 40f, rect.Rect.Center.Y);
        Host.Input.Click(canvas.Mapping(Host.Graphics).ToWindow(rect.TransformPoint(local)));
    }
}

