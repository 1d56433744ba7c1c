using System.Collections;
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// Signing out deletes this device's save, so it first sends the save up once more. Only when the server
/// took that upload does the sign-out go ahead at once; otherwise the player is told plainly that this
/// device's unsynced progress will be lost, and decides.
/// </summary>
public sealed partial class Player
{
    public const string SignOutUnsyncedKey = "sign_out_unsynced_question";

    private readonly object _signOutHolder = new();
    private bool _signingOut;

    /// <summary>Signs out after a final sync; the sign-out button's confirmation runs it.</summary>
    public static void SignOut()
    {
        if (_instance is not { } player || player._signingOut) return;
        player.StartCoroutine(player.SignOutRoutine());
    }

    private IEnumerator SignOutRoutine()
    {
        _signingOut = true;
        UIController.InstantiateLoadingOverlay(_signOutHolder);
        var synced = false;
        try
        {
            if (_needSave) Write();
            // The sync in flight may have started before the last change: wait for it, then send one of our own.
            while (_saveManager is { IsSyncing: true }) yield return null;
            var sync = Begin(() => _saveManager!.SyncWithOutcome(_data));
            yield return new WaitForTask(sync);
            LogFault(sync, "The final sync failed");
            synced = sync.IsCompletedSuccessfully && sync.Result.UploadKept;
        }
        finally
        {
            UIController.DestroyLoadingOverlay(_signOutHolder);
            _signingOut = false;
        }

        if (synced)
        {
            Debug.Log("The save is on the server; signing out");
            yield return SignOutNow();
            yield break;
        }
        Debug.LogWarning("The final sync did not reach the server; asking before signing out");
        var question = PopupRequest.Show<ConfirmationPopup>(true);
        if (question == null) yield break; // nowhere to ask: nothing is lost, the player stays signed in
        question.SetQuestion(SignOutUnsyncedKey);
        question.Init(() => StartCoroutine(SignOutNow()));
    }

    private IEnumerator SignOutNow()
    {
        if (Auth is not { } auth) yield break;
        var signOut = Begin(auth.SignOut);
        yield return new WaitForTask(signOut);
        LogFault(signOut, "Sign-out failed");
    }
}
