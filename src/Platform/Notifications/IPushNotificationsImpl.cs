namespace Emberkite.Platform;

/// <summary>What the game asks of the device's notifications: local reminders and the server's push messages.</summary>
public interface IPushNotificationsImpl
{
    /// <summary>Starts the local reminders; each start begins them over.</summary>
    void Init();

    /// <summary>Starts receiving the server's push messages.</summary>
    void InitCloudMessaging();
}
