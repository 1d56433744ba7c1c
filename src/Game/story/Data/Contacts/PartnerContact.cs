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

    /// <summary>The partner's first name; for a partner the character lacks, the name from its key (logged).</summary>
    public override string Name
    {
        get
        {
            if (Partner is { } partner) return partner.Name;
            LogMissing("name from its key");
            return string.Format(CultureInfo.InvariantCulture, "partner_{0}_first_name", _type).Localize(false);
        }
    }

    // A partner the character lacks has no face to show.
    protected override bool HasPicture
    {
        get
        {
            if (Partner != null) return true;
            LogMissing("no picture");
            return false;
        }
    }

    private void LogMissing(string shown) =>
        Debug.LogWarning($"Contact {Id}: the character has no partner {_type}; shown with {shown}");
}
