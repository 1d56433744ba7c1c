namespace Emberkite;

/// <summary>Registers the popups of sign-in and save sync; start-up calls it once.</summary>
public static class OnlineTemplates
{
    public static void Register()
    {
        AuthWarningPopupTemplate.Register();
        SyncPopupTemplate.Register();
    }
}
