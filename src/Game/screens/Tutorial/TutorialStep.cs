/*
 * Runs a single tutorial step from its setup to the tap that ends it. Init switches the step's
 * objects and starts Show, which waits, looks up the targets, puts up the card, bubble and hand,
 * and hooks one button. A tap on that button calls Complete, which takes everything down again and
 * raises OnCompleted, by which the owning Tutorial moves to its next step. The tutorial must set
 * Owner and subscribe before Init, and calls Complete(false) itself when it is destroyed mid-step.
 */
using System.Collections;
using System.Numerics;

namespace Emberkite;

/// <summary>
/// One step of a tutorial, set up with the tutorial: a bubble, a pointing hand, a catalogue card and
/// meter values shown over the screens, and the button whose tap completes it. Targets on other screens
/// may be given by their marker names; they are looked up when the step shows.
/// </summary>
public sealed class TutorialStep
{
    // General
    internal string _name = string.Empty;
    internal string _key = string.Empty;
    internal bool _startsFromMainScreen;
    internal float _delay;

    // Values
    internal bool _haveValues;
    internal bool _haveHealthValue;
    internal float _healthValue;
    internal bool _haveHappinessValue;
    internal float _happinessValue;

    // Stat
    internal bool _haveStat;
    internal StatType _statType;
    internal int _statId;
    /// <summary>
    /// Wins over _statCardType, which is only used to search the registered prefabs when this is
    /// null.
    /// </summary>
    internal Prefab? _statCardTemplate;
    internal Type? _statCardType;
    internal RectTransform? _statContainer;

    // Bubble
    internal bool _haveBubble;
    internal Prefab? _bubbleTemplate;
    internal RectTransform? _bubbleTarget;
    internal string _bubbleTargetMarker = string.Empty;
    internal Vector2 _bubblePivot = new(0.5f, 0.5f);
    internal Vector2 _bubbleOffset;
    internal float _bubbleWidth = TutorialBubbleTemplate.DefaultWidth;
    /// <summary>
    /// Lets a tap on the bubble complete the step, but only when no other click target was found.
    /// </summary>
    internal bool _bubbleIsTarget;

    // Hand
    internal bool _haveHand;
    internal Prefab? _handTemplate;
    internal RectTransform? _handTarget;
    internal string _handTargetMarker = string.Empty;
    internal Vector2 _handOffset;
    internal float _handRotation;

    // Other
    internal Button? _clickTarget;
    internal string _clickTargetMarker = string.Empty;
    /// <summary>
    /// Switched on by Init and off by Complete; Hook may add the click target to it.
    /// </summary>
    internal List<GameObject> _enabledObjects = [];
    internal List<GameObject> _disabledObject = [];

    // Run time
    private TutorialBubble? _bubble;
    private TutorialHand? _hand;
    /// <summary>
    /// Filled by TutorialStatCard.Show, even when the object it made turns out to have no card, and
    /// destroyed by Complete.
    /// </summary>
    private readonly List<GameObject> _tempObjects = [];
    private Button? _hookedTarget;
    private Action? _tapHook;
    private Coroutine? _routine;
    private MonoRunner _runner;

    public event Action OnCompleted = static () => { };

    public string Name => _name;

    /// <summary>The tutorial that runs the step; it runs the step's routine when the scene has no UI controller.</summary>
    internal Tutorial? Owner { get; set; }

    /// <summary>The button whose tap completes the step, once the step shows.</summary>
    internal Button? ClickTarget => _hookedTarget;

    internal TutorialBubble? Bubble => _bubble;

    internal TutorialHand? Hand => _hand;

    internal IReadOnlyList<GameObject> TempObjects => _tempObjects;

    public void Init()
    {
        SetAll(_enabledObjects, true);
        SetAll(_disabledObject, false);
        // The routine runs on the UI controller when there is one, so it can outlive the
        // tutorial's object; _runner records the host because StopRoutine must stop it there.
        if (UIController.IsAlive)
        {
            _runner = MonoRunner.UI;
            _routine = UIController.StartUIRoutine(Show());
        }
        else if (Owner.IsAlive())
        {
            _runner = MonoRunner.Owner;
            _routine = Owner.StartCoroutine(Show());
        }
    }

