namespace Emberkite;

/// <summary>A whole outfit the partner can wear instead of the owned clothes; at most one is equipped.</summary>
public class ClothesSkin : Skin
{
    private readonly SkinsOptions _options;

    public ClothesSkin(int id, string key, SkinsOptions options, List<Requirement>? requirements)
        : base(id, key)
    {
        _options = options;
        Requirements = requirements;
    }

    public List<Requirement>? Requirements { get; }

    /// <summary>True without requirements; else every requirement holds, asked in order up to the first that fails.</summary>
    public bool IsFit => Requirements == null || Requirements.All(r => r.IsSatisfied);

    public bool IsEquipped => Player.Character?.Skins.ClothesSkin == this;

    public bool IsIAP => this is ClothesSkinIAP;

    /// <summary>The skeleton skin name for a partner.</summary>
    public string GetSkinName(PartnerType pt) => pt switch
    {
        PartnerType.Girl1 => _options.girl1SkinName,
        PartnerType.Girl2 => _options.girl2SkinName,
        PartnerType.Girl3 => _options.girl3SkinName,
        _ => throw new ArgumentOutOfRangeException(nameof(pt), pt, null),
    };

    public void Equip()
    {
        if (IsEquipped) return;
        if (Player.Character is { } character) character.Skins.ClothesSkin = this;
    }

    /// <summary>The skeleton skin names of one outfit for the three partners.</summary>
    public sealed class SkinsOptions
    {
        public readonly string girl1SkinName;
        public readonly string girl2SkinName;
        public readonly string girl3SkinName;

        public SkinsOptions(string girl1SkinName, string girl2SkinName, string girl3SkinName)
        {
            this.girl1SkinName = girl1SkinName;
            this.girl2SkinName = girl2SkinName;
            this.girl3SkinName = girl3SkinName;
        }

        public SkinsOptions(string skinName)
            : this(skinName, skinName, skinName)
        {
        }
    }
}
