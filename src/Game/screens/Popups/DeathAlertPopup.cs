namespace Emberkite;

/// <summary>Warns that a meter has fallen below its critical line.</summary>
public class DeathAlertPopup : Popup
{
    internal Text? _text;

    internal static void ResetStatics() => Calls.Clear();

    /// <summary>The texts given to <see cref="Init"/>, oldest first.</summary>
    internal static List<string> Calls { get; } = [];

    public void Init(string s)
    {
        Calls.Add(s);
        if (_text) _text!.Content = s;
    }
}
