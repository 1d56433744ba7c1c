/*
 * Runs coroutines as stacks of enumerators, with the innermost routine on top. Start steps a
 * routine at once up to its first wait; after that the two phase methods step it again when its
 * wait is over. Waits for the end of the frame belong to RunEndOfFramePhase and the others to
 * RunFramePhase. Finished and stopped routines are only marked done, and Compact removes them
 * after a phase, so stopping one from inside another's step is harmless to the loops.
 */
using System.Collections;

namespace Emberkite.Engine;

/// <summary>Steps every routine in the frame phase its wait belongs to.</summary>
internal sealed class CoroutineScheduler
{
    private readonly List<Coroutine> _running = [];
    /// <summary>
    /// Scratch list for the end-of-frame snapshot, reused each frame and empty between phases.
    /// </summary>
    private readonly List<Coroutine> _endOfFrame = [];
    private bool _dirty;

    public int Count => _running.Count;

    public Coroutine Start(IEnumerator routine, Behaviour? owner)
    {
        var coroutine = new Coroutine(routine, owner);
        _running.Add(coroutine);
        // A routine that never waits has already finished when Start returns, so the caller may
        // receive one with IsDone set.
        Step(coroutine);
        return coroutine;
    }

    /// <summary>
    /// Marks the routine and drops its whole stack, but leaves it in the running list, so this can
    /// be called while that list is being walked.
    /// </summary>
    public void Stop(Coroutine coroutine)
    {
        if (coroutine.IsDone) return;
        coroutine.IsDone = true;
        coroutine.Stack.Clear();
        _dirty = true;
    }

    public void StopAll(Behaviour? owner)
    {
        // Ownerless routines have a null Owner; returning here keeps a null argument from matching
        // and stopping them.
        if (owner is null) return;
        foreach (var coroutine in _running)
            if (ReferenceEquals(coroutine.Owner, owner)) Stop(coroutine);
    }

    public void StopAllOn(GameObject gameObject)
    {
        foreach (var coroutine in _running)
            if (coroutine.Owner is { } owner && ReferenceEquals(owner.GameObject, gameObject)) Stop(coroutine);
    }

    /// <summary>The phase after Update: next-frame, timed and custom waits.</summary>
    public void RunFramePhase()
    {
        // Routines started during this loop fall outside the count; Start has already given them
        // their first step.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var coroutine = _running[i];
            // One stepped earlier in this frame is skipped, which makes a plain null yield wait a
            // frame: started in the Update of frame 7, it resumes in frame 8.
            if (coroutine.IsDone || coroutine.LastStepFrame == Time.FrameCount) continue;
            if (IsReady(coroutine)) Step(coroutine);
        }
        if (_dirty) Compact();
    }

    /// <summary>The end-of-frame phase, for routines that yielded WaitForEndOfFrame.</summary>
    public void RunEndOfFramePhase()
    {
        // Snapshot first: a routine that waits for the end of frame again from here resumes next frame.
        foreach (var coroutine in _running)
            if (!coroutine.IsDone && coroutine.Waiting is WaitForEndOfFrame) _endOfFrame.Add(coroutine);
        foreach (var coroutine in _endOfFrame)
            if (!coroutine.IsDone && coroutine.Waiting is WaitForEndOfFrame) Step(coroutine);
        _endOfFrame.Clear();
        if (_dirty) Compact();
    }

    private static bool IsReady(Coroutine coroutine)
    {
        switch (coroutine.Waiting)
        {
            case null:
                return true;
            case WaitForEndOfFrame:
                // Held back here whatever the time, since only the end-of-frame phase may resume
                // it.
                return false;
            case WaitForSeconds:
                return Time.Elapsed >= coroutine.WaitUntilTime;
            case CustomYieldInstruction custom:
                return !custom.KeepWaiting;
            case Coroutine other:
                return other.IsDone;
            case Task task:
                // A failed or cancelled task also counts as completed and lets the routine go on.
                return task.IsCompleted;
            default:
                // An unrecognised yielded object waits one frame, like null.
                return true;
        }
    }

    private void Step(Coroutine coroutine)
    {
        // Recorded before the routine runs, so the frame phase will not step it again in this
        // frame.
        coroutine.LastStepFrame = Time.FrameCount;
        while (coroutine.Stack.Count > 0)
        {
            var routine = coroutine.Stack.Peek();
            bool moved;
            try
            {
                moved = routine.MoveNext();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
                // An exception in a nested routine ends the whole coroutine; the outer routines on
                // the stack do not resume.
                Stop(coroutine);
                return;
            }
            // Stop has emptied the stack, so the Pop below would throw.
            if (coroutine.IsDone) return; // stopped from inside its own step
            if (!moved)
            {
                coroutine.Stack.Pop();
                coroutine.Waiting = null;
                if (coroutine.Stack.Count == 0) break;
                continue; // the parent resumes at once, as nested routines do on the phone
            }
            var yielded = routine.Current;
            if (yielded is IEnumerator nested)
            {
                // The nested routine runs at once, without losing a frame, and its parent stays
                // beneath it until it ends.
                coroutine.Stack.Push(nested);
                continue;
            }
            coroutine.Waiting = yielded;
            // The deadline is fixed at the yield in scaled time: 0.5 seconds yielded at Elapsed 10
            // is ready in the first frame phase at 10.5 or later.
            if (yielded is WaitForSeconds wait) coroutine.WaitUntilTime = Time.Elapsed + wait.Seconds;
            // A condition already met, like a finished coroutine below, costs no frame: the loop
            // moves straight on.
            if (yielded is CustomYieldInstruction custom && !custom.KeepWaiting) continue;
            if (yielded is Coroutine { IsDone: true }) continue;
            return;
        }
        // Reached when the outermost routine has ended; routines waiting on this one test IsDone.
        coroutine.IsDone = true;
        _dirty = true;
    }

    private void Compact()
    {
        _dirty = false;
        _running.RemoveAll(static c => c.IsDone);
    }
}
