/*
 * Keeps one card of the clothes page in step with the player's state and turns taps into skin
 * changes. Init must come first: it stores the skin, draws it and subscribes Refresh to the
 * character's events, and OnDestroy takes those handlers off again. Putting a skin on or off
 * raises the character's skin event, which leads back to Refresh. A locked skin goes a longer way:
 * Accept only asks for the product, and OnGranted equips the skin once the grant is reported.
 */
namespace Emberkite;

/// <summary>
/// A card of the clothes page for one clothes skin: a skin not yet unlocked is taken with one tap (its
/// product is granted and it is put on); an unlocked skin is put on and taken off with the same button.
/// </summary>
public sealed class ClothesSkinCard : Card
{
    public const string EquipKey = "equip";
    public const string UnequipKey = "unequip";
    public const string IconFolder = "Clothes/Skins/Icons/";
    public static readonly Color LabelColor = Color.FromHex("#312D42");

    internal Image? _icon;
    internal Button? _acceptButton;
    internal Image? _acceptImage;
    internal Text? _acceptLabel;
    internal Sprite? _lockedSprite;

    private ClothesSkin? _skin;
    private Sprite? _defaultSprite;
    /// <summary>
    /// The character Init subscribed to, kept so that OnDestroy leaves that same object even if
    /// Player.Character has changed since.
    /// </summary>
    private Character? _character;
    private bool _listensToGrants;

    public ClothesSkin? Skin => _skin;

    public void Init(ClothesSkin skin)
    {
        _skin = skin;
        _acceptImage ??= _acceptButton.IsAlive() ? _acceptButton.GetComponent<Image>() : null;
        // Taken before the first Refresh, which may put the locked picture on this same image.
        _defaultSprite = _acceptImage.IsAlive() ? _acceptImage.Sprite : null;
        SetName(skin.Key.Localize(false));
        _acceptButton?.OnClick.AddListener(Accept);
        Refresh();
        _character = Player.Character;
        if (_character != null)
        {
            _character.Partners.OnActiveChanged += Refresh;
            _character.Properties.OnAnyChanged += Refresh;
            _character.Skins.OnAnySkinChanged += Refresh;
        }
        if (skin.IsIAP)
        {
            IAPController.OnPurchaseSucceeded += OnGranted;
            _listensToGrants = true;
        }
    }

    public void Refresh()
    {
        if (_skin == null) return;
        if (_icon.IsAlive()) _icon.Sprite = SpriteUtility.Load(IconFolder + _skin.Key);
        // A card whose requirements fail is only hidden; its handlers stay, so a later event can
        // show it again.
        GameObject.SetActive(_skin.IsFit);
        if (_skin is ClothesSkinIAP { IsOwned: false })
        {
            if (_acceptButton.IsAlive()) _acceptButton.Interactable = true;
            if (_acceptImage.IsAlive()) _acceptImage.Sprite = _lockedSprite ?? _defaultSprite;
            if (_acceptLabel.IsAlive()) _acceptLabel.Color = Color.White;
            return;
        }
        if (_acceptImage.IsAlive()) _acceptImage.Sprite = _defaultSprite;
        if (_acceptLabel.IsAlive())
        {
            // The label names what a tap will do, so a worn skin reads unequip.
            _acceptLabel.Content = (_skin.IsEquipped ? UnequipKey : EquipKey).Localize(false);
            _acceptLabel.Color = LabelColor;
        }
    }

    /// <summary>Grants a locked skin's product, or takes the skin off or puts it on.</summary>
    public void Accept()
    {
        if (_skin == null) return;
        if (_skin is ClothesSkinIAP { IsOwned: false } product)
        {
            IAPController.Purchase(product.IAPId);
            return;
        }
        if (_skin.IsEquipped)
        {
            if (Player.Character is { } character) character.Skins.ClothesSkin = null;
        }
        else
        {
            _skin.Equip();
        }
        // Needed when Init found no character, since then no skin event reaches this card.
        Refresh();
    }

    protected override void OnDestroy()
    {
        _acceptButton?.OnClick.RemoveListener(Accept);
        if (_character != null)
        {
            _character.Partners.OnActiveChanged -= Refresh;
            _character.Properties.OnAnyChanged -= Refresh;
            _character.Skins.OnAnySkinChanged -= Refresh;
            _character = null;
        }
        if (_listensToGrants) IAPController.OnPurchaseSucceeded -= OnGranted;
    }

    private void OnGranted(IAPProduct product)
    {
        // The grant event is not tied to one skin, so the full product id picks the card
        // concerned; a hidden card equips nothing.
        if (!GameObject.ActiveInHierarchy || _skin is not ClothesSkinIAP skin || product.Id != skin.IAPId) return;
        skin.Equip();
    }
}
