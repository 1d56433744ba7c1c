using System.Globalization;

namespace Emberkite;

/// <summary>A selfie a partner sends; its state lives in the partner's saved lists.</summary>
public sealed class PartnerPhoto
{
    public PartnerPhoto(int id, PartnerType partnerType)
    {
        Id = id;
        PartnerType = partnerType;
        Key = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", partnerType, id);
    }

    public int Id { get; }

    public PartnerType PartnerType { get; }

    /// <summary>The type name, an underscore and the id, as Girl1_3.</summary>
    public string Key { get; }

    public Sprite? Sprite => SpriteUtility.Load("Story/PartnerPhotos/PartnerPhoto_" + Key);

    public bool IsUnlocked => Partner?.UnlockedPhotos.Contains(this) ?? false;

    public bool IsReceived => Partner?.ReceivedPhotos.Contains(this) ?? false;

    private Partner? Partner => Player.Character?.Partners.GetByType(PartnerType);

    public override string ToString() => Key;
}
