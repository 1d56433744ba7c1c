namespace Emberkite;

/// <summary>Registers the frame's own templates: the stock popups and the loading overlay. Start-up calls it once.</summary>
public static class PopupTemplates
{
    public static void Register()
    {
        ConfirmationPopupTemplate.Register();
        MessagePopupTemplate.Register();
        LoadingOverlayTemplate.Register();
    }
}
