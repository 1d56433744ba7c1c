namespace Emberkite;

/// <summary>
/// The house ads' debug view of development builds: a switch for each stored "HouseAds.*" setting and the
/// network's last callbacks, heard from the view's first opening in the scene.
/// </summary>
public sealed class HouseAdsDebugView : Behaviour
{
    internal GameObject? _window;
    internal List<(HouseAdSwitch Switch, Button Button, Text Caption)> _switches = [];
    internal Text? _callbacks;
    internal Button? _closeButton;

    public AdCallbackLog Callbacks { get; } = new();

    public bool IsShown => _window.IsAlive() && _window.ActiveSelf;

    /// <summary>Opens the scene's view, built on first use.</summary>
    public static HouseAdsDebugView Show()
    {
        var view = FindObjectOfType<HouseAdsDebugView>(includeInactive: true) ?? HouseAdsDebugViewTemplate.Build();
        view.Open();
        return view;
    }

    protected override void Awake()
    {
        foreach (var (setting, button, _) in _switches)
            button.OnClick.AddListener(() =>
            {
                setting.Next();
                PlayerPrefs.Save();
                Refresh();
            });
        _closeButton?.OnClick.AddListener(Close);
        Callbacks.Changed += Refresh;
        Callbacks.Attach(Advertisement.Network);
    }

    protected override void OnDestroy()
    {
        Callbacks.Changed -= Refresh;
        Callbacks.Detach();
    }

    public void Open()
    {
        _window?.SetActive(true);
        Refresh();
        Debug.Log("House-ad debug view opened");
    }

    public void Close() => _window?.SetActive(false);

    public void Refresh()
    {
        foreach (var (setting, _, caption) in _switches)
            if (caption.IsAlive()) caption.Content = setting.Caption();
        if (_callbacks.IsAlive())
            _callbacks.Content = Callbacks.Lines.Count == 0 ? "No callbacks yet" : string.Join("\n", Callbacks.Lines);
    }
}
