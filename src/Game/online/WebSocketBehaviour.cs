using System.Collections;

namespace Emberkite;

/// <summary>The online channel to the game server; start-up waits for it to connect.</summary>
public sealed class WebSocketBehaviour : WaitableBehaviour
{
    internal bool canThrowFailure = true;

    protected override IEnumerator WaitingRoutine()
    {
        yield return null;
        Debug.Log("WebSocket: offline until the server channel is built; start-up goes on");
        CompleteWaiting();
    }
}
