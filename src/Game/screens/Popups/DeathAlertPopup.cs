namespace Emberkite;

/// <summary>
/// Stand-in for the warning popup shown when a meter falls below its critical line; it records the
/// texts it is given and logs them until the screens issue builds the real popup.
/// </summary>
public class DeathAlertPopup : Popup
{
    internal Text? _text;

    static DeathAlertPopup() => GameLoop.Started += Calls.Clear;

    /// <summary>The texts given to <see cref="Init"/>, oldest first.</summary>
    internal static List<string> Calls { get; } = [];

    public void Init(string s)
    {
        Calls.Add(s);
        if (_text != null) _text.Content = s;
        Debug.Log("DeathAlertPopup: " + s);
    }
}
