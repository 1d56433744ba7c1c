using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>One of the character's partners, over her record in the save; collects photos.</summary>
public sealed class Partner
{
    public Partner(SaveData.PartnerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
    }

    public event Action<PartnerPhoto> OnPhotoUnlocked = static _ => { };

    public event Action OnAnyPhotoUnlocked = static () => { };

    public event Action OnAnyPhotoReceived = static () => { };

    /// <summary>The partner's record inside the save tree, held by reference.</summary>
    public SaveData.PartnerData Data { get; }

    public PartnerType Type => Data.Type;

    public Gender Gender => Data.Gender;

    public string Name => string.Format(System.Globalization.CultureInfo.InvariantCulture, "partner_{0}_first_name", Type).Localize(false);

    public PartnerContact? Contact => ContactsDictionary.GetById(Type.ToString()) as PartnerContact;

    public List<PartnerPhoto> Photos => PartnerPhotosDictionary.GetByPartnerType(Type);

    public List<PartnerPhoto> UnlockedPhotos => PartnerPhotosDictionary.GetByTypeAndIds(Type, Data.UnlockedPhotos);

    public List<PartnerPhoto> ReceivedPhotos => PartnerPhotosDictionary.GetByTypeAndIds(Type, Data.ReceivedPhotos);

    /// <summary>The photo this partner unlocked last in this run; not saved.</summary>
    public PartnerPhoto? LastUnlockedPhoto { get; private set; }

    public bool LastUnlockedPhotoReceived { get; private set; }

    public void UnlockPhoto(int id)
    {
        if (Find(id) is { } photo) UnlockPhoto(photo);
    }

    public void UnlockPhoto(PartnerPhoto photo)
    {
        ArgumentNullException.ThrowIfNull(photo);
        if (UnlockedPhotos.Contains(photo)) return;
        Data.UnlockedPhotos.Add(photo.Id);
        OnPhotoUnlocked(photo);
        OnAnyPhotoUnlocked();
        Player.Save();
        // After the events, so their handlers still see the photo unlocked before.
        LastUnlockedPhotoReceived = false;
        LastUnlockedPhoto = photo;
    }

    public void ReceivePhoto(int id)
    {
        if (Find(id) is { } photo) ReceivePhoto(photo);
    }

    public void ReceivePhoto(PartnerPhoto photo)
    {
        ArgumentNullException.ThrowIfNull(photo);
        if (ReceivedPhotos.Contains(photo)) return;
        Data.ReceivedPhotos.Add(photo.Id);
        OnAnyPhotoReceived();
        Player.Save();
        if (ReferenceEquals(photo, LastUnlockedPhoto)) LastUnlockedPhotoReceived = true;
        Debug.Log("Received photo: " + photo.Key);
    }

    /// <summary>Drops the subscribers of the two unlock events; received-photo subscribers stay.</summary>
    public void ResetEvents()
    {
        OnPhotoUnlocked = static _ => { };
        OnAnyPhotoUnlocked = static () => { };
    }

    // Ids come from story and messenger tags; one that names no photo of this partner is skipped with a warning.
    private PartnerPhoto? Find(int id)
    {
        var photo = PartnerPhotosDictionary.GetByTypeAndId(Type, id);
        if (photo == null) Debug.LogWarning($"Partner {Type} has no photo with id {id}; ignored");
        return photo;
    }
}
