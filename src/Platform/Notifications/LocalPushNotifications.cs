using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>The desktop stand-in: nothing to schedule or receive, so it logs each start.</summary>
public sealed class LocalPushNotifications : IPushNotificationsImpl
{
    public void Init() => Debug.Log("PushNotifications: started");

    public void InitCloudMessaging() => Debug.Log("CloudMessaging: started");
}
