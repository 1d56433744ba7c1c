namespace Emberkite;

/// <summary>Shows its toggle's state: an object shown only while on, one only while off, and a caption white on the chosen fill, dark otherwise.</summary>
public sealed class ToggleView : Behaviour
{
    internal GameObject? _on;
    internal GameObject? _off;
    internal Text? _caption;

    private Toggle? _toggle;

    protected override void Awake()
    {
        _toggle = GetComponent<Toggle>();
        _toggle?.OnValueChanged.AddListener(Refresh);
    }

    protected override void OnEnable() => Refresh(_toggle != null && _toggle.IsOn);

    private void Refresh(bool isOn)
    {
        _on?.SetActive(isOn);
        _off?.SetActive(!isOn);
        if (_caption.IsAlive()) _caption.Color = isOn ? Color.White : Theme.Plum;
    }
}
