namespace Emberkite;

/// <summary>Warns that a meter has fallen below its critical line.</summary>
public class DeathAlertPopup : Popup
{
    internal Text? _text;

    static DeathAlertPopup() => GameLoop.Started += Calls.Clear;

    /// <summary>The texts given to <see cref="Init"/>, oldest first.</summary>
    internal static List<string> Calls { get; } = [];

    public void Init(string s)
    {
        Calls.Add(s);
        if (_text.IsAlive()) _text.Content = s;
    }
}
