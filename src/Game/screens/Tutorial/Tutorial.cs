using System.Collections;

namespace Emberkite;

/// <summary>
/// A guided tutorial of the gameplay scene: an ordered list of steps shown one at a time over the normal
/// screens while the game clock stands still. It waits, already current, until its scene has been entered
/// (the scene swap has ended, or the scene was there without one) and a character is playing.
/// </summary>
public sealed class Tutorial : Behaviour
{
    internal TutorialId _id;
    internal bool _beginAutomatically = true;
    internal Canvas? _tutorialCanvas;
    internal float _delayBeforeCompletion;
    internal float _endDelay;
    internal List<CanvasGroup> _hiddenCanvasGroups = [];
    internal List<GameObject> _disabledObjects = [];
    internal List<TutorialStep> _steps = [];

    // Objects of other screens, reached by their marker names when the tutorial begins.
    internal List<string> _hiddenCanvasGroupMarkers = [];
    internal List<string> _disabledObjectMarkers = [];

    // Where a bubble goes when its target is not in the scene, and what lets taps through to the step's target only.
    internal RectTransform? _fallbackBubbleTarget;
    internal TutorialBlocker? _blocker;

    private LinkedList<TutorialStep>? _stepsList;
    private LinkedListNode<TutorialStep>? _currentStepNode;
    private bool _waiting;
    private bool _sceneEntered;
    private bool _holdsPause;
    private readonly List<CanvasGroup> _groupsHidden = [];
    private readonly List<GameObject> _objectsDisabled = [];

    public TutorialId Id
    {
        get => _id;
        internal set => _id = value;
    }

    public TutorialStep? CurrentStep => _currentStepNode?.Value;

    /// <summary>Between the tutorial's begin and its end; the clock is held all that time.</summary>
    public bool IsRunning => _stepsList != null;

    internal RectTransform? FallbackBubbleTarget => _fallbackBubbleTarget;

    protected override void Awake()
    {
        if (_tutorialCanvas.IsAlive()) _tutorialCanvas.GameObject.SetActive(false);
        // Before the player has loaded (a start straight into this scene) the answer comes when it has.
        if (!_beginAutomatically || (Player.Character != null && !IsReadyToStart()))
        {
            Destroy(GameObject);
            return;
        }
        TutorialController.Begin(this);
        _waiting = true;
        SceneController.OnSceneSwapped += OnSceneSwapped;
        StartCoroutine(WaitForSceneEntered());
    }

    protected override void OnDestroy()
    {
        SceneController.OnSceneSwapped -= OnSceneSwapped;
        _waiting = false;
        // Gone with its scene mid-way: nothing may stay hooked, and the clock must not stay held for good.
        CurrentStep?.Complete(false);
        if (_holdsPause) TimeController.Unpause(this, true);
        _holdsPause = false;
        TutorialController.Abandon(this);
    }

    private bool IsReadyToStart() => Player.Character?.Tutorials.IsTutorialReadyToStart(this) ?? false;

    private void OnSceneSwapped(Scene scene, SceneIndex index)
    {
        _sceneEntered = true;
        if (_waiting && Player.Character != null) Begin();
    }

    /// <summary>The swap event begins the tutorial; this covers a scene entered without a swap, and a late character.</summary>
    private IEnumerator WaitForSceneEntered()
    {
        while (_waiting)
        {
            if ((_sceneEntered || !SceneController.IsSwapping) && Player.Character != null)
            {
                Begin();
                yield break;
            }
            yield return null;
        }
    }

    public void Begin()
    {
        if (IsRunning) return;
        _waiting = false;
        SceneController.OnSceneSwapped -= OnSceneSwapped;
        if (!IsReadyToStart())
        {
            TutorialController.Abandon(this);
            Destroy(GameObject);
            return;
        }
        if (!ReferenceEquals(TutorialController.CurrentTutorial, this)) TutorialController.Begin(this);

        TimeController.Pause(this, false);
        _holdsPause = true;
        HideGroups();
        UIController.ShowMainScreen(false);
        if (_tutorialCanvas.IsAlive()) _tutorialCanvas.GameObject.SetActive(true);
        _stepsList = new LinkedList<TutorialStep>(_steps);
        DisableObjects();
        Debug.Log("Tutorial began");
        if (_stepsList.First is { } first) BeginStep(first);
        else Complete();
    }

    public void BeginStep(LinkedListNode<TutorialStep> node)
    {
        var step = node.Value;
        var position = _steps.IndexOf(step) + 1;
        Debug.Log(FormattableString.Invariant($"Tutorial step began: {position}/{_steps.Count} | {step.Name}"));
        _currentStepNode = node;
        step.Owner = this;
        step.OnCompleted += NextStep;
        step.Init();
    }

    public void NextStep()
    {
        if (_currentStepNode?.Next is { } next) BeginStep(next);
        else Complete();
    }

    public void Complete()
    {
        _currentStepNode = null;
        UIController.ShowMainScreen(true);
        EnableObjects();
        StartCoroutine(CompleteRoutine());
    }

    private IEnumerator CompleteRoutine()
    {
        if (_delayBeforeCompletion > 0f) yield return new WaitForSeconds(_delayBeforeCompletion);
        Debug.Log("Tutorial completed");
        Analytics.LogTutorialCompleted(this);
        Player.Character?.Tutorials.AddCompletedTutorial(this);
        End();
    }

    public void End() => StartCoroutine(EndRoutine());

    private IEnumerator EndRoutine()
    {
        if (_endDelay > 0f) yield return new WaitForSecondsRealtime(_endDelay);
        if (_holdsPause) TimeController.Unpause(this, false);
        _holdsPause = false;
        TutorialController.End();
        ShowGroups();
        Destroy(GameObject);
    }

    internal void SetPassThrough(RectTransform? target)
    {
        if (_blocker.IsAlive()) _blocker.PassThrough = target;
    }

    private void HideGroups()
    {
        _groupsHidden.Clear();
        foreach (var group in _hiddenCanvasGroups)
            if (group) _groupsHidden.Add(group);
        foreach (var marker in _hiddenCanvasGroupMarkers)
            if (ObjectMarker.Find(marker) is { } found)
                _groupsHidden.Add(found.GetComponent<CanvasGroup>() ?? found.AddComponent<CanvasGroup>());
        foreach (var group in _groupsHidden)
        {
            group.Alpha = 0f;
            group.Interactable = false;
        }
    }

    private void ShowGroups()
    {
        foreach (var group in _groupsHidden)
        {
            if (!group) continue;
            group.Alpha = 1f;
            group.Interactable = true;
        }
        _groupsHidden.Clear();
    }

    private void DisableObjects()
    {
        _objectsDisabled.Clear();
        foreach (var gameObject in _disabledObjects)
            if (gameObject) _objectsDisabled.Add(gameObject);
        foreach (var marker in _disabledObjectMarkers)
            if (ObjectMarker.Find(marker) is { } found) _objectsDisabled.Add(found);
        foreach (var gameObject in _objectsDisabled) gameObject.SetActive(false);
    }

    private void EnableObjects()
    {
        foreach (var gameObject in _objectsDisabled)
            if (gameObject) gameObject.SetActive(true);
        _objectsDisabled.Clear();
    }
}
