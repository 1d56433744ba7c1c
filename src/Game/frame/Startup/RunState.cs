using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// Every piece of the game's static state that belongs to one run, put back to its start value when a
/// new run starts — after the engine has reset its own (see <see cref="GameLoop.Start"/>). Each class
/// resets its own fields; the order here is the order they depend on each other. A class never used
/// so far is safe to reset: its reset only writes the start values.
/// </summary>
internal static class RunState
{
    // Subscribed as the game's assembly loads, so it is in place before anything of the game can hold
    // state, whoever starts the loop and whatever the game has touched.
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game must hook the engine's run start before any of its types is used.")]
    internal static void Hook() => GameLoop.Started += Reset;

    internal static void Reset()
    {
        // The phone SDKs' stand-ins come first: the game's facades call them while resetting.
        PlatformServices.Reset();

        // The frame: what holds the kernel, the scenes and the screens.
        SingletonRegistry.ResetAll();
        ApplicationConfig.ResetStatics();
        Kernel.ResetStatics();
        InitializationController.ResetStatics();
        SceneController.ResetStatics();
        UIController.ResetStatics();
        PopupController.ResetStatics();
        AudioController.ResetStatics();
        SpriteUtility.ResetStatics();
        Localization.ResetStatics();
        DebugController.ResetStatics();
        CheatsController.ResetStatics();
        DebugPanel.ResetStatics();
        LogConsole.ResetStatics();
        ConsoleMethods.ResetStatics();
        ListExtension.ResetStatics();

        // The simulation; the boost rows subscribe again to the scene controller's events reset above.
        Player.ResetStatics();
        TimeController.ResetStatics();
        Modifier.ResetStatics();
        Achievement.ResetStatics();

        // Screens, popups and the services' facades.
        TutorialController.ResetStatics();
        GameplaySceneController.ResetStatics();
        IAPController.ResetStatics();
        TestPurchaseNotice.ResetStatics();
        SpecialOfferController.ResetStatics();
        SpecialOfferDictionary.ResetStatics();
        RateGameController.ResetStatics();
        Analytics.ResetStatics();
        RewardedVideoButton.ResetStatics();
        CommunicationCoursesController.ResetStatics();
        StoryController.ResetStatics();
        Cutscenes.CutSceneVideoController.ResetStatics();
        FigureAssets.ResetStatics();
        BlackJackSceneTemplate.ResetStatics();
        BannerListener.ResetStatics();
        Advertisement.ResetStatics();
        RemoteController.ResetStatics();
        WebSocketBehaviour.ResetStatics();
        AppleAuthProvider.ResetStatics();
        AuthDataManager.ResetStatics();
        LocalAccountDialog.ResetStatics();
        SignInState.ResetStatics();
        PushNotifications.ResetStatics();
        GameNotice.ResetStatics();
    }
}
