/*
 * Checks that work handed to Dispatcher waits for the next frame, runs in the order it was queued
 * and runs on the thread that steps the loop. The tests queue lambdas or a coroutine, advance
 * frames with Step, and read the outcome mostly from _ran, which starts empty because xUnit builds
 * a new instance per test.
 */
using System.Collections;

namespace Emberkite.Tests.Frame.Startup;

public sealed class DispatcherTests : GameTest
{
    private readonly List<string> _ran = [];

    /// <summary>
    /// Instance is read on the test's own thread here, before a worker thread could be the first to
    /// touch it.
    /// </summary>
    public DispatcherTests() => _ = Dispatcher.Instance;

    [Fact]
    public void ActionsRunInDispatchOrderInTheNextFrame()
    {
        Dispatcher.Dispatch(() => _ran.Add("first"));
        Dispatcher.Dispatch(() => _ran.Add("second"));
        Assert.Empty(_ran);
        Step();
        Assert.Equal(["first", "second"], _ran);
        // A second frame leaves the count at 2, so an action that has run is not kept for later.
        Step();
        Assert.Equal(2, _ran.Count);
    }

    [Fact]
    public void AnActionDispatchedByAQueuedActionRunsInTheSamePass()
    {
        Dispatcher.Dispatch(() =>
        {
            _ran.Add("outer");
            Dispatcher.Dispatch(() => _ran.Add("inner"));
        });
        Step();
        Assert.Equal(["outer", "inner"], _ran);
    }

    [Fact]
    public void WorkFromAnotherThreadRunsOnTheMainThread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = -1;
        var worker = new Thread(() => Dispatcher.Dispatch(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // Join guarantees the action is queued before Step; without it the frame could pass first
        // and ranOn would stay -1.
        worker.Join();
        Step();
        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void ARoutineStartsNextFrameAndGoesOnOverFrames()
    {
        Dispatcher.Dispatch(Counting());
        Step();
        Assert.Equal(["step 1"], _ran);
        Step(2);
        Assert.Equal(["step 1", "step 2", "step 3"], _ran);
    }

    [Fact]
    public void AFailingActionDoesNotStopTheOthers()
    {
        using var log = Debug.Capture();
        Dispatcher.Dispatch(() => throw new InvalidOperationException("broken"));
        Dispatcher.Dispatch(() => _ran.Add("after"));
        Step();
        Assert.Equal(["after"], _ran);
        Assert.Contains(log.Errors, e => e.Contains("broken", StringComparison.Ordinal));
    }

    private IEnumerator Counting()
    {
        for (var i = 1; i <= 3; i++)
        {
            _ran.Add($"step {i}");
            yield return null;
        }
    }
}
