using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The signed-in person's name and picture for the running game, cached on the device (the name in the
/// stored settings, the picture as "avatar.jpg" in the data folder) so they show at the next start
/// before any answer of the server. A sign-out empties the cache.
/// </summary>
public sealed class PlayerInfo
{
    public const string CachedUsernamePref = "Username";
    public const string CachedAvatarName = "avatar.jpg";
    public const string AvatarPlaceholderName = "Avatar_Placeholder";
    public const string DefaultUsername = "Guest";

    private string? _username;
    private Sprite? _avatar;

    public event Action OnAvatarChanged = static () => { };

    public event Action OnNameChanged = static () => { };

    /// <summary>The cached picture's file in the data folder.</summary>
    public static string CachedAvatarPath => Path.Combine(Application.PersistentDataPath, CachedAvatarName);

    /// <summary>The name; "Guest" when there is none.</summary>
    public string? Username
    {
        get => _username ?? DefaultUsername;
        set
        {
            if (string.Equals(_username, value, StringComparison.Ordinal)) return;
            _username = value;
            OnNameChanged();
        }
    }

    /// <summary>The picture; the placeholder when there is none.</summary>
    public Sprite? Avatar
    {
        get => _avatar ?? SpriteUtility.Load(AvatarPlaceholderName);
        set
        {
            if (ReferenceEquals(_avatar, value)) return;
            _avatar = value;
            OnAvatarChanged();
        }
    }

    /// <summary>Whether a name other than the default one is held.</summary>
    public bool HasUsername => _username != null;

    /// <summary>Keeps the name in the stored settings and the picture as a JPEG; without a picture only the name.</summary>
    public void CacheProfile(string? username, Sprite? avatar)
    {
        if (username != null) PlayerPrefs.SetString(CachedUsernamePref, username);
        else PlayerPrefs.DeleteKey(CachedUsernamePref); // no name: the next start shows "Guest"
        if (avatar == null) return;
        if (AvatarImage.EncodeJpeg(avatar) is not { } jpeg)
        {
            Debug.LogWarning("The avatar has no pixels to cache; only the name is kept");
            return;
        }
        try
        {
            AtomicFile.WriteAllBytes(CachedAvatarPath, jpeg);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The avatar could not be cached in {CachedAvatarPath}: {e.Message}");
        }
    }

    /// <summary>
    /// The cached picture, then the cached name. Without the picture's file nothing is loaded; a file that is
    /// not an image leaves the picture as it is and still loads the name.
    /// </summary>
    public void LoadCachedProfile()
    {
        var path = CachedAvatarPath;
        var files = FileSystem.Current;
        if (!files.FileExists(path)) return;
        try
        {
            if (AvatarImage.Decode(CachedAvatarName, files.ReadAllBytes(path)) is { } texture) Avatar = new Sprite(CachedAvatarName, texture);
            else Debug.LogWarning($"The cached avatar {path} is not an image; the picture stays as it is");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The cached avatar {path} could not be read: {e.Message}");
        }
        if (PlayerPrefs.HasKey(CachedUsernamePref)) Username = PlayerPrefs.GetString(CachedUsernamePref);
    }

    /// <summary>Back to the guest: no name, the placeholder, and the cache emptied.</summary>
    public void ResetCache()
    {
        Username = null;
        Avatar = null;
        PlayerPrefs.DeleteKey(CachedUsernamePref);
        var files = FileSystem.Current;
        try
        {
            if (files.FileExists(CachedAvatarPath)) files.DeleteFile(CachedAvatarPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The cached avatar {CachedAvatarPath} could not be deleted: {e.Message}");
        }
    }
}
