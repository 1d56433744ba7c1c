namespace Emberkite;

/// <summary>Registers the online popups: sign-in and save sync on the title screen, and the gift popup that either scene may show, since a gift can arrive wherever the player is.</summary>
public static class OnlineTemplates
{
    public static void Register()
    {
        AuthWarningPopupTemplate.Register();
        SyncPopupTemplate.Register();
        GiftPopupTemplate.Register();
    }
}
