namespace Emberkite;

/// <summary>A skin record: an id and a key that names its title, icon and pictures.</summary>
public abstract class Skin
{
    public const string KeyPrefix = "Clothes_Skin_";

    private readonly string _key;

    protected Skin(int id, string key)
    {
        Id = id;
        _key = key;
    }

    public int Id { get; }

    public string Key => KeyPrefix + _key;

    public override string ToString() => Key;
}
