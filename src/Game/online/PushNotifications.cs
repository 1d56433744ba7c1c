namespace Emberkite;

/// <summary>Local reminder notifications. Each start begins the service over.</summary>
public sealed class PushNotifications : Singleton<PushNotifications>
{
    public static int InitCount { get; private set; }

    static PushNotifications() => GameLoop.Started += () => InitCount = 0;

    public static void Init()
    {
        InitCount++;
        Debug.Log("PushNotifications: started");
    }
}
