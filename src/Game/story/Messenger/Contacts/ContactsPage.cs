namespace Emberkite;

/// <summary>The messenger's list of the character's contacts, rebuilt each time it shows; a list to look at.</summary>
public class ContactsPage : Behaviour
{
    internal Messenger? _messenger;
    internal RectTransform? _contentRect;
    internal Prefab? _contactButtonTemplate;

    protected override void OnEnable()
    {
        if (!_contentRect.IsAlive()) return;
        foreach (var child in _contentRect.Children.ToArray()) Destroy(child.GameObject);
        if (Player.Character is not { } character || _contactButtonTemplate == null) return;
        foreach (var contact in character.Story.Contacts)
            Instantiate<ContactButton>(_contactButtonTemplate, _contentRect).Init(contact);
    }
}
