using System.Collections;
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// The player's start-up wait, the sync loop and the sign-in hooks. While nobody is signed in the wait
/// starts sign-in, syncs nothing and completes; the signed-in paths run once the online services do.
/// </summary>
public sealed partial class Player
{
    public const string SignInRewardMessageKey = "sign_in_reward_message";

    private bool _syncing;
    private Coroutine? _syncLoop;

    /// <summary>Sign-in start, one sync, the cached profile, the loop when signed in. It never fails.</summary>
    protected override IEnumerator WaitingRoutine()
    {
        yield return null;
        var auth = Auth!;
        var init = Begin(auth.Init);
        yield return new WaitForTask(init);
        LogFault(init, "Sign-in could not start");

        var sync = Begin(() => _saveManager!.Sync(_data));
        yield return new WaitForTask(sync);
        LogFault(sync, "The save could not be synced");
        if (sync.IsCompletedSuccessfully && sync.Result is { } synced) Debug.Log($"Save data synced: {synced}");

        Info!.LoadCachedProfile();
        if (auth.IsAuthenticated) StartSyncLoop();
        CompleteWaiting();
    }

    /// <summary>Stops the running sync loop, if any, and starts a new one: at most one runs.</summary>
    private void StartSyncLoop()
    {
        if (_syncLoop != null) StopCoroutine(_syncLoop);
        _syncLoop = StartCoroutine(SyncLoop());
    }

    private IEnumerator SyncLoop()
    {
        while (true)
        {
            if (_saveManager!.NeedSync) Observe(Begin(() => _saveManager.Sync(_data)));
            _giftsManager!.Pull();
            yield return new WaitForSeconds(SyncInterval);
        }
    }

    /// <summary>A server save arrived: the same identity changes nothing, another one lets the player choose.</summary>
    private void ResolveSyncedSaveData(SaveData data)
    {
        if (Auth is not { IsAuthenticated: true } auth || _syncing) return;
        _syncing = true;
        if (string.Equals(data.Guid, _data.Guid, StringComparison.Ordinal))
        {
            _syncing = false;
            return;
        }
        auth.WasAuthenticated = true;
        var popup = PopupRequest.Show<SyncPopup>(true);
        if (popup == null)
        {
            // No way to ask: keep the local progress untouched and let a later sync ask again.
            _syncing = false;
            return;
        }
        popup.Init(
            () =>
            {
                SyncData(data);
                _syncing = false;
            },
            () =>
            {
                _data.Guid = data.Guid;
                _syncing = false;
                Write();
            });
    }

    /// <summary>Adopts a server save and returns to the main menu, where the player picks one of its characters.</summary>
    private void SyncData(SaveData data)
    {
        SaveRowRepair.Apply(data);
        TryWrite(data);
        _needSave = false;
        data.Auth = Auth!.Data;
        Auth.WasAuthenticated = true;
        ResetCharacter(); // the current character belongs to the save being left
        _data = data;
        Write();
        SceneController.LoadScene(SceneIndex.MainMenu);
        Debug.Log("...Synced");
    }

    private void Auth_OnAuthStatusChanged(bool status)
    {
        if (status)
        {
            StartCoroutine(AfterSignIn());
            return;
        }
        Info!.ResetCache();
        _saveManager!.Delete();
        ResetCharacter();
        InitParts();
        SceneController.LoadScene(SceneIndex.MainMenu);
    }

    private IEnumerator AfterSignIn()
    {
        UIController.InstantiateLoadingOverlay(this);
        var sync = Begin(() => _saveManager!.Sync(_data));
        yield return new WaitForTask(sync);
        LogFault(sync, "The save could not be synced");
        if (!(sync.IsCompletedSuccessfully && sync.Result != null)) ResolveFirstAuthReward();
        yield return RefreshInfo();
        StartSyncLoop();
        UIController.DestroyLoadingOverlay(this);
    }

    /// <summary>The first sign-in of this save's record pays every character once.</summary>
    private void ResolveFirstAuthReward()
    {
        if (Auth is not { } auth || auth.WasAuthenticated) return;
        auth.WasAuthenticated = true;
        ProcessFirstAuth();
    }

    private static void ProcessFirstAuth()
    {
        var reward = ApplicationConfig.RewardForLogin;
        var popup = PopupRequest.Show<GiftPopup>(false);
        if (popup != null) popup.Init(SignInRewardMessageKey, reward, () => PayEveryCharacter(reward));
        else PayEveryCharacter(reward); // nowhere to show it: the reward is still due
    }

    private static void PayEveryCharacter(int reward)
    {
        foreach (var character in GetAliveCharacters()) character.Wallet.AddMoney(reward);
    }

    private IEnumerator RefreshInfo()
    {
        var auth = Auth!;
        var avatar = Begin(auth.GetAvatar);
        yield return new WaitForTask(avatar);
        LogFault(avatar, "The avatar could not be fetched");
        if (avatar.IsCompletedSuccessfully) Info!.Avatar = avatar.Result;

        var username = Begin(auth.GetUsername);
        yield return new WaitForTask(username);
        LogFault(username, "The user name could not be fetched");
        if (!username.IsCompletedSuccessfully) yield break;
        Info!.Username = username.Result;
        Info.CacheProfile(username.Result, Info.Avatar);
        Debug.Log("Username: " + username.Result);
    }

    // A task whose start throws becomes a faulted task, so every wait above still ends.
    private static Task Begin(Func<Task> start)
    {
        try
        {
            return start();
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    private static Task<TResult> Begin<TResult>(Func<Task<TResult>> start)
    {
        try
        {
            return start();
        }
        catch (Exception e)
        {
            return Task.FromException<TResult>(e);
        }
    }

    private static void LogFault(Task task, string what)
    {
        if (task.IsFaulted) Debug.LogError($"{what}: {task.Exception!.GetBaseException().Message}");
    }

    // The loop does not wait for its sync; its failure must still be observed.
    private static void Observe(Task task) =>
        task.ContinueWith(static t => _ = t.Exception, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);
}
