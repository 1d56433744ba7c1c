using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>The character's partners, in the order they joined, and which of them is active.</summary>
public sealed class PartnersDataManager : DataManager<SaveData.PartnersData>
{
    public PartnersDataManager(SaveData.PartnersData data)
    {
        Data = data;
        All = [.. data.All.Select(record => new Partner(record))];
    }

    public event Action OnActiveChanged = static () => { };

    public List<Partner> All { get; private set; }

    /// <summary>The partner of the saved active type; none while the type is None or no partner has it.</summary>
    public Partner? Active
    {
        get => All.FirstOrDefault(p => p.Type == Data.ActiveType);
        set
        {
            Data.ActiveType = value?.Type ?? PartnerType.None;
            OnActiveChanged();
            Player.Save();
        }
    }

    public List<Contact?> Contacts => [.. All.Select(p => (Contact?)p.Contact)];

    public Partner? GetByType(PartnerType type) => All.FirstOrDefault(p => p.Type == type);

    /// <summary>Adds a partner unless one of her type is there already; raises nothing.</summary>
    public void Add(Partner partner)
    {
        ArgumentNullException.ThrowIfNull(partner);
        if (!Data.All.Any(record => record.Type == partner.Type))
        {
            Data.All.Add(partner.Data);
            All.Add(partner);
        }
        Player.Save();
    }

    /// <summary>Whether some unlocked photo has not been received, whatever the counts.</summary>
    public bool HasNotReceivedPhotos() =>
        All.Any(p => p.UnlockedPhotos.Except(p.ReceivedPhotos).Any());

    public override void Sync(SaveData.PartnersData data)
    {
        base.Sync(data);
        All = [.. data.All.Select(record => new Partner(record))];
    }

    /// <summary>Resets every partner's unlock events; the active-partner event keeps its subscribers.</summary>
    public void ResetEvents()
    {
        foreach (var partner in All) partner.ResetEvents();
    }
}
