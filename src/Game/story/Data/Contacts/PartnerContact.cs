using System.Globalization;

namespace Emberkite;

/// <summary>The messenger contact of one partner; its id is the partner type's name.</summary>
public sealed class PartnerContact : Contact
{
    private readonly PartnerType _type;

    public PartnerContact(PartnerType type)
        : base(type.ToString())
    {
        _type = type;
    }

    public PartnerType Type => _type;

    /// <summary>The character's partner of this type, or none.</summary>
    public Partner? Partner => Player.Character?.Partners.GetByType(_type);

    /// <summary>The partner's first name; the same text when the character has not met her yet.</summary>
    public override string Name => Partner?.Name
        ?? string.Format(CultureInfo.InvariantCulture, "partner_{0}_first_name", _type).Localize(false);
}
