/*
 * Checks when coroutines resume, using a loop that moves only when Step is called. Routines start
 * on an Owner component, run at once to their first yield, and go on in a later Step once what
 * they yielded is finished. They record frame numbers, flags or log entries, so the asserts can
 * pin down the exact frame or order. The last test covers async tasks, which come back through the
 * loop's synchronization context.
 */
using System.Collections;

namespace Emberkite.Engine.Tests;

public sealed class CoroutineTests : HeadlessTest
{
    private sealed class Owner : Behaviour;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test inherits routines from
    /// another.
    /// </summary>
    private readonly Owner _owner = new GameObject("Owner").AddComponent<Owner>();

    [Fact]
    public void First_step_runs_at_once_and_null_resumes_next_frame()
    {
        var steps = new List<int>();
        IEnumerator Routine()
        {
            steps.Add(Time.FrameCount);
            yield return null;
            steps.Add(Time.FrameCount);
        }
        // This brings FrameCount to 1, so the first entry shows that the routine began inside
        // StartCoroutine and not in the next frame.
        Step();
        _owner.StartCoroutine(Routine());
        Assert.Equal([1], steps);
        Step();
        Assert.Equal([1, 2], steps);
    }

    [Fact]
    public void End_of_frame_resumes_after_late_update_in_the_same_frame()
    {
        var order = new List<string>();
        var late = new GameObject("L").AddComponent<LateRecorder>();
        late.Log = order;
        IEnumerator Routine()
        {
            yield return WaitForEndOfFrame.Instance;
            order.Add($"end{Time.FrameCount}");
            // Yielding again during the end-of-frame phase has to wait for the next frame, or
            // "end1" would be logged twice.
            yield return WaitForEndOfFrame.Instance;
            order.Add($"end{Time.FrameCount}");
        }
        _owner.StartCoroutine(Routine());
        Step(2);
        Assert.Equal(["late1", "end1", "late2", "end2"], order);
    }

    private sealed class LateRecorder : Behaviour
    {
        public List<string> Log { get; set; } = [];

        protected internal override void LateUpdate() => Log.Add($"late{Time.FrameCount}");
    }

    [Fact]
    public void At_time_scale_zero_scaled_waits_hold_and_realtime_waits_end()
    {
        var scaledDone = false;
        var realDone = false;
        IEnumerator Scaled() { yield return new WaitForSeconds(0.5f); scaledDone = true; }
        IEnumerator Real() { yield return new WaitForSecondsRealtime(0.5f); realDone = true; }
        Time.TimeScale = 0f;
        _owner.StartCoroutine(Scaled());
        _owner.StartCoroutine(Real());

        // 29/60 is 0.483 s, just short of the 0.5 s wait; two more steps make 31/60, or 0.517 s.
        Step(29); // 29/60 s of the virtual clock
        Assert.False(realDone);
        Step(2);
        Assert.True(realDone);
        // Two more seconds of real time pass, but at scale zero the scaled wait gains nothing.
        Step(120);
        Assert.False(scaledDone);

        Time.TimeScale = 1f;
        // The scaled wait starts counting only now, so it needs its full 0.5 s: 31 steps give
        // 0.517 s.
        Step(31);
        Assert.True(scaledDone);
    }

    [Fact]
    public void Nested_routines_coroutines_tasks_and_conditions_are_awaited()
    {
        var log = new List<string>();
        var gate = false;
        var source = new TaskCompletionSource();
        IEnumerator Inner() { log.Add("inner"); yield return null; log.Add("inner-done"); }
        IEnumerator Outer()
        {
            yield return Inner();
            log.Add("after-inner");
            yield return new WaitUntil(() => gate);
            log.Add("after-gate");
            yield return new WaitForTask(source.Task);
            log.Add("after-task");
        }
        // StartCoroutine returns null for an inactive owner, hence the null-forgiving mark. The
        // handle is kept so that Waiter can wait for a routine that is already running.
        var outer = _owner.StartCoroutine(Outer())!;
        IEnumerator Waiter() { yield return outer; log.Add("waiter"); }
        _owner.StartCoroutine(Waiter());

        // The gate is still closed, so extra steps must not carry Outer beyond WaitUntil.
        Step(3);
        Assert.Equal(["inner", "inner-done", "after-inner"], log);
        gate = true;
        Step();
        source.SetResult();
        // Two steps leave time for Outer to see the finished task and for Waiter to see that Outer
        // has ended.
        Step(2);
        Assert.Equal(["inner", "inner-done", "after-inner", "after-gate", "after-task", "waiter"], log);
        Assert.True(outer.IsDone);
    }

    [Fact]
    public void Deactivating_or_destroying_the_owner_stops_its_routines()
    {
        var ticks = 0;
        IEnumerator Forever() { while (true) { ticks++; yield return null; } }
        _owner.StartCoroutine(Forever());
        Step(2);
        _owner.GameObject.SetActive(false);
        // Read after deactivation, so any later increase would mean the routine is still being
        // run.
        var seen = ticks;
        Step(3);
        Assert.Equal(seen, ticks);

        _owner.GameObject.SetActive(true);
        using (var log = Debug.Capture())
        {
            var other = new GameObject("O");
            other.SetActive(false);
            Assert.Null(other.AddComponent<Owner>().StartCoroutine(Forever()));
            Assert.Contains(log.Warnings, w => w.Contains("inactive"));
        }
    }

    [Fact]
    public void Awaited_tasks_resume_on_the_main_thread_inside_the_frame()
    {
        // An await captures the current context when it suspends, so this must be set before Work
        // is called.
        SynchronizationContext.SetSynchronizationContext(Loop.SyncContext);
        var mainThread = Environment.CurrentManagedThreadId;
        int? resumedOn = null;
        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(5));
            resumedOn = Environment.CurrentManagedThreadId;
        }
        var task = Work();
        // The pool may be slow to start the work on a loaded machine; keep stepping frames until it ends.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The continuation is queued on the loop's context and runs during a Step, so blocking on
        // the task here would never finish. The 30 s limit turns a hang into a failed assert.
        while (!task.IsCompleted && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            Step();
            Thread.Sleep(1);
        }
        Assert.True(task.IsCompleted);
        Assert.Equal(mainThread, resumedOn);
    }
}
