namespace Emberkite.Platform;

/// <summary>The device's push messaging: its registration token and the messages that arrive.</summary>
public interface IPushMessaging
{
    /// <summary>A registration token arrived; it is a secret of the device and is never logged.</summary>
    event Action<string> TokenReceived;

    /// <summary>A message arrived, with its sender.</summary>
    event Action<string> MessageReceived;
}
