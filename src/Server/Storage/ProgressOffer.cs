namespace Emberkite.Server.Storage;

public enum ProgressOutcome
{
    /// <summary>There was no copy; the upload is now the copy.</summary>
    Created,
    /// <summary>The upload replaced a copy of the same save line.</summary>
    Replaced,
    /// <summary>The copy is of another save line, or newer than the upload knew; it was left untouched.</summary>
    Conflict,
}

/// <summary>What an upload did, and the copy stored afterwards.</summary>
public sealed record ProgressOffer(ProgressOutcome Outcome, StoredProgress Stored);
