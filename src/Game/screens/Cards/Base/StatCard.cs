namespace Emberkite;

/// <summary>A card that shows one catalogue row: icon, description and a take button wired to <see cref="Accept"/>.</summary>
public abstract class StatCard : Card
{
    internal Image? _icon;
    internal Text? _description;
    internal Button? _acceptButton;

    private readonly PressGuard _pressGuard = new();

    public Button? AcceptButton => _acceptButton;

    protected override void Awake()
    {
        if (_acceptButton.IsAlive()) _acceptButton.OnClick.AddListener(OnAcceptPressed);
    }

    public abstract void Accept();

    public abstract void Refresh();

    public abstract void Init(Stat stat);

    // The card shows what the press did before it takes another one: a page refresh raised halfway
    // through a purchase (by the payment, before the cooldown starts) would leave the button live.
    private void OnAcceptPressed()
    {
        if (!_pressGuard.TryTake()) return;
        try
        {
            Accept();
            if (this.IsAlive()) Refresh();
        }
        finally
        {
            _pressGuard.Release();
        }
    }

    protected void SetDescription(string text)
    {
        if (_description.IsAlive()) _description.Content = text;
    }

    protected void SetIcon(string path)
    {
        if (_icon.IsAlive()) _icon.Sprite = SpriteUtility.Load(path);
    }

    protected void ShowAcceptButton(bool shown)
    {
        if (_acceptButton.IsAlive()) _acceptButton.GameObject.SetActive(shown);
    }

    protected void SetAcceptInteractable(bool interactable)
    {
        if (_acceptButton.IsAlive()) _acceptButton.Interactable = interactable;
    }
}
