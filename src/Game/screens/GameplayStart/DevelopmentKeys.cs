using System.Numerics;
using System.Globalization;

namespace Emberkite;

/// <summary>
/// Keys of development runs for reaching the far parts of a life quickly (the window test uses them):
/// F5 brings a random event now, F6 switches the clock's fast mode, F7 sets relationship to 0, F8 opens
/// the watch-ad popup and F9 the shop. It also
/// logs where the running tutorial step waits for its tap and where a popup's buttons are once it has
/// come in, in canvas units (1080x1920, y up), and each new game month.
/// </summary>
public sealed class DevelopmentKeys : Behaviour
{
    private Button? _reportedTarget;
    private Popup? _reportedPopup;
    private int _month = -1;

    /// <summary>More days than the longest interval between two events.</summary>
    private const int MaxDaysToEvent = RandomEventsDataManager.MaxDays + 1;

    protected override void LateUpdate()
    {
        ReportMonth();
        ReportPopup();
        var target = TutorialController.CurrentTutorial?.CurrentStep?.ClickTarget;
        if (target == null || target == _reportedTarget || !target.IsActiveAndEnabled) return;
        _reportedTarget = target;
        Report("tutorial target", target);
    }

    private void ReportMonth()
    {
        var month = TimeController.InGameDateTime.Month;
        if (month == _month) return;
        if (_month >= 0) Debug.Log("Development: month " + TimeController.GetCurrentDateString());
        _month = month;
    }

    /// <summary>Once the current popup's window rests where it is shown.</summary>
    private void ReportPopup()
    {
        var popup = PopupController.Current;
        if (popup == null || popup == _reportedPopup || popup.IsClosing) return;
        if (popup._window is { } window && Vector2.Distance(window.AnchoredPosition, popup._shownPosition) > 1f) return;
        _reportedPopup = popup;
        Debug.Log("Development: popup " + popup.GetType().Name);
        foreach (var button in popup.GameObject.GetComponentsInChildren<Button>()) Report("popup button", button);
    }

    private static void Report(string what, Button button)
    {
        var rect = button.RectTransform;
        var centre = rect.TransformPoint(rect.Rect.Center);
        Debug.Log(string.Create(CultureInfo.InvariantCulture,
            $"Development: {what} {button.GameObject.Name} at {MathF.Round(centre.X)},{MathF.Round(centre.Y)}"));
    }

    protected override void Update()
    {
        if (Player.Character is not { } character || !Application.IsDebugBuild) return;
        if (Input.GetKeyDown(Key.F5)) ForceRandomEvent(character);
        if (Input.GetKeyDown(Key.F6))
        {
            TimeController.IsFastMode = !TimeController.IsFastMode;
            Debug.Log("Development: fast mode " + (TimeController.IsFastMode ? "on" : "off"));
        }
        if (Input.GetKeyDown(Key.F7))
        {
            Debug.Log("Development: relationship set to 0");
            // A full meter stops at 1 on its first fall, so it takes two.
            character.Modifiers.Relationship = 0f;
            character.Modifiers.Relationship = 0f;
        }
        if (Input.GetKeyDown(Key.F8)) PopupController.Show<WatchADPopup>();
        if (Input.GetKeyDown(Key.F9)) PopupController.Show<ShopPopup>();
    }

    private static void ForceRandomEvent(Character character)
    {
        Debug.Log("Development: random event forced");
        // The day count starts over when the service rolls its event.
        for (var i = 0; i < MaxDaysToEvent; i++)
        {
            character.RandomEvents.AddDay();
            if (character.RandomEvents.CurrentDays == 0) break;
        }
    }
}
