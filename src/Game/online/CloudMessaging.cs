using Emberkite.Platform;

namespace Emberkite;

/// <summary>Push messages from the server: the game only logs what the service reports, never the device's token.</summary>
public static class CloudMessaging
{
    public static void Init()
    {
        var messaging = PlatformServices.PushMessaging;
        messaging.TokenReceived -= OnTokenReceived;
        messaging.TokenReceived += OnTokenReceived;
        messaging.MessageReceived -= OnMessageReceived;
        messaging.MessageReceived += OnMessageReceived;
        Debug.Log("CloudMessaging: started");
    }

    // The token is a secret of the device: only that one came is written.
    private static void OnTokenReceived(string token) => Debug.Log("CloudMessaging: a registration token was received");

    private static void OnMessageReceived(string sender) => Debug.Log("Received a new message from: " + sender);
}
