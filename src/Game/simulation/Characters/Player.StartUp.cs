using System.Collections;
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// The player's start-up wait, the sync loop and the sign-in hooks: sign-in starts, the save is synced
/// once, and while signed in the loop syncs what changed and pulls gifts every 10 seconds. A server copy
/// of another save line, or one written elsewhere since this device last synced, lets the player choose.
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

        var sync = Begin(SyncSave);
        yield return new WaitForTask(sync);
        LogFault(sync, "The save could not be synced");
        if (sync.IsCompletedSuccessfully && sync.Result.Copy is { } synced) Debug.Log($"Save data synced: {synced}");

        Info!.LoadCachedProfile();
        if (auth.IsAuthenticated) StartSyncLoop();
        CompleteWaiting();
    }

    /// <summary>
    /// One sync of the whole save. The first sign-in reward is paid on a confirmed "no server save" only,
    /// never after a failure that merely brought nothing back.
    /// </summary>
    internal async Task<SyncResult> SyncSave()
    {
        var manager = _saveManager!;
        var result = await manager.SyncWithOutcome(_data);
        if (result.Outcome == SyncOutcome.NoServerSave && ReferenceEquals(manager, _saveManager) && Auth is { IsAuthenticated: true })
            ResolveFirstAuthReward();
        return result;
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
            if (_saveManager!.NeedSync && !_syncing) Observe(Begin(SyncSave));
            _giftsManager!.Pull();
            yield return new WaitForSeconds(SyncInterval);
        }
    }

    /// <summary>
    /// A server copy arrived: the server's word that it took this device's upload changes nothing; any
    /// other copy (another save line, or this line written elsewhere since) lets the player choose.
    /// </summary>
    private void ResolveSyncedSaveData(SaveData data)
    {
        if (Auth is not { IsAuthenticated: true } auth || _syncing || _signingOut) return;
        _syncing = true;
        var manager = _saveManager!;
        if (string.Equals(data.Guid, _data.Guid, StringComparison.Ordinal) && manager.IsTakenUpload(data))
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
        manager.SyncsHeld = true; // nothing goes up while the choice waits
        popup.Describe(data, _data);
        popup.Init(
            () =>
            {
                manager.SyncsHeld = false;
                SyncData(data);
                manager.AdoptRevisionOf(data);
                _syncing = false;
            },
            () =>
            {
                manager.SyncsHeld = false;
                _data.Guid = data.Guid;
                manager.AdoptRevisionOf(data);
                _syncing = false;
                Write(); // marks the save for sync: the next pass uploads it under the server's identity
                if (!auth.WasAuthenticated) ResolveFirstAuthReward();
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
        SaveManager.ForgetRevision();
        _syncing = false;
        ResetCharacter();
        InitParts();
        SceneController.LoadScene(SceneIndex.MainMenu);
    }

    private IEnumerator AfterSignIn()
    {
        UIController.InstantiateLoadingOverlay(this);
        try
        {
            var sync = Begin(SyncSave);
            yield return new WaitForTask(sync);
            LogFault(sync, "The save could not be synced");
            yield return RefreshInfo();
            StartSyncLoop();
        }
        finally
        {
            UIController.DestroyLoadingOverlay(this);
        }
    }

    /// <summary>The first sign-in of this save's record pays every character once.</summary>
    private void ResolveFirstAuthReward()
    {
        if (Auth is not { } auth || auth.WasAuthenticated) return;
        auth.WasAuthenticated = true;
        StartCoroutine(ProcessFirstAuth());
    }

    /// <summary>The gift popup with the reward, once the menus can show it; the money comes when it closes.</summary>
    private static IEnumerator ProcessFirstAuth()
    {
        while (!(InitializationController.IsInitialized && UIController.IsAlive)) yield return null;
        var reward = ApplicationConfig.RewardForLogin;
        var popup = PopupRequest.Show<GiftPopup>(false);
        if (popup != null) popup.Init(SignInRewardMessageKey, reward, () => PayEveryCharacter(reward));
        else PayEveryCharacter(reward); // nowhere to show it: the reward is still due
    }

    private static void PayEveryCharacter(int reward)
    {
        foreach (var character in GetAliveCharacters()) character.Wallet.AddMoney(reward);
        Save(); // paid when the popup closes, after the sign-in's own writes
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
        var name = username.IsCompletedSuccessfully ? username.Result : null;
        Info!.Username = name;
        Info.CacheProfile(name, avatar.IsCompletedSuccessfully ? avatar.Result : null);
        Debug.Log("Username: " + (name ?? PlayerInfo.DefaultUsername));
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
