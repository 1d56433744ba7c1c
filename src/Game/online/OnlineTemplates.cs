namespace Emberkite;

/// <summary>Registers the online popups that either scene may show: a gift can arrive wherever the player is.</summary>
public static class OnlineTemplates
{
    public static void Register() => GiftPopupTemplate.Register();
}
