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

    public Sprite? Icon => SpriteUtility.Load("Story/Contacts/Icons/" + Id);

    public override string ToString() => Id;
}
