using System.Collections;

namespace Emberkite;

/// <summary>Apple sign-in: unsupported on desktop builds, so it is ready at once.</summary>
public sealed class AppleAuthProvider : WaitableBehaviour
{
    protected override IEnumerator WaitingRoutine()
    {
        yield return null;
        Debug.Log("AppleAuthProvider: not supported on this platform");
        CompleteWaiting();
    }
}
