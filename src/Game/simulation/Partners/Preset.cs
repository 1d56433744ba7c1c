/*
 * Awake caches the toggle, writes the localized name once and subscribes Refresh, which repaints
 * the selection mark and name colour on each toggle change and each enable.
 */
namespace Emberkite;

/// <summary>A partner-choice toggle: shows the partner's name and marks itself while chosen.</summary>
public sealed class Preset : Behaviour
{
    internal PartnerType _type;
    internal Gender _gender;
    internal Image? _body;
    internal Image? _selection;
    internal Text? _name;
    private Toggle? _toggle;

    public PartnerType Type => _type;

    public Gender Gender => _gender;

    public Image? Body => _body;

    protected override void Awake()
    {
        _toggle = GetComponent<Toggle>();
        if (_name != null)
            _name.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, "partner_{0}_first_name", _type).Localize(false);
        _toggle?.OnValueChanged.AddListener(_ => Refresh());
    }

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Reads the toggle's own state, so both callers can use it; with no toggle the preset is drawn
    /// as not chosen, its mark hidden and its name white.
    /// </summary>
    private void Refresh()
    {
        var isOn = _toggle != null && _toggle.IsOn;
        _selection?.GameObject.SetActive(isOn);
        if (_name != null) _name.Color = isOn ? Colors.DarkText : Colors.White;
    }
}
