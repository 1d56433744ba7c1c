namespace Emberkite;

/// <summary>Registers the gameplay popups of this folder; the gameplay scene's builder calls it.</summary>
public static class GameplayPopupTemplates
{
    public static void Register()
    {
        RandomEventPopupTemplate.Register();
        RandomEventResultPopupTemplate.Register();
        ContractPopupTemplate.Register();
        DailyRewardPopupTemplate.Register();
        DeathAlertPopupTemplate.Register();
        JobLossPopupTemplate.Register();
        ShopTemplates.Register();
        WatchADPopupTemplate.Register();
        RatingTemplates.Register();
        SpecialOfferTemplates.Register();
        InviteOfferPopupTemplate.Register();
    }
}
