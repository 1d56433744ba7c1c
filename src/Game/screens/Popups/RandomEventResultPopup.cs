namespace Emberkite;

/// <summary>What a random-event choice led to: the result text and the effects it had.</summary>
public class RandomEventResultPopup : Popup
{
    internal Text? _message;

    public void Init(string text)
    {
        if (_message.IsAlive()) _message.Content = text;
    }
}
