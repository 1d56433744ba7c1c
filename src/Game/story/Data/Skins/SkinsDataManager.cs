using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>The character's equipped clothes skin, if any.</summary>
public sealed class SkinsDataManager : DataManager<SaveData.SkinsData>
{
    public SkinsDataManager(SaveData.SkinsData data)
    {
        Data = data;
    }

    public event Action<ClothesSkin?> OnClothesSkinChanged = static _ => { };

    public event Action OnAnySkinChanged = static () => { };

    /// <summary>The equipped skin; a stored id that no skin has reads as none. Setting always raises both events.</summary>
    public ClothesSkin? ClothesSkin
    {
        get => Data.ClothesSkin.HasValue ? ClothesSkinsDictionary.GetById(Data.ClothesSkin.Value) : null;
        set
        {
            if (value != null) Data.ClothesSkin.Value = value.Id;
            Data.ClothesSkin.HasValue = value != null;
            OnClothesSkinChanged(value);
            OnAnySkinChanged();
        }
    }

    public void ResetEvents()
    {
        OnClothesSkinChanged = static _ => { };
        OnAnySkinChanged = static () => { };
    }
}
