using System.Globalization;

namespace Emberkite.SaveSystem;

/// <summary>
/// The save's sync with the game server: one at a time, the whole save up, the server's copy back. The
/// revision of the stored copy this device last took is kept in the stored settings (the file's format
/// stays as it is) and sent with each upload, so the server takes an upload only while nobody else has
/// written that save line since; otherwise its copy comes back to be chosen between.
/// </summary>
public sealed partial class SaveManager
{
    public const string RevisionPref = "SaveSync.Revision";
    public const string RevisionGuidPref = "SaveSync.RevisionGuid";

    private bool _syncing;
    private int _writes;
    private SaveData? _offered;
    private long? _offeredRevision;
    private SaveData? _takenCopy;

    /// <summary>The save was written since the last sync that brought back a server copy.</summary>
    public bool NeedSync { get; set; } = true;

    /// <summary>Raised with the server's copy of the save, inside the sync, before <see cref="NeedSync"/> is cleared.</summary>
    public event Action<SaveData> OnSynced = static _ => { };

    /// <summary>A sync is in flight.</summary>
    public bool IsSyncing => _syncing;

    /// <summary>While set no sync is sent: a choice between two saves is pending.</summary>
    public bool SyncsHeld { get; set; }

    /// <summary>The server's copy, or null when no sync took place or no copy came back. Never fails for a network reason.</summary>
    public async Task<SaveData?> Sync(SaveData data) => (await SyncWithOutcome(data)).Copy;

    /// <summary>One sync, and which of its five ways it ended.</summary>
    public async Task<SyncResult> SyncWithOutcome(SaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!RemoteController.Authenticated) return SyncResult.NotSignedIn;
        if (_syncing || SyncsHeld) return SyncResult.Busy;
        if (data.Guid is not { } guid)
        {
            Debug.LogWarning("The save has no identity yet, so it is not synced");
            return SyncResult.Failed;
        }
        Debug.Log("Syncing...");
        _syncing = true;
        try
        {
            var writes = _writes;
            var answer = await RemoteController.SyncProgress(SaveJson.ToUtf8(data), guid, KnownRevision(guid));
            if (!answer.Answered)
            {
                Debug.LogWarning("Synced data is NULL");
                return SyncResult.Failed;
            }
            if (answer.Save is not { } copy)
            {
                Remember(answer.Revision, guid);
                Debug.LogWarning("Synced data is NULL");
                return new SyncResult(SyncOutcome.NoServerSave, UploadKept: true);
            }
            if (copy.SaveVersion > SaveVersion)
            {
                // Taking it would drop whatever this version cannot read.
                Debug.LogError($"The server's save was made by a newer version of the game (save version {copy.SaveVersion}); it is left as it is");
                return SyncResult.Failed;
            }
            if (SaveMigration.IsNeeded(copy.SaveVersion)) SaveMigration.Migrate(copy, copy.SaveVersion);
            _offered = copy;
            _offeredRevision = answer.Revision;
            _takenCopy = answer.UploadKept ? copy : null;
            if (answer.UploadKept) Remember(answer.Revision, guid);
            OnSynced(copy);
            // A write while the upload was on its way is progress the server has not seen.
            if (_writes == writes) NeedSync = false;
            return new SyncResult(SyncOutcome.Copy, copy, answer.UploadKept);
        }
        finally
        {
            _syncing = false;
        }
    }

    /// <summary>Whether the copy is the server's answer that it took this device's upload.</summary>
    public bool IsTakenUpload(SaveData copy) => ReferenceEquals(_takenCopy, copy);

    /// <summary>
    /// The player chose about the copy (took it, or kept this device's save under its identity): from now on
    /// uploads build on its revision.
    /// </summary>
    public void AdoptRevisionOf(SaveData copy)
    {
        if (!ReferenceEquals(_offered, copy) || copy.Guid is not { } guid) return;
        Remember(_offeredRevision, guid);
    }

    /// <summary>Forgets the revision, as a sign-out starts a save line of its own.</summary>
    public static void ForgetRevision()
    {
        PlayerPrefs.DeleteKey(RevisionPref);
        PlayerPrefs.DeleteKey(RevisionGuidPref);
    }

    /// <summary>The revision last taken for this save line; none for another line or none kept.</summary>
    internal static long? KnownRevision(string guid)
    {
        if (!PlayerPrefs.HasKey(RevisionPref) || PlayerPrefs.GetString(RevisionGuidPref) != guid) return null;
        return long.TryParse(PlayerPrefs.GetString(RevisionPref), NumberStyles.None, CultureInfo.InvariantCulture, out var revision) ? revision : null;
    }

    private static void Remember(long? revision, string guid)
    {
        if (revision is not { } known)
        {
            ForgetRevision();
            return;
        }
        PlayerPrefs.SetString(RevisionPref, known.ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.SetString(RevisionGuidPref, guid);
    }
}
