using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>The blackjack level reached with each partner, kept in the character's save.</summary>
public sealed class BlackJackProgressService
{
    private readonly SaveData.BlackJackProgressData? _data;

    public BlackJackProgressService(SaveData.BlackJackProgressData? data)
    {
        _data = data;
    }

    public event Action<PartnerType, int> OnGirlLevelChanged = static (_, _) => { };

    /// <summary>The level of the partner's record; 0 when she has none.</summary>
    public int GetGirlLevel(PartnerType partnerType)
    {
        if (!CheckData()) return 0;
        return _data!.girlsLevels.FirstOrDefault(l => l.partnerType == partnerType)?.level ?? 0;
    }

    public void SetGirlLevel(PartnerType partnerType, int level)
    {
        if (!CheckData()) return;
        var record = _data!.girlsLevels.FirstOrDefault(l => l.partnerType == partnerType);
        if (record != null) record.level = level;
        else _data.girlsLevels.Add(new SaveData.BlackJackLevelData(partnerType, level));
        Player.Save();
        OnGirlLevelChanged(partnerType, level);
    }

    /// <summary>Forgets every partner's level and writes the save file at once.</summary>
    public void Clear()
    {
        if (!CheckData()) return;
        _data!.girlsLevels.Clear();
        Player.Save(true);
    }

    public bool CheckData()
    {
        if (_data != null) return true;
        Debug.LogError("data is null");
        return false;
    }
}
