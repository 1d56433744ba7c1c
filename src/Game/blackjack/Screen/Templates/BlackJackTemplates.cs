namespace Emberkite;

/// <summary>Registers the card table's templates: cards and hands, chips, the exit question and the card room.</summary>
public static class BlackJackTemplates
{
    public static void Register()
    {
        BJHandViewTemplate.Register();
        BJBetsViewTemplate.Register();
        BJExitConfirmationPopupTemplate.Register();
        BlackJackSceneTemplate.Register();
    }
}
