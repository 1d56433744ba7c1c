using System.Collections;
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// What the player is told about the disk: a save or settings file that could not be used, and saves
/// that fail. The first failed save of a streak shows one message, a save that works again takes it
/// away, and quitting while the last save failed asks first.
/// </summary>
public sealed partial class Player
{
    public const string SaveFailedKey = "save_failed_message";
    public const string SaveFailedQuitKey = "save_failed_quit_question";
    public const string SettingsDamagedKey = "settings_damaged_message";
    public const string SettingsKeptKey = "settings_kept_message";

    private bool _failureNoticeDue;
    private MessagePopup? _failureNotice;
    private ConfirmationPopup? _quitQuestion;

    /// <summary>The last write of the save failed, so progress since the last good one would be lost at quit.</summary>
    public bool LastSaveFailed { get; private set; }

    private void TryWrite(SaveData data)
    {
        try
        {
            _saveManager!.Write(data, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            OnSaveFailed(e.Message, told: e is SaveFileKeptException);
            return;
        }
        if (!LastSaveFailed) return;
        LastSaveFailed = false;
        _failureNoticeDue = false;
        if (_failureNotice.IsAlive() && PopupController.CanClose(_failureNotice)) _failureNotice.Close();
        _failureNotice = null;
        Debug.Log("The save file is written again");
    }

    /// <param name="told">The player already knows, from the message about the file that could not be read.</param>
    private void OnSaveFailed(string error, bool told = false)
    {
        // The last good file stays; the next request tries again rather than every frame.
        Debug.LogError("The save file could not be written: " + error);
        if (LastSaveFailed) return; // one message for a run of failures, not one a month
        LastSaveFailed = true;
        if (told) return;
        _failureNoticeDue = true;
        StartCoroutine(ShowFailureNotice());
    }

    private IEnumerator ShowFailureNotice()
    {
        while (!(InitializationController.IsInitialized && UIController.IsAlive)) yield return null;
        if (!_failureNoticeDue) yield break; // a save worked meanwhile
        _failureNoticeDue = false;
        _failureNotice = PopupRequest.Show<MessagePopup>(false);
        _failureNotice?.SetMessage(SaveFailedKey, Application.PersistentDataPath);
    }

    /// <summary>Tells the player, once the menu can show popups, what happened to a file of the data folder.</summary>
    private static IEnumerator ShowWhenReady(string messageKey)
    {
        while (!(InitializationController.IsInitialized && UIController.IsAlive)) yield return null;
        PopupRequest.Show<MessagePopup>(false)?.SetMessage(messageKey, Application.PersistentDataPath);
    }

    /// <summary>With the last save failed, one more try; if that fails too, the player decides.</summary>
    private bool AllowQuit()
    {
        if (!LastSaveFailed) return true;
        if (_quitQuestion.IsAlive()) return false;
        Write();
        if (!LastSaveFailed) return true;
        var question = PopupRequest.Show<ConfirmationPopup>(true);
        if (question == null) return true; // nowhere to ask
        question.SetQuestion(SaveFailedQuitKey);
        question.Init(static () => Application.Quit(pastGuard: true));
        _quitQuestion = question;
        return false;
    }
}
