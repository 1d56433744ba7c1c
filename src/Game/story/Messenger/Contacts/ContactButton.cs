namespace Emberkite;

/// <summary>One contact in the messenger's list: her portrait and name. Tapping it changes nothing.</summary>
public class ContactButton : Behaviour
{
    internal Image? _icon;
    internal Text? _name;
    internal Button? _button;

    public Contact? Contact { get; private set; }

    public void Init(Contact contact)
    {
        ArgumentNullException.ThrowIfNull(contact);
        Contact = contact;
        if (!_button.IsAlive())
        {
            _button = GetComponent<Button>();
            _button?.OnClick.AddListener(OnClick);
        }
        var partnerMissing = contact is PartnerContact { Partner: null };
        if (partnerMissing) Debug.LogWarning($"Contact \"{contact.Id}\" names a partner the character does not have");
        if (_icon.IsAlive())
        {
            _icon.Sprite = partnerMissing ? null : contact.Icon;
            _icon.Enabled = !partnerMissing;
        }
        if (_name.IsAlive()) _name.Content = contact.Name;
    }

    // The list is to look at: chats open only when a story starts.
    private static void OnClick() { }
}
