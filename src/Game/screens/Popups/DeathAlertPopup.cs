namespace Emberkite;

/// <summary>Warns that a meter has fallen below its critical line.</summary>
public class DeathAlertPopup : Popup
{
    internal Text? _text;

    public void Init(string s)
    {
        if (_text.IsAlive()) _text.Content = s;
    }
}