    private IEnumerator Show()
    {
        // This first wait also lets Init store the coroutine in _routine before the line below
        // clears it.
        yield return WaitForEndOfFrame.Instance;
        if (_startsFromMainScreen) UIController.ShowMainScreen(false);
        if (_delay > 0f) yield return new WaitForSeconds(_delay);
        // No waits follow, so from here on there is nothing left for StopRoutine to stop.
        _routine = null;

        // Looked up only after the screen change and the delay, since ObjectMarker.Find sees
        // active markers only.
        var clickTarget = _clickTarget ? _clickTarget : FindButton(_clickTargetMarker);
        var handTarget = _handTarget ? _handTarget : FindRect(_handTargetMarker);
        ApplyValues();
        // A card's accept button replaces the configured click and hand targets; without a card
        // those stay in force.
        if (_haveStat && ShowStatCard() is { } acceptButton)
        {
            clickTarget = acceptButton;
            if (_haveHand) handTarget = acceptButton.RectTransform;
        }
        if (_haveBubble) ShowBubble();
        if (!clickTarget && _bubble.IsAlive() && (_bubbleIsTarget || HasMissingTarget())) clickTarget = _bubble.Button;
        if (clickTarget.IsAlive()) Hook(clickTarget);
        else Debug.LogWarning($"Tutorial step \"{_name}\" has nothing to tap; it cannot complete");
        if (_haveHand)
        {
            // With no hand target the hand points at the click target, but not at the bubble.
            // OpenJobs, for example, gets its hand on the job button; if that is missing, the
            // bubble is tapped and no hand appears.
            handTarget ??= clickTarget.IsAlive() && !ReferenceEquals(clickTarget, _bubble?.Button) ? clickTarget.RectTransform : null;
            if (handTarget.IsAlive()) ShowHand(handTarget);
        }
    }

    /// <summary>A target named by a marker that no screen carries: the bubble stands in, so the tutorial can go on.</summary>
    private bool HasMissingTarget()
    {
        if (_clickTarget || _clickTargetMarker.Length == 0) return false;
        Debug.LogWarning($"Tutorial step \"{_name}\": no object is marked \"{_clickTargetMarker}\"; the bubble is tapped instead");
        return true;
    }

    /// <summary>
    /// Writes to the playing character itself, and Complete does not put the earlier values back.
    /// </summary>
    private void ApplyValues()
    {
        if (!_haveValues || Player.Character is not { } character) return;
        if (_haveHealthValue) character.Modifiers.Relationship = _healthValue;
        if (_haveHappinessValue) character.Modifiers.Reputation = _happinessValue;
    }

    private Button? ShowStatCard() => TutorialStatCard.Show(this, _statType, _statId, _statCardTemplate, _statCardType, _statContainer, _tempObjects);

    private void ShowBubble()
    {
        var target = _bubbleTarget ? _bubbleTarget : FindRect(_bubbleTargetMarker);
        if (!target)
        {
            if (_bubbleTargetMarker.Length > 0) Debug.LogWarning($"Tutorial step \"{_name}\": no object is marked \"{_bubbleTargetMarker}\"");
            // Also reached, without a warning, when the step names no bubble target at all.
            target = Owner?.FallbackBubbleTarget;
        }
        var template = _bubbleTemplate ?? Resources.Load<Prefab>(TutorialBubbleTemplate.Path);
        if (!target || template == null) return;
        var gameObject = template.Instantiate(target);
        _bubble = gameObject.GetComponent<TutorialBubble>();
        var rect = gameObject.RectTransform;
        // Set before placing, because the position is that of the pivot: with (0.5, 1) and offset
        // (0, -90) the bubble's top edge hangs 90 below the target's centre.
        rect.Pivot = _bubblePivot;
        PlaceOn(rect, target!, _bubbleOffset);
        // Comes after the placing, since Init also shifts the bubble back inside the screen margin
        // from where it stands.
        _bubble?.Init(_key.Localize(true), _bubbleWidth);
    }

