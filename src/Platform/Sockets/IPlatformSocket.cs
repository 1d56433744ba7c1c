namespace Emberkite.Platform;

/// <summary>
/// One WebSocket of the platform's client. Its events are held until <see cref="DispatchMessageQueue"/>
/// delivers them on the calling thread, so the game sees them inside its frame.
/// </summary>
public interface IPlatformSocket
{
    event Action Opened;

    event Action<byte[]> MessageReceived;

    event Action<string> ErrorOccurred;

    event Action<int> Closed;

    SocketState State { get; }

    /// <summary>Starts connecting; the outcome arrives as <see cref="Opened"/> or <see cref="ErrorOccurred"/>.</summary>
    Task Connect();

    void CancelConnection();

    Task Close();

    Task SendText(string text);

    void DispatchMessageQueue();
}
