namespace Emberkite;

/// <summary>
/// An on/off button whose image shows its state. It flips the state on a click before the base plays the
/// click sound, so a sound switch turned off clicks silently.
/// </summary>
public abstract class Switch : CommonButton
{
    internal Sprite? _activatedSprite;
    internal Sprite? _deactivatedSprite;
    internal Image? _image;

    private Action? _switchHandler;

    /// <summary>The on/off value the switch shows and flips.</summary>
    public abstract bool State { get; set; }

    protected override void Awake()
    {
        base.Awake();
        _image ??= GameObject.GetOrAddComponent<Image>();
        // Subscribed at creation, so ahead of the base's click handling, which joins on activation.
        _switchHandler = OnClick;
        Button.OnClick.AddListener(_switchHandler);
    }

    protected override void Start() => Refresh();

    protected override void OnDestroy()
    {
        if (_switchHandler != null) Button?.OnClick.RemoveListener(_switchHandler);
        base.OnDestroy();
    }

    public void Refresh()
    {
        if (_image.IsAlive()) _image.Sprite = State ? _activatedSprite : _deactivatedSprite;
    }

    public void OnClick()
    {
        State = !State;
        Refresh();
    }
}
