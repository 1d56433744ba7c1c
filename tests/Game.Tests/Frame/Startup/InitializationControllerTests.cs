/*
 * Drives InitializationController through its whole start-up: wait for the social SDK, start the
 * child services, gather their reports, then run the after-hooks and raise OnInitialized, or show
 * a retry screen on failure. Each test adds FakeService children under an inactive root, calls
 * Start, and then decides through Complete or Fail when each one reports. Frames are stepped by
 * hand between those decisions. PlatformServices.Social is shared static state, so it is swapped
 * in the constructor and put back in Dispose.
 */
using Emberkite.Platform;

namespace Emberkite.Tests.Frame.Startup;

public sealed class InitializationControllerTests : GameTest
{
    /// <summary>
    /// Read by a field initializer, so before the constructor body puts _social in its place.
    /// </summary>
    private readonly ISocialSdk _originalSocial = PlatformServices.Social;
    private readonly ManualSocialSdk _social = new();
    private readonly GameObject _root;
    private readonly InitializationController _controller;
    private readonly List<string> _afterWaiting = [];
    private int _initializedEvents;

    public InitializationControllerTests()
    {
        PlatformServices.Social = _social;
        InitializationScreenTemplate.Register();
        _root = new GameObject("InitializationController");
        // The root stays inactive until Start, so the screen template and the child services are
        // in place before it becomes active.
        _root.SetActive(false);
        _controller = _root.AddComponent<InitializationController>();
        _controller._initializationScreenTemplate = Resources.Load<Prefab>(InitializationScreenTemplate.Path);
        // The event is static: the handler hangs on the type, not on _controller.
        InitializationController.OnInitialized += () => _initializedEvents++;
    }

    public override void Dispose()
    {
        PlatformServices.Social = _originalSocial;
        base.Dispose();
    }

    /// <summary>
    /// Parents the services to the controller's root in the order of the names, which is also the
    /// order the waiting log lists them. They share one log list, so hooks of different services
    /// can be compared.
    /// </summary>
    private FakeService[] AddServices(params string[] names)
    {
        var services = names.Select(name => FakeService.Create(name, _root.Transform)).ToArray();
        foreach (var service in services) service.AfterWaitingLog = _afterWaiting;
        return services;
    }

    private void Start()
    {
        _root.SetActive(true);
        _controller.Init();
    }

    [Fact]
    public void WithoutServicesItLogsAndDoesNothingElse()
    {
        using var log = Debug.Capture();
        Start();
        Step(5);
        Assert.True(log.Contains("No behaviours to wait"));
        Assert.Null(_controller.ShownScreen);
        Assert.Equal(0, _initializedEvents);
    }

    [Fact]
    public void ServicesStartOnlyOnceTheSocialSdkIsInitialized()
    {
        var services = AddServices("A", "B");
        Start();
        Step(5);
        Assert.NotNull(_controller.ShownScreen);
        // Five frames pass with the screen already up, yet no service has started, because the SDK
        // is not ready.
        Assert.All(services, s => Assert.Equal(0, s.Starts));

        _social.Init();
        Step();
        Assert.All(services, s => Assert.Equal(1, s.Starts));
    }

    [Fact]
    public void AfterHooksRunInCompletionOrderThenOnInitializedOnce()
    {
        _social.Init();
        var services = AddServices("A", "B", "C");
        var (a, b, c) = (services[0], services[1], services[2]);
        var insideHandler = new List<bool>();
        c.AfterReport = () => insideHandler.Add(InitializationController.IsInitialized);
        using var log = Debug.Capture();
        Start();
        Assert.True(log.Contains("Waiting for behaviours: A, B, C"));

        b.Complete();
        Step(2);
        c.Complete();
        Step(2);
        // Two of three services are done, and still no hook has run: the hooks wait for the last
        // report.
        Assert.Empty(_afterWaiting);
        a.Complete();
        Step(3);

        // The order is that of completion (B, C, A), not that in which the services were added (A,
        // B, C).
        Assert.Equal(["B", "C", "A"], _afterWaiting);
        Assert.Equal(1, _initializedEvents);
        // The single false entry also shows that C's routine got past its report only once.
        Assert.Equal([false], insideHandler);
        Assert.Null(_controller.ShownScreen);
        Assert.True(log.Contains("All behaviours initialized"));
        Step(10);
        Assert.Equal(1, _initializedEvents);
    }

