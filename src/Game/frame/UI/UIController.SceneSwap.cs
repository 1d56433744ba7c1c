/*
 * Picks the first screen after a scene swap: Awake subscribes the controller, the handler
 * unsubscribes on the first swap it receives, and OnDestroy unsubscribes if none came.
 */
namespace Emberkite;

public sealed partial class UIController
{
    public const string ConsentScreenName = "ConsentScreen";

    private bool _subscribed;

    private void SubscribeToSceneSwap()
    {
        SceneController.OnSceneSwapped += OnSceneSwappedHandler;
        _subscribed = true;
    }

    private void UnsubscribeFromSceneSwap()
    {
        // OnDestroy also calls this after a handled swap; the flag turns that second call into a
        // no-op.
        if (!_subscribed) return;
        SceneController.OnSceneSwapped -= OnSceneSwappedHandler;
        _subscribed = false;
    }

    /// <summary>Each controller handles the one swap that brought its own scene in.</summary>
    internal void OnSceneSwappedHandler(Scene scene, SceneIndex index)
    {
        UnsubscribeFromSceneSwap();
        if (_screens.Count == 0) return;
        if (index == SceneIndex.MainMenu)
        {
            if (!Advertisement.Consent.IsExists || (Application.IsEditor && DebugController.DebugConsent))
            {
                ShowScreen(ConsentScreenName);
                // Returning here skips both Advertisement.Init and the main screen while the
                // consent screen is up.
                return;
            }
            Advertisement.Init();
        }
        ShowMainScreen(true);
    }
}
