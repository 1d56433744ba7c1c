namespace Emberkite;

/// <summary>Stand-in for the popup that lets the player pick the server's or the local progress; the online issue builds it.</summary>
public class SyncPopup : Popup
{
    internal static void ResetStatics() => CallCount = 0;

    internal static int CallCount { get; private set; }

    internal Action? OnSync { get; private set; }

    internal Action? OnNotSync { get; private set; }

    public void Init(Action onSync, Action onNotSync)
    {
        CallCount++;
        OnSync = onSync;
        OnNotSync = onNotSync;
        Debug.Log("SyncPopup: choice offered");
    }
}
