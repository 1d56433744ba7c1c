namespace Emberkite;

/// <summary>
/// The current row of a kind has an id of at least the value. Ids compare as numbers, so a row sold for
/// real money (ids from 1000) meets every id requirement of its kind.
/// </summary>
public sealed class PropertyIdRequirement(PropertyType type, int id) : PropertyRequirement(type, id)
{
    public override bool IsSatisfied
    {
        get
        {
            var properties = Character.Properties;
            if (Type == PropertyType.Job)
                return properties.MainJob().Id >= Value || properties.PartTimeJob is { } partTime && partTime.Id >= Value;
            return properties.GetByType(Type) is { } row && row.Id >= Value;
        }
    }

    /// <summary>The localized name of the named row.</summary>
    public override string ToString() => Unescape(Row.Key.Localize());
}
