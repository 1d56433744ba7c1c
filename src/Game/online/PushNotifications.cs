namespace Emberkite;

/// <summary>Local reminder notifications. Each start begins the service over.</summary>
public sealed class PushNotifications : Singleton<PushNotifications>
{
    public static int InitCount { get; private set; }

    internal static void ResetStatics() => InitCount = 0;

    public static void Init()
    {
        InitCount++;
        Debug.Log("PushNotifications: started");
    }
}
