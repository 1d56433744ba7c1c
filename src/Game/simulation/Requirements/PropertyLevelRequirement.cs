namespace Emberkite;

/// <summary>The current row of a kind has a level of at least the value; for jobs only the main job counts.</summary>
public sealed class PropertyLevelRequirement(PropertyType type, int level) : PropertyRequirement(type, level)
{
    public override bool IsSatisfied => Character.Properties.GetByType(Type) is { } row && row.Level >= Value;

    /// <summary>
    /// The localized name of the ordinary row of that level. Clothes 5 and 10 are the boundary rows two
    /// partners share, so their texts are told apart by the active partner.
    /// </summary>
    public override string ToString()
    {
        var row = Row;
        var key = Unescape(row.Key);
        if (Type == PropertyType.Clothes && row.Id is 5 or 10 && Character.Partners.Active is { } partner)
            key += "_" + partner.Type;
        return key.Localize();
    }
}
