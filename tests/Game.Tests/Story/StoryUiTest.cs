using Emberkite.SaveSystem;
using Emberkite.Tests.Frame;
using Emberkite.Tests.Screens.Hud;

namespace Emberkite.Tests.Story;

/// <summary>A character with Girl1, the phone with the messenger and the gallery under a scene UI controller, and a popup layer.</summary>
public abstract class StoryUiTest : HudTest
{
    protected StoryUiTest()
    {
        StoryTemplates.Register();
        Girl1 = AddPartner(PartnerType.Girl1);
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
