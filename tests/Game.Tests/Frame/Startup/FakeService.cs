using System.Collections;

namespace Emberkite.Tests.Frame.Startup;

/// <summary>A start-up service whose report the test decides: it waits until told to complete or fail.</summary>
internal sealed class FakeService : WaitableBehaviour
{
    private bool? _outcome;
    private string _message = "";

    public int Starts { get; private set; }

    public int Aborts { get; private set; }

    public int AfterWaitingCalls { get; private set; }

    /// <summary>Shared by the services of one test, to see the order of their after-hooks.</summary>
    public List<string>? AfterWaitingLog { get; set; }

    /// <summary>Runs right after the service reported, still inside its routine.</summary>
    public Action? AfterReport { get; set; }

    public void Complete() => _outcome = true;

    public void Fail(string message)
    {
        _message = message;
        _outcome = false;
    }

    public override void AfterWaiting()
    {
        AfterWaitingCalls++;
        AfterWaitingLog?.Add(GameObject.Name);
    }

    protected override void OnWaitingAborted()
    {
        Aborts++;
        _outcome = null; // the next attempt waits for a new decision
    }

    protected override IEnumerator WaitingRoutine()
    {
        Starts++;
        while (_outcome == null) yield return null;
        if (_outcome == true) CompleteWaiting();
        else FailWaiting(_message);
        AfterReport?.Invoke();
    }

    public static FakeService Create(string name, Transform? parent = null) =>
        new GameObject(name, ui: false, parent).AddComponent<FakeService>();
}
