namespace Emberkite.SaveSystem;

/// <summary>One sync's outcome, the server's copy when one came, and whether the server took the upload.</summary>
public sealed record SyncResult(SyncOutcome Outcome, SaveData? Copy = null, bool UploadKept = false)
{
    public static SyncResult NotSignedIn { get; } = new(SyncOutcome.NotSignedIn);

    public static SyncResult Busy { get; } = new(SyncOutcome.Busy);

    public static SyncResult Failed { get; } = new(SyncOutcome.Failed);
}
