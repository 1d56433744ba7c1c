namespace Emberkite;

/// <summary>Whom a story talks with in the messenger: the chat's header name and icon.</summary>
public class Contact
{
    private readonly string _id;

    public Contact(string id)
    {
        _id = id;
    }

    public virtual string Id => _id;

    public virtual string Name => ("contact_" + Id).Localize(false);

    /// <summary>The contact's portrait, or none when it has no one to show.</summary>
    public Sprite? Icon => HasPicture ? SpriteUtility.Load("Story/Contacts/Icons/" + Id) : null;

    protected virtual bool HasPicture => true;

    public override string ToString() => Id;
}
