namespace Emberkite;

/// <summary>One entry of a string table.</summary>
public sealed class LocalizationItem(string key, string? value)
{
    public string Key { get; } = key;

    public string? Value { get; } = value;
}
