namespace Emberkite;

/// <summary>
/// Builds the gameplay scene (index 1): its UI controller with the main screen, the life window, the phone, the game-over screen and the card table,
/// the scene controller that starts the life and offers the start popups, and the start tutorial.
/// </summary>
public static class GameplaySceneBuilder
{
    public const string Name = "Gameplay";

    public static void Register()
    {
        GameplayPopupTemplates.Register();
        StatsTemplates.Register();
        HudTemplates.Register();
        TutorialTemplates.Register();
        StoryTemplates.Register();
        BlackJackTemplates.Register();
        SceneManager.Register((int)SceneIndex.Gameplay, Name, Build);
    }

    private static void Build(Scene scene)
    {
        EnsureCharacter();
        var canvas = SceneCanvas.Create("GameplayCanvas");
        var parent = canvas.Transform;
        // The windows first, so the main screen's buttons can name them; the main screen still comes first in the list.
        var stats = StatsScreenTemplate.Build(parent);
        var phone = PhoneScreenTemplate.Build(parent);
        var main = GameplayMainScreenTemplate.Build(parent, stats, phone);
        // The card table borrows the partner figure the main screen has just built, and the main screen gets its way there.
        var blackJack = BlackJackScreenTemplate.Build(parent);
        BlackJackButtonTemplate.Build(main.Transform, blackJack);
        main.Transform.SetSiblingIndex(0);
        List<Screen?> screens = [main, stats, phone, GameOverScreenTemplate.Build(parent), blackJack];
        SceneCanvas.Finish(canvas, screens);

        var controller = new GameObject("GameplaySceneController");
        controller.SetActive(false);
        var start = controller.AddComponent<GameplaySceneController>();
        start._startPopups =
        [
            Resources.Load<Prefab>(DailyRewardPopupTemplate.Path),
            Resources.Load<Prefab>(SpecialOfferTemplates.PopupPath),
            Resources.Load<Prefab>(InviteOfferPopupTemplate.Path),
        ];
        if (Application.IsDebugBuild) controller.AddComponent<DevelopmentKeys>();
        controller.SetActive(true);

        StartTutorialTemplate.Instantiate();
        DebugToolsTemplate.BuildIfDevelopment();
    }

    /// <summary>
    /// The screens read the current life as they are created. A swap that brings none (a debug start, a
    /// test) gets the first living saved life, or a new random one, as a start in this scene does.
    /// </summary>
    private static void EnsureCharacter()
    {
        if (Player.Character != null) return;
        var character = Player.GetAliveCharacters().FirstOrDefault(c => !c.IsDead)
            ?? Character.CreateNew(Player.GenerateRandomCharacterName(), Gender.Male);
        Debug.Log($"Gameplay scene built without a current character; playing \"{character.Name}\"");
        Player.SetCharacter(character);
    }
}
