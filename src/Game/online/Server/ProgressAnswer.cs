using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// What a progress upload came back with: the server's copy (null for none or a failure), whether an answer
/// arrived at all, and the revision of the stored copy the answer named.
/// </summary>
public sealed record ProgressAnswer(bool Answered, SaveData? Save, long? Revision)
{
    public static ProgressAnswer Failed { get; } = new(false, null, null);
}
