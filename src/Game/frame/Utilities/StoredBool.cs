namespace Emberkite;

/// <summary>A flag kept in the stored settings as 1 (true) or 0 (false); nothing is read until asked.</summary>
public sealed class StoredBool(string key, bool defaultValue)
{
    private readonly string _key = key;
    private readonly bool _defaultValue = defaultValue;

    public bool Value
    {
        get => PlayerPrefs.GetInt(_key, _defaultValue ? 1 : 0) == 1;
        set => PlayerPrefs.SetInt(_key, value ? 1 : 0);
    }

    public static implicit operator bool(StoredBool? stored) => stored?.Value ?? false;
}
