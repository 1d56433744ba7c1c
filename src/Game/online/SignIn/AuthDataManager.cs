using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// Stand-in for the sign-in service over the save's sign-in record: no provider is available yet, so the
/// player is never signed in. The online client fills in the providers and the server log-in.
/// </summary>
public sealed class AuthDataManager : DataManager<SaveData.AuthData>
{
    public AuthDataManager(SaveData.AuthData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
    }

    /// <summary>True after a completed sign-in, false after a completed sign-out.</summary>
    public event Action<bool> OnAuthStatusChanged = static _ => { };

    public bool IsAuthenticated => false;

    /// <summary>The first-sign-in reward has been dealt with for this record; setting requests the deferred save.</summary>
    public bool WasAuthenticated
    {
        get => Data.WasAuthenticated;
        set
        {
            Data.WasAuthenticated = value;
            Player.Save();
        }
    }

    /// <summary>Starts the saved provider and logs in to the server; without a provider it ends at once.</summary>
    public Task Init() => Task.CompletedTask;

    public Task<Sprite?> GetAvatar() => Task.FromResult<Sprite?>(null);

    public Task<string> GetUsername() => Task.FromResult(PlayerInfo.GuestName);

    // Keeps the event's raise path for the providers to come.
    internal void RaiseAuthStatusChanged(bool status) => OnAuthStatusChanged(status);
}
