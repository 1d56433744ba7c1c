using System.Numerics;
using System.Globalization;

namespace Emberkite;

/// <summary>
/// Keys of development runs for reaching the far parts of a life quickly (the window test uses them):
/// F5 brings a random event now, F6 switches the clock's fast mode, F7 sets relationship to 0, F8 opens
/// the watch-ad popup and F9 the shop. It also
/// logs where the running tutorial step waits for its tap and where a popup's buttons are once it has
/// come in, in canvas units (1080x1920, y up), and each new game month. In the chat it logs, once the
/// layout holds still, where it takes the next tap: the answers with the courses' verdicts, else a spot
/// beside her bubbles, and her photo when it is the last bubble.
/// </summary>
public sealed class DevelopmentKeys : Behaviour
{
    private Button? _reportedTarget;
    private Popup? _reportedPopup;
    private int _month = -1;
    private MessagesPage? _chat;
    private string _chatLayout = "";
    private string _reportedChatLayout = "";

    /// <summary>More days than the longest interval between two events.</summary>
    private const int MaxDaysToEvent = RandomEventsDataManager.MaxDays + 1;

    protected override void LateUpdate()
    {
        ReportMonth();
        ReportPopup();
        ReportChat();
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

    private static void Report(string what, Button button) =>
        Debug.Log($"Development: {what} {button.GameObject.Name} at {Point(button.RectTransform, button.RectTransform.Rect.Center)}");

    /// <summary>Once the chat's layout is the same on two frames running, and not already told.</summary>
    private void ReportChat()
    {
        if (!_chat.IsAlive() && Time.FrameCount % 30 == 0) _chat = FindObjectOfType<MessagesPage>(includeInactive: true);
        // Not while the phone comes in: its chat moves with it.
        if (!_chat.IsAlive() || !_chat.IsActiveAndEnabled || _chat.Typing != null || UIController.IsShowingScreen)
        {
            _chatLayout = "";
            return;
        }
        var layout = ChatLayout(_chat);
        if (layout != _chatLayout)
        {
            _chatLayout = layout;
            return;
        }
        if (layout.Length == 0 || layout == _reportedChatLayout) return;
        _reportedChatLayout = layout;
        foreach (var line in layout.Split('\n')) Debug.Log("Development: " + line);
    }

    private static string ChatLayout(MessagesPage chat)
    {
        var lines = new List<string>();
        var count = chat.Messages.Count.ToString(CultureInfo.InvariantCulture);
        if (chat.Messages.Count > 0 && chat.Messages[^1] is ImageMessengerMessage { ImagePath: { } path } image
            && path.StartsWith("Story/PartnerPhotos/", StringComparison.Ordinal) && image._photo.IsAlive())
            lines.Add("chat photo at " + Point(image._photo.RectTransform, image._photo.RectTransform.Rect.Center));
        if (chat.ChoiceMessages.Count > 0)
        {
            lines.Add($"chat offers {chat.ChoiceMessages.Count.ToString(CultureInfo.InvariantCulture)} answers after {count} bubbles");
            for (var i = 0; i < chat.ChoiceMessages.Count; i++)
            {
                var answer = chat.ChoiceMessages[i];
                lines.Add($"chat answer {i.ToString(CultureInfo.InvariantCulture)} {answer.Verdict} at {Point(answer.RectTransform, answer.RectTransform.Rect.Center)}");
            }
        }
        else if (chat.TapArea is { IsTapEnabled: true, IsActiveAndEnabled: true } tap)
        {
            // Beside her bubbles, on the right: a tap on her photo would open it.
            var rect = tap.RectTransform.Rect;
            lines.Add($"chat waits for a tap after {count} bubbles at {Point(tap.RectTransform, new Vector2(rect.XMax - 60f, rect.Center.Y))}");
        }
        else return "";
        return string.Join('\n', lines);
    }

    private static string Point(RectTransform rect, Vector2 local)
    {
        var point = rect.TransformPoint(local);
        return string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(point.X)},{MathF.Round(point.Y)}");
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
