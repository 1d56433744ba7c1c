namespace Emberkite.Protocol;

/// <summary>Headers of the project's own, beside the records, so the records stay as the game knows them.</summary>
public static class WireHeaders
{
    /// <summary>
    /// The revision of the server's stored copy: the answer to every progress upload carries the current
    /// one; an upload may carry the last one its device saw, and is then taken only while that is current.
    /// </summary>
    public const string SaveRevision = "X-Emberkite-Save-Revision";
}
