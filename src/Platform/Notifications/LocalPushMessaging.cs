namespace Emberkite.Platform;

/// <summary>The desktop stand-in: no push service reaches a desktop, so nothing ever arrives.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public event Action<string> TokenReceived
    {
        add { }
        remove { }
    }

    public event Action<string> MessageReceived
    {
        add { }
        remove { }
    }
}
