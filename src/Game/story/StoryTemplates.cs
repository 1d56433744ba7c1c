using Emberkite.Cutscenes;

namespace Emberkite;

/// <summary>Registers the messenger's, the gallery's, the cutscenes page's, the figure's and their popups' templates; the gameplay scene's builder calls it.</summary>
public static class StoryTemplates
{
    public static void Register()
    {
        MessengerBubbleTemplates.Register();
        ContactButtonTemplate.Register();
        PartnerPhotoButtonTemplate.Register();
        ImagePopupTemplate.Register();
        SelfieReceiveFailedPopupTemplate.Register();
        DialogueBubbleTemplate.Register();
        RepresentationSceneTemplates.Register();
        SkinCartTemplate.Register();
        SpecialEventSkinsPopupTemplate.Register();
        CutsceneButtonTemplate.Register();
    }
}
