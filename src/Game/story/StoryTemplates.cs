using Emberkite.Cutscenes;

namespace Emberkite;

/// <summary>Registers the messenger's, the gallery's, the cutscenes page's and their popups' templates; the gameplay scene's builder calls it.</summary>
public static class StoryTemplates
{
    public static void Register()
    {
        MessengerBubbleTemplates.Register();
        ContactButtonTemplate.Register();
        PartnerPhotoButtonTemplate.Register();
        ImagePopupTemplate.Register();
        SelfieReceiveFailedPopupTemplate.Register();
        CutsceneButtonTemplate.Register();
    }
}
