using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// What a progress upload came back with: the server's copy (null for none or a failure), whether an answer
/// arrived at all, the revision of the stored copy the answer named, and whether that copy is the upload
/// itself (the server took it) rather than one it kept instead.
/// </summary>
public sealed record ProgressAnswer(bool Answered, SaveData? Save, long? Revision, bool UploadKept = false)
{
    public static ProgressAnswer Failed { get; } = new(false, null, null);
}