    private void ShowHand(RectTransform target)
    {
        var template = _handTemplate ?? Resources.Load<Prefab>(TutorialHandTemplate.Path);
        if (template == null) return;
        var gameObject = template.Instantiate(target);
        _hand = gameObject.GetComponent<TutorialHand>();
        // PlaceOn reads the target's rectangle, which may not be laid out yet on a card made a
        // moment ago.
        LayoutRebuilder.ForceRebuildLayoutImmediate(target);
        var rect = gameObject.RectTransform;
        PlaceOn(rect, target, _handOffset);
        rect.LocalRotation = _handRotation;
    }

    /// <summary>At the target's pivot, then moved by the centre of the target's rectangle and the offset.</summary>
    private static void PlaceOn(RectTransform rect, RectTransform target, Vector2 offset)
    {
        // Made under the target, so a layout group of the target must leave it where it is put.
        (rect.GameObject.GetComponent<LayoutElement>() ?? rect.GameObject.AddComponent<LayoutElement>()).IgnoreLayout = true;
        rect.Position = target.Position;
        // Rect.Center is measured from the target's pivot. A 200 by 100 target with its pivot at
        // the lower left has its centre at (100, 50), so an offset of (0, -90) gives (100, -40).
        rect.AnchoredPosition += target.Rect.Center + offset;
    }

    private void Hook(Button target)
    {
        if (!target.GameObject.ActiveSelf)
        {
            // Only what the step switched on is switched off again when it completes.
            target.GameObject.SetActive(true);
            if (!_enabledObjects.Contains(target.GameObject)) _enabledObjects.Add(target.GameObject);
        }
        // Kept in a field because RemoveListener needs this same delegate again.
        _tapHook = () => Complete(true);
        target.OnClick.AddListener(_tapHook);
        _hookedTarget = target;
        Owner?.SetPassThrough(target.RectTransform);
    }

    /// <summary>
    /// Ends the step whether it is showing or still waiting in its delay. With throwEvent false it
    /// only cleans up, and the tutorial does not advance.
    /// </summary>
    public void Complete(bool throwEvent)
    {
        StopRoutine();
        if (_hookedTarget != null && _tapHook != null) _hookedTarget.OnClick.RemoveListener(_tapHook);
        _hookedTarget = null;
        _tapHook = null;
        Owner?.SetPassThrough(null);
        if (_bubble.IsAlive()) EngineObject.Destroy(_bubble.GameObject);
        if (_hand.IsAlive()) EngineObject.Destroy(_hand.GameObject);
        _bubble = null;
        _hand = null;
        foreach (var gameObject in _tempObjects)
            if (gameObject) EngineObject.Destroy(gameObject);
        _tempObjects.Clear();
        SetAll(_enabledObjects, false);
        SetAll(_disabledObject, true);
        // Raised after the cleanup because NextStep starts the next step at once, and that step
        // may switch on an object this one has just switched off, such as a shared backdrop.
        if (throwEvent) OnCompleted();
        // Drops the subscribers, so a second Complete cannot advance the tutorial again.
        OnCompleted = static () => { };
    }

    private void StopRoutine()
    {
        if (_routine == null) return;
        if (_runner == MonoRunner.UI && UIController.Instance.IsAlive()) UIController.Instance.StopCoroutine(_routine);
        else if (_runner == MonoRunner.Owner && Owner.IsAlive()) Owner.StopCoroutine(_routine);
        _routine = null;
    }

    /// <summary>
    /// Skips destroyed objects and does not remember earlier states: whatever is in _disabledObject
    /// ends up on after the step, even if it was off before.
    /// </summary>
    private static void SetAll(List<GameObject> objects, bool active)
    {
        foreach (var gameObject in objects)
            if (gameObject) gameObject.SetActive(active);
    }

    private static RectTransform? FindRect(string marker) =>
        marker.Length == 0 ? null : ObjectMarker.Find(marker)?.Transform as RectTransform;

    /// <summary>
    /// A marked object without a Button gives null too, so HasMissingTarget treats it like a
    /// missing marker.
    /// </summary>
    private static Button? FindButton(string marker) =>
        marker.Length == 0 ? null : ObjectMarker.Find(marker)?.GetComponent<Button>();

    private enum MonoRunner
    {
        None,
        UI,
        Owner,
    }
}
