namespace Emberkite.Server.Storage;

/// <summary>An account's copy of the save: its line's GUID, the save's JSON text and its revision.</summary>
public sealed record StoredProgress(string Guid, string State, long Revision);
