namespace Emberkite;

/// <summary>
/// Shows the current house's picture behind the main screen and follows house changes. It stands where
/// the house scene with the partner figure will be; without a picture the screen's gradient stays.
/// </summary>
public sealed class HouseBackdrop : Behaviour
{
    public const string PathPrefix = "House/Backgrounds/";

    private Image? _image;
    private PropertiesDataManager? _properties;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        _properties = Player.Character?.Properties;
        if (_properties != null) _properties.OnHouseChanged += Show;
        if (_properties?.House is { } house) Show(house);
    }

    protected override void OnDestroy()
    {
        if (_properties != null) _properties.OnHouseChanged -= Show;
    }

    private void Show(House house)
    {
        if (!_image.IsAlive()) return;
        var sprite = SpriteUtility.Load(PathPrefix + house.SpriteName, noDebug: true);
        _image.Sprite = sprite;
        _image.Enabled = sprite != null;
    }
}
