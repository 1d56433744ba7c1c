using Emberkite.Platform;

namespace Emberkite.Tests.Fakes;

/// <summary>Counts the starts of the local reminders.</summary>
internal sealed class RecordingPushNotifications : IPushNotificationsImpl
{
    public int Inits { get; private set; }

    public void Init() => Inits++;

    public void InitCloudMessaging()
    {
    }
}
