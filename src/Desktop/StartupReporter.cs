using Process = System.Diagnostics.Process;
using System.Globalization;
using System.Numerics;

namespace Emberkite.Desktop;

/// <summary>
/// Logs the road through start-up for people and window tests: each screen once it is up, its buttons'
/// window positions in development runs, and the first frame on which the main screen takes input.
/// </summary>
public sealed class StartupReporter(IGraphics graphics, bool logButtons)
{
    public const string InteractiveMessage = "Main screen interactive";

    private Screen? _reported;
    private bool _interactiveSeen;
    private Popup? _reportedPopup;
    private Vector2? _popupWindowAt;
    private LocalAccountDialog? _reportedDialog;

    /// <summary>Called between frames, after the last one has been drawn.</summary>
    public void AfterFrame()
    {
        if (logButtons)
        {
            ReportPopup();
            ReportDialog();
        }
        var screen = UIController.CurrentScreen;
        if (!screen.IsAlive() || UIController.IsShowingScreen || SceneController.IsSwapping || !screen.IsActiveAndEnabled)
        {
            if (!screen) _reported = null;
            return;
        }
        if (screen != _reported)
        {
            _reported = screen;
            Debug.Log($"Screen {screen.Name} shown");
            if (logButtons) LogButtons(screen);
        }
        if (!_interactiveSeen && InitializationController.IsInitialized && UIController.IsOnMainScreen)
        {
            _interactiveSeen = true;
            StartupTimeline.Mark("interactive");
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Debug.Log(string.Create(CultureInfo.InvariantCulture,
                $"{InteractiveMessage} at frame {Time.FrameCount}, {sinceStart.TotalMilliseconds:F0} ms after the process started"));
        }
    }

    private void LogButtons(Screen screen) => LogButtons(screen.GameObject, "Button");

    private void LogButtons(GameObject root, string prefix)
    {
        var canvas = root.GetComponentInParent<Canvas>(includeInactive: true);
        if (canvas == null) return;
        var mapping = canvas.Mapping(graphics);
        foreach (var button in root.GetComponentsInChildren<Button>())
        {
            var rect = button.RectTransform;
            var point = mapping.ToWindow(rect.TransformPoint(rect.Rect.Center));
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{prefix} {button.GameObject.Name} at {MathF.Round(point.X)},{MathF.Round(point.Y)}"));
        }
    }

    /// <summary>The current popup's buttons once its window has come to rest (two frames in one place).</summary>
    private void ReportPopup()
    {
        var popup = PopupController.Current;
        if (!popup.IsAlive() || popup.IsClosing || popup == _reportedPopup || !popup.GameObject.ActiveInHierarchy)
        {
            _popupWindowAt = null;
            return;
        }
        var window = popup.Transform.Find(Popup.WindowName)?.GameObject.RectTransform;
        var at = window?.AnchoredPosition ?? Vector2.Zero;
        // The window waits a frame or two at its hidden place before it slides in.
        if (_popupWindowAt != at || at == WindowAnimation.HiddenPosition)
        {
            _popupWindowAt = at;
            return;
        }
        _reportedPopup = popup;
        Debug.Log($"Popup {popup.GetType().Name} shown");
        LogButtons(popup.GameObject, "Popup button");
    }

    private void ReportDialog()
    {
        var dialog = LocalAccountDialog.Current;
        if (!dialog.IsAlive() || dialog == _reportedDialog) return;
        _reportedDialog = dialog;
        Debug.Log("Dialog LocalAccountDialog shown");
        LogButtons(dialog.GameObject, "Dialog button");
    }
}
