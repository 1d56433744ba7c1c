using Emberkite.Platform;

namespace Emberkite;

/// <summary>Local reminder notifications, over <see cref="PlatformServices"/>. Each start begins the service over.</summary>
public sealed class PushNotifications : Singleton<PushNotifications>
{
    public static void Init() => PlatformServices.PushNotifications.Init();
}
