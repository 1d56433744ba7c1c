namespace Emberkite;

/// <summary>Push messages from the server; they are only logged.</summary>
public static class CloudMessaging
{
    public static void Init() => Debug.Log("CloudMessaging: started");
}
