namespace Emberkite;

/// <summary>
/// The main screen's way to the card table, beside the screen button that opens it: shown while the
/// character earns a salary and the partner figure has a card-table body with someone to dress.
/// </summary>
public sealed class BlackJackButton : Behaviour
{
    private PropertiesDataManager? _properties;
    private PartnersDataManager? _partners;
    private Representation? _representation;
    private Action<Job>? _onJob;
    private Action<Job?>? _onPartTimeJob;
    private Action? _refresh;

    public ShowScreenButton? ScreenButton => GetComponent<ShowScreenButton>();

    protected override void Awake()
    {
        _refresh = Refresh;
        _onJob = _ => Refresh();
        _onPartTimeJob = _ => Refresh();
        if (Player.Character is { } character)
        {
            _properties = character.Properties;
            _partners = character.Partners;
            _properties.OnJobChanged += _onJob;
            _properties.OnPartTimeJobChanged += _onPartTimeJob;
            _partners.OnActiveChanged += _refresh;
        }
        _representation = Representation.FindInScene();
        if (_representation.IsAlive()) _representation.OnCharacterBodyRefreshed += _refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (_properties != null)
        {
            _properties.OnJobChanged -= _onJob!;
            _properties.OnPartTimeJobChanged -= _onPartTimeJob!;
        }
        if (_partners != null) _partners.OnActiveChanged -= _refresh!;
        if (_representation.IsAlive()) _representation.OnCharacterBodyRefreshed -= _refresh!;
    }

    /// <summary>Nothing changes without a partner figure; without a card-table body or partner it hides; else it shows while a salary is paid.</summary>
    public void Refresh()
    {
        var body = Representation.FindPartnerBody();
        if (!body.IsAlive()) return;
        var character = Player.Character;
        var seated = body.BlackJackBody is BJBodyView && character?.Partners.Active != null;
        GameObject.SetActive(seated && character!.GetFullSalary() > 0);
    }

    /// <summary>The entry button among the loaded objects, inactive ones too.</summary>
    public static ShowScreenButton? FindButton() =>
        FindObjectOfType<BlackJackButton>(includeInactive: true)?.GetComponent<ShowScreenButton>();
}
