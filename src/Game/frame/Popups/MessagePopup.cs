namespace Emberkite;

/// <summary>Shows one localized message; a generic error text unless the caller sets another.</summary>
public class MessagePopup : Popup
{
    public const string DefaultMessageKey = "error_message_default";

    internal Text? _message;

    protected override void Awake()
    {
        base.Awake();
        SetMessage(DefaultMessageKey);
    }

    public void SetMessage(string key)
    {
        if (_message.IsAlive()) _message.Content = key.Localize();
    }

    /// <summary>The localized message as a format filled with the values.</summary>
    public void SetMessage(string key, params object?[] args)
    {
        if (_message.IsAlive()) _message.Content = key.LocalizeFormat(false, args);
    }
}
