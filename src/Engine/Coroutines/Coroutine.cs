using System.Collections;

namespace Emberkite.Engine;

/// <summary>A running routine; yield it from another routine to wait for its end.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Stack<IEnumerator> Stack = new(2);
    internal object? Waiting;
    internal float WaitUntilTime;
    internal int LastStepFrame = -1;

    internal Coroutine(IEnumerator routine, Behaviour? owner)
    {
        Stack.Push(routine);
        Owner = owner;
    }

    public Behaviour? Owner { get; }

    public bool IsDone { get; internal set; }
}
