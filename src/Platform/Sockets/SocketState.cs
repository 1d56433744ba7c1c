/*
 * Folds the framework's finer WebSocket states into four for the game.
 */
namespace Emberkite.Platform;

public enum SocketState
{
    Connecting,
    Open,
    Closing,
    Closed,
}
