using System.Collections;
using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The start-up gate: covers the game with the initialisation screen, waits for the social-network
/// SDK, then for every waitable service under it at once, runs their after-hooks in completion order
/// and raises <see cref="OnInitialized"/>. A failure aborts them all and offers Retry, which starts over.
/// </summary>
public sealed class InitializationController : Behaviour
{
    internal Prefab? _initializationScreenTemplate;

    private readonly List<WaitableBehaviour> _remainingWaitableBehaviours = [];
    private readonly List<WaitableBehaviour> _processedWaitableBehaviours = [];
    private IReadOnlyList<WaitableBehaviour> _waitableBehaviours = [];
    private InitializationScreen? _initializationScreen;
    private Coroutine? _waitRoutine;
    private bool _attemptFailed;

    internal static void ResetStatics()
    {
        OnInitialized = static () => { };
        IsInitialized = false;
    }

    /// <summary>Raised once, when every service has completed.</summary>
    public static event Action OnInitialized = static () => { };

    public static bool IsInitialized { get; private set; }

    /// <summary>The screen shown now, if any.</summary>
    public InitializationScreen? ShownScreen => _initializationScreen;

    /// <summary>Called once by the kernel after the first scene has loaded.</summary>
    public void Init()
    {
        _waitableBehaviours = GetWaitableBehaviours();
        PushNotifications.Init();
        Wait();
    }

    private IReadOnlyList<WaitableBehaviour> GetWaitableBehaviours() =>
        GameObject.GetComponentsInChildren<WaitableBehaviour>(includeInactive: true).AsReadOnly();

    private void Wait()
    {
        if (_waitableBehaviours.Count == 0)
        {
            Debug.Log("No behaviours to wait");
            return;
        }
        _waitRoutine = StartCoroutine(WaitRoutine(_waitableBehaviours));
    }

    private IEnumerator WaitRoutine(IReadOnlyList<WaitableBehaviour> behaviours)
    {
        _attemptFailed = false;
        _remainingWaitableBehaviours.Clear();
        _processedWaitableBehaviours.Clear();
        foreach (var behaviour in behaviours)
        {
            behaviour.ResetWaitingEvents();
            _remainingWaitableBehaviours.Add(behaviour);
        }
        Debug.Log("Waiting for behaviours: " + string.Join(", ", _remainingWaitableBehaviours.Select(b => b.GameObject.Name)));
        CreateInitializationScreen();

        while (!PlatformServices.Social.IsInitialized) yield return null;
        Debug.Log("Social SDK initialized".Colorize("cyan"));

        // A copy: a service that breaks its contract and reports inside Wait changes the list.
        foreach (var behaviour in _remainingWaitableBehaviours.ToArray())
        {
            behaviour.OnWaited += HandleBehaviourWaited;
            behaviour.OnWaitingFailed += HandleBehaviourWaitingFailed;
            behaviour.Wait();
            if (_attemptFailed) yield break; // all aborted; starting the rest would bring them back
        }

        while (_remainingWaitableBehaviours.Count > 0) yield return null;

        foreach (var behaviour in _processedWaitableBehaviours) behaviour.AfterWaiting();
        DestroyInitializationScreen();
        _waitRoutine = null;
        if (IsInitialized) yield break;
        IsInitialized = true;
        OnInitialized();
        Debug.Log("All behaviours initialized".Colorize("green"));
    }

    private void HandleBehaviourWaited(WaitableBehaviour behaviour)
    {
        if (_remainingWaitableBehaviours.Remove(behaviour)) _processedWaitableBehaviours.Add(behaviour);
        behaviour.OnWaited -= HandleBehaviourWaited;
    }

    private void HandleBehaviourWaitingFailed(WaitableBehaviour behaviour, string message)
    {
        _attemptFailed = true;
        StopCoroutine(_waitRoutine);
        _waitRoutine = null;
        foreach (var each in _waitableBehaviours) each.AbortWaiting();
        Debug.LogWarning($"Start-up service {behaviour.GameObject.Name} failed: {message}");
        if (_initializationScreen != null) _initializationScreen.ShowRetryMessage(message);
        behaviour.OnWaitingFailed -= HandleBehaviourWaitingFailed;
    }

    private void Retry()
    {
        StopAllCoroutines();
        _waitRoutine = null;
        Wait();
    }

    private void CreateInitializationScreen()
    {
        if (_initializationScreen != null) DestroyImmediate(_initializationScreen.GameObject);
        _initializationScreen = null;
        if (_initializationScreenTemplate == null)
        {
            Debug.LogError("The initialisation controller has no screen template");
            return;
        }
        _initializationScreen = Instantiate<InitializationScreen>(_initializationScreenTemplate);
        // Kept out of the scenes, so nothing but this controller takes it away.
        DontDestroyOnLoad(_initializationScreen.GameObject);
        _initializationScreen.OnRetryRequested += Retry;
    }

    private void DestroyInitializationScreen()
    {
        if (_initializationScreen != null) Destroy(_initializationScreen.GameObject);
        _initializationScreen = null;
    }
}
