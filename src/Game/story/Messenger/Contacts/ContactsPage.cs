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
        // At once: a deferred destroy would leave the old buttons in this frame's layout beside the new.
        foreach (var child in _contentRect.Children.ToArray()) DestroyImmediate(child.GameObject);
        if (Player.Character is not { } character || _contactButtonTemplate == null) return;
        foreach (var contact in character.Story.Contacts)
            Instantiate<ContactButton>(_contactButtonTemplate, _contentRect).Init(contact);
    }
}
