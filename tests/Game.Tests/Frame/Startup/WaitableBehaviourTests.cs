/*
 * Pins down the contract of WaitableBehaviour through a FakeService: Wait starts the routine,
 * which reports once through OnWaited or OnWaitingFailed, and AbortWaiting stops it and calls the
 * abort hook. The constructor subscribes to both events and records what arrives in _waited and
 * _failures. Each test then mixes Wait, Complete, Fail and AbortWaiting with frame steps and
 * checks those records.
 */
namespace Emberkite.Tests.Frame.Startup;

public sealed class WaitableBehaviourTests : GameTest
{
    private readonly FakeService _service;
    private readonly List<string> _failures = [];
    private int _waited;

    public WaitableBehaviourTests()
    {
        // Built here, not in a field initializer: those run before the base class starts the engine.
        _service = FakeService.Create("Service");
        _service.OnWaited += _ => _waited++;
        _service.OnWaitingFailed += (_, message) => _failures.Add(message);
    }

    [Fact]
    public void ReportsOnceFromItsRoutine()
    {
        _service.Wait();
        Step(3);
        Assert.True(_service.IsWaiting);
        Assert.Equal(0, _waited);

        _service.Complete();
        Step(2);
        Assert.Equal(1, _waited);
        Assert.False(_service.IsWaiting);
    }

    [Fact]
    public void FailureCarriesItsMessageUnchanged()
    {
        _service.Wait();
        // The routine already took its first step inside Wait and found no outcome, so the failure
        // is reported in the next frame.
        _service.Fail("No connection <b>now</b>");
        Step();
        Assert.Equal(["No connection <b>now</b>"], _failures);
        Assert.Equal(0, _waited);
    }

    [Fact]
    public void AbortAfterTheReportStopsNothingAndStillCallsTheHook()
    {
        _service.Wait();
        _service.Complete();
        Step();
        _service.AbortWaiting();
        Assert.Equal(1, _service.Aborts);
        Assert.Equal(1, _waited);
    }

    [Fact]
    public void AbortWhileWaitingSilencesThatAttempt()
    {
        _service.Wait();
        Step();
        _service.AbortWaiting();
        // The abort cleared the outcome and this sets it again, but no routine is left to read it,
        // so nothing is reported.
        _service.Complete(); // the service's task finishes after all
        Step(3);
        Assert.Equal(0, _waited);
        Assert.Equal(1, _service.Aborts);
    }

    [Fact]
    public void AbortWithoutAWaitIsSafe()
    {
        _service.AbortWaiting();
        Assert.Equal(1, _service.Aborts);
        Assert.False(_service.IsWaiting);
    }

    [Fact]
    public void WaitAfterAnAbortStartsOverFromTheBeginning()
    {
        _service.Wait();
        Step();
        _service.AbortWaiting();
        _service.Wait();
        _service.Complete();
        Step();
        Assert.Equal(2, _service.Starts);
        Assert.Equal(1, _waited);
    }

    [Fact]
    public void ASecondWaitReplacesTheRunningRoutine()
    {
        _service.Wait();
        Step();
        _service.Wait();
        _service.Complete();
        Step(3);
        // Two starts but one report: had the first routine lived on, both would have seen the
        // outcome and _waited would be 2.
        Assert.Equal(2, _service.Starts);
        Assert.Equal(1, _waited);
    }

    [Fact]
    public void ResetWaitingEventsDropsEverySubscriber()
    {
        // This removes the handlers added in the constructor, so the records keep their starting
        // values whatever the service reports.
        _service.ResetWaitingEvents();
        _service.Wait();
        _service.Fail("lost");
        Step();
        _service.Wait();
        _service.Complete();
        Step();
        Assert.Empty(_failures);
        Assert.Equal(0, _waited);
    }
}