    [Fact]
    public void TheLastCompletionRaisesOnInitializedOnALaterFrame()
    {
        _social.Init();
        var service = AddServices("Only")[0];
        var completedOn = -1;
        var initializedOn = -1;
        service.AfterReport = () => completedOn = Time.FrameCount;
        InitializationController.OnInitialized += () => initializedOn = Time.FrameCount;
        Start();
        service.Complete();
        // initializedOn starts at -1, so it exceeds 0 only after the handler ran. If the event
        // never came, -1 would not exceed completedOn and the assertion below would fail.
        Loop.StepUntil(() => initializedOn > 0, 10);
        Assert.True(initializedOn > completedOn, $"completed on {completedOn}, initialized on {initializedOn}");
    }

    [Fact]
    public void AFailureAbortsAllShowsTheMessageAndRetryRunsAllAgain()
    {
        _social.Init();
        var services = AddServices("Done", "Failing");
        var (done, failing) = (services[0], services[1]);
        Start();
        done.Complete();
        Step(2);
        failing.Fail("No connection to the server");
        Step(2);

        // The service that had already completed is aborted too. That clears its outcome, so it
        // has to be completed again after the retry.
        Assert.Equal(1, done.Aborts);
        Assert.Equal(1, failing.Aborts);
        var screen = _controller.ShownScreen;
        Assert.NotNull(screen);
        Assert.True(screen.IsShowingRetryMessage);
        Assert.Equal("No connection to the server", screen._retryMessage!.Content);
        Assert.False(screen._loadingIndicator!.ActiveSelf);
        Assert.Equal(0, _initializedEvents);
        Assert.Empty(_afterWaiting);

        Host.Click(screen._retryButton!.GameObject);
        Step(3);
        Assert.Equal(2, done.Starts);
        Assert.Equal(2, failing.Starts);
        Assert.NotNull(_controller.ShownScreen);
        // Retry brings up a new screen object rather than reusing the one that showed the message.
        Assert.NotSame(screen, _controller.ShownScreen);
        Assert.False(_controller.ShownScreen!.IsShowingRetryMessage);

        failing.Complete();
        Step(2);
        done.Complete();
        Step(3);
        // Only the second attempt counts: "Done" finished first before the failure but comes
        // second here.
        Assert.Equal(["Failing", "Done"], _afterWaiting);
        Assert.Equal(1, _initializedEvents);
        Assert.Null(_controller.ShownScreen);
    }

    [Fact]
    public void AServiceThatFailsInsideWaitStopsTheRestFromStarting()
    {
        _social.Init();
        var services = AddServices("Early", "Late");
        var (early, late) = (services[0], services[1]);
        early.Fail("broken at once"); // reported in the first step of its routine, inside Wait
        Start();
        Step(2);
        Assert.Equal(0, late.Starts);
        Assert.True(_controller.ShownScreen!.IsShowingRetryMessage);
    }

    private sealed class ManualSocialSdk : ISocialSdk
    {
        public bool IsInitialized { get; private set; }

        /// <summary>
        /// Becomes ready within the call, so a test picks the exact moment. The flag is set before
        /// the callback, which therefore already sees IsInitialized as true.
        /// </summary>
        public void Init(Action? onInitialized = null)
        {
            IsInitialized = true;
            onInitialized?.Invoke();
        }

        public void ActivateApp()
        {
        }

        public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyList<EventParameter>? parameters = null)
        {
        }
    }
}
