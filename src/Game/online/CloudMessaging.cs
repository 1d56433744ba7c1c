using Emberkite.Platform;

namespace Emberkite;

/// <summary>Push messages from the server, over the notifications of <see cref="PlatformServices"/>.</summary>
public static class CloudMessaging
{
    public static void Init() => PlatformServices.PushNotifications.InitCloudMessaging();
}
