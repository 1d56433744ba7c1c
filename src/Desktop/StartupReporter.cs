using Process = System.Diagnostics.Process;
using System.Globalization;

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

    /// <summary>Called between frames, after the last one has been drawn.</summary>
    public void AfterFrame()
    {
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

    private void LogButtons(Screen screen)
    {
        var canvas = screen.GameObject.GetComponentInParent<Canvas>(includeInactive: true);
        if (canvas == null) return;
        var mapping = canvas.Mapping(graphics);
        foreach (var button in screen.GameObject.GetComponentsInChildren<Button>())
        {
            var rect = button.RectTransform;
            var point = mapping.ToWindow(rect.TransformPoint(rect.Rect.Center));
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"Button {button.GameObject.Name} at {MathF.Round(point.X)},{MathF.Round(point.Y)}"));
        }
    }
}
