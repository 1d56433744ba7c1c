namespace Emberkite;

/// <summary>The indicator that the partner is typing or taking a photo: her icon and a localized text.</summary>
public class TypingMessage : LogEntry
{
    internal Image? _icon;

    public Contact? Contact { get; private set; }

    /// <summary>Shows the text of <paramref name="key"/> and the contact's icon.</summary>
    public virtual void Init(Contact? contact, string key)
    {
        Init(key.Localize(), false, true, true, false);
        Contact = contact;
        if (_icon.IsAlive() && contact?.Icon is { } icon) _icon.Sprite = icon;
    }
}
