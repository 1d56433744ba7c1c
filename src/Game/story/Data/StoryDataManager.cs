using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>The character's story record: stories ever started and the contacts stories added.</summary>
public sealed class StoryDataManager : DataManager<SaveData.StoryData>
{
    public StoryDataManager(SaveData.StoryData data)
    {
        Data = data;
    }

    public event Action<Contact> OnContactAdded = static _ => { };

    /// <summary>
    /// The partners' contacts in partner order, then the contacts stories added, in the order added;
    /// each contact once, at its first place; saved ids that name no contact are left out.
    /// </summary>
    public List<Contact> Contacts
    {
        get
        {
            var contacts = new List<Contact>();
            if (Player.Character?.Partners is { } partners)
                contacts.AddRange(partners.Contacts.OfType<Contact>());
            foreach (var record in Data.Contacts)
                if (ContactsDictionary.GetById(record.Id) is { } contact) contacts.Add(contact);
            return [.. contacts.Distinct()];
        }
    }

    public bool IsStoryCompleted(string id) => Data.CompletedStories.Contains(id, StringComparer.Ordinal);

    public void AddCompletedStory(string id)
    {
        if (IsStoryCompleted(id)) return;
        Data.CompletedStories.Add(id);
        Player.Save();
    }

    public void AddContact(Contact contact)
    {
        ArgumentNullException.ThrowIfNull(contact);
        if (Data.Contacts.Any(record => string.Equals(record.Id, contact.Id, StringComparison.Ordinal))) return;
        Data.Contacts.Add(new SaveData.ContactData { Id = contact.Id });
        OnContactAdded(contact);
        Player.Save();
    }

    public void ResetEvents() => OnContactAdded = static _ => { };
}
