using Emberkite.SaveSystem;
using Emberkite.Story.Compiling;
using Emberkite.Tests.Frame;
using Emberkite.Tests.Screens.Hud;

namespace Emberkite.Tests.Story;

/// <summary>A character with Girl1, the phone with the messenger and the gallery under a scene UI controller, and a popup layer.</summary>
public abstract class StoryUiTest : HudTest
{
    protected StoryUiTest()
    {
        StoryTemplates.Register();
        new GameObject("SceneController").AddComponent<SceneController>();
        Girl1 = AddPartner(PartnerType.Girl1);
        Character.Partners.Active = Girl1;
        Main = UiFixture.Screen<Screen>(Canvas, "MainScreen");
        Phone = PhoneScreenTemplate.Build(Canvas);
        UiFixture.PopupCanvas();
        UiFixture.Controller(Main, Phone);
        UIController.ShowMainScreen(true);
        Step(2);
    }

    protected Partner Girl1 { get; }

    protected Screen Main { get; }

    protected PagedWindowScreen Phone { get; }

    protected Messenger Messenger => (Messenger)Phone.Pages[0]!;

    protected GalleryPage Gallery => (GalleryPage)Phone.Pages[1]!;

    protected MessagesPage Chat => Messenger.MessagesPage!;

    /// <summary>
    /// Makes <paramref name="source"/> the story "Test" and starts it. Each patch replaces a text in the
    /// compiled file, for lines the compiler rightly refuses but an old or hand-made file may hold.
    /// </summary>
    protected void Play(string source, params (string From, string To)[] patches)
    {
        var compiled = StorySourceCompiler.Compile(source, "Test.story", "Test");
        Assert.True(compiled.Succeeded, string.Join("\n", compiled.Errors));
        var json = compiled.Json!;
        foreach (var (from, to) in patches) json = json.Replace(from, to, StringComparison.Ordinal);
        StoryController.LoadText = path => path == "Stories/Test_English" ? json : null;
        StoryController.StartStory("Test", null, null, true);
        StepUntil(() => Chat.IsActiveAndEnabled && Chat.Contact != null);
    }

    /// <summary>Until her typing is over and the chat takes taps.</summary>
    protected void StepUntilReady() => StepUntil(() => Chat.Typing == null && (Chat.TapArea!.IsTapEnabled || Chat.ChoiceMessages.Count > 0));

    /// <summary>A real click in the middle of the chat, once she has finished typing.</summary>
    protected void Tap()
    {
        StepUntilReady();
        Host.Click(Chat.TapArea!.GameObject);
        Step(3);
    }

    /// <summary>The texts of the chat's bubbles, oldest first, each prefixed by its template's name.</summary>
    protected List<string> Bubbles() => [.. Chat.Messages.Where(m => m).Select(m => m.Name + ":" + m.Text!.Content)];

    protected Partner AddPartner(PartnerType type)
    {
        Character.Partners.Add(new Partner(new SaveData.PartnerData(type, Gender.Female)));
        return Character.Partners.GetByType(type)!;
    }

    /// <summary>Opens the phone on a page by hand, as its tab does.</summary>
    protected void OpenPage(Screen page)
    {
        UIController.ShowScreen(Phone, s => ((PagedScreen)s).ShowPage(page), true);
        StepUntilShown(Phone);
        StepUntil(() => page.IsActiveAndEnabled);
    }
}
