namespace Emberkite.Desktop;

/// <summary>
/// The desktop's Back key: Escape on the main menu's main screen asks whether to quit, and Escape again
/// takes the question away.
/// </summary>
public sealed class QuitPrompt : Behaviour
{
    public const string ShownMessage = "Quit prompt shown";
    public const string ClosedMessage = "Quit prompt closed";

    private ConfirmationPopup? _popup;

    public static void Attach()
    {
        var host = new GameObject(nameof(QuitPrompt));
        DontDestroyOnLoad(host);
        host.AddComponent<QuitPrompt>();
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (_popup.IsAlive())
        {
            _popup.Close();
            _popup = null;
            Debug.Log(ClosedMessage);
            return;
        }
        if (!InitializationController.IsInitialized || SceneController.IsSwapping || PopupController.IsAnyPopupOpened) return;
        if (SceneController.CurrentSceneIndex != SceneIndex.MainMenu || !UIController.IsOnMainScreen || UIController.IsShowingScreen) return;
        _popup = PopupController.Show<ConfirmationPopup>(callback: _ => Debug.Log(ShownMessage));
        _popup?.Init(Application.Quit);
    }
}
