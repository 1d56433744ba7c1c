/*
 * Checks that a coroutine yielding WaitForTask stays suspended until the task ends, whichever way
 * it ends, and that the callbacks run in order. The task comes from a TaskCompletionSource, so the
 * test decides when and how it finishes.
 */
using System.Collections;

namespace Emberkite.Engine.Tests;

public sealed class WaitForTaskTests : HeadlessTest
{
    private sealed class Owner : Behaviour;

    private readonly Owner _owner = new GameObject("Owner").AddComponent<Owner>();

    [Theory]
    [InlineData("ran", "completed")]
    [InlineData("faulted", "completed faulted")]
    [InlineData("cancelled", "completed cancelled")]
    public void The_wait_ends_with_the_task_and_calls_completed_first_then_how_it_ended(string ending, string expected)
    {
        var source = new TaskCompletionSource();
        var calls = new List<string>();
        var resumed = false;
        IEnumerator Routine()
        {
            yield return new WaitForTask(source.Task, () => calls.Add("completed"), () => calls.Add("cancelled"), () => calls.Add("faulted"));
            resumed = true;
        }
        _owner.StartCoroutine(Routine());
        // Three frames with the task still pending: the routine must not resume and no callback
        // may run.
        Step(3);
        Assert.False(resumed);
        Assert.Empty(calls);

        switch (ending)
        {
            case "ran": source.SetResult(); break;
            case "faulted": source.SetException(new InvalidOperationException()); break;
            default: source.SetCanceled(); break;
        }
        Step(2);

        Assert.True(resumed);
        // The joined string checks order as well as content: a fault must give "completed
        // faulted", not the reverse.
        Assert.Equal(expected, string.Join(' ', calls));
    }
}
