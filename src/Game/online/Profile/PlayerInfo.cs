namespace Emberkite;

/// <summary>
/// Stand-in for the cached profile of the signed-in person: the name is kept in the stored settings; the
/// avatar lives in memory only until the online client adds its cache file and placeholder picture.
/// </summary>
public sealed class PlayerInfo
{
    public const string GuestName = "Guest";
    public const string UsernamePref = "Username";

    private string _username = GuestName;
    private Sprite? _avatar;

    public event Action OnAvatarChanged = static () => { };

    public event Action OnNameChanged = static () => { };

    public string Username
    {
        get => _username;
        set
        {
            if (string.Equals(_username, value, StringComparison.Ordinal)) return;
            _username = value;
            OnNameChanged();
        }
    }

    public Sprite? Avatar
    {
        get => _avatar;
        set
        {
            if (ReferenceEquals(_avatar, value)) return;
            _avatar = value;
            OnAvatarChanged();
        }
    }

    public void CacheProfile(string username, Sprite? avatar)
    {
        PlayerPrefs.SetString(UsernamePref, username);
        _avatar = avatar;
    }

    public void LoadCachedProfile()
    {
        if (PlayerPrefs.HasKey(UsernamePref)) Username = PlayerPrefs.GetString(UsernamePref);
    }

    public void ResetCache()
    {
        Username = GuestName;
        Avatar = null;
        PlayerPrefs.DeleteKey(UsernamePref);
    }
}
