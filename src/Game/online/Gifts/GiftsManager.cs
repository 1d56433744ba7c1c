namespace Emberkite;

/// <summary>Stand-in for the server gifts service: gifts need a signed-in connection, which does not exist yet.</summary>
public sealed class GiftsManager
{
    /// <summary>Starts a fetch of pending gifts when signed in; until the online client exists, nothing to fetch.</summary>
    public void Pull()
    {
    }
}
