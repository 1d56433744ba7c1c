namespace Emberkite;

/// <summary>Stand-in for the popup that lets the player pick the server's or the local progress; the online work builds it.</summary>
public class SyncPopup : Popup
{
    internal Action? OnSync { get; private set; }

    internal Action? OnNotSync { get; private set; }

    public void Init(Action onSync, Action onNotSync)
    {
        OnSync = onSync;
        OnNotSync = onNotSync;
        Debug.Log("SyncPopup: choice offered");
    }
}
