/*
 * Copies the name and picture of the player's PlayerInfo into two UI elements, once at Start and
 * again on each change event between Awake and OnDestroy. Without a PlayerInfo at Awake it stays
 * idle.
 */
namespace Emberkite;

/// <summary>Shows the signed-in person's picture and name, and follows their changes.</summary>
public sealed class PlayerInfoView : Behaviour
{
    internal Image? _avatarImage;
    internal Text? _username;

    private PlayerInfo? _info;

    protected override void Awake()
    {
        // Kept so that OnDestroy unsubscribes from the same object that was subscribed to here.
        _info = Player.Info;
        if (_info == null) return;
        _info.OnAvatarChanged += Refresh;
        _info.OnNameChanged += Refresh;
    }

    protected override void Start() => Refresh();

    protected override void OnDestroy()
    {
        if (_info == null) return;
        _info.OnAvatarChanged -= Refresh;
        _info.OnNameChanged -= Refresh;
    }

    internal void Refresh()
    {
        if (_info == null) return;
        if (_avatarImage.IsAlive()) _avatarImage.Sprite = _info.Avatar;
        if (_username.IsAlive()) _username.Content = _info.Username ?? PlayerInfo.DefaultUsername;
    }
}
