using System.Collections;

namespace Emberkite;

/// <summary>The player: owns the current character and its save. Start-up waits for its sign-in and sync.</summary>
public sealed class Player : WaitableBehaviour
{
    public static Player? Instance { get; private set; }

    /// <summary>The current character; none before one is chosen.</summary>
    public static Character? Character { get; internal set; }

    static Player() => GameLoop.Started += () => Character = null;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override IEnumerator WaitingRoutine()
    {
        yield return null;
        Debug.Log("Player: not signed in; playing offline");
        CompleteWaiting();
    }
}
