namespace Emberkite;

/// <summary>
/// A short notice over everything, in place of what a phone shows outside the game: the share sheet's
/// copy to the clipboard, a server that cannot be reached, a reminder that fell due. A new notice takes
/// the place of the one showing. Its time runs in real time, and only while the window has the focus, so
/// a reminder shown while the player is away is still there when they come back.
/// </summary>
public sealed class GameNotice : Behaviour
{
    public const float ShowSeconds = 3f;
    public const float ReminderSeconds = 6f;

    private static GameNotice? _current;

    internal Text? _text;
    internal Text? _title;

    private float _remaining;

    /// <summary>The notice on screen, if one shows.</summary>
    public static GameNotice? Current => _current.IsAlive() ? _current : null;

    /// <summary>The text shown.</summary>
    public string Text => _text.IsAlive() ? _text.Content : "";

    /// <summary>The title line, empty for a notice without one.</summary>
    public string Title => _title.IsAlive() ? _title.Content : "";

    internal static void ResetStatics() => _current = null;

    /// <summary>A notice of the game: its text beside an icon.</summary>
    public static GameNotice? Show(string text, string icon) => Show(() => GameNoticeTemplate.Build(text, icon, title: null), ShowSeconds);

    /// <summary>A reminder: the large picture, the small icon with the title, and the reminder's text.</summary>
    public static GameNotice? ShowReminder(string title, string text) =>
        Show(() => GameNoticeTemplate.Build(text, GameNoticeTemplate.LargeIcon, title), ReminderSeconds);

    private static GameNotice? Show(Func<GameNotice> build, float seconds)
    {
        if (!Application.IsPlaying) return null;
        if (Current is { } shown) Destroy(shown.GameObject);
        _current = build();
        _current._remaining = seconds;
        return _current;
    }

    protected override void Update()
    {
        if (!Application.IsFocused) return;
        _remaining -= Time.UnscaledDeltaTime;
        if (_remaining <= 0f) Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_current, this)) _current = null;
    }
}
