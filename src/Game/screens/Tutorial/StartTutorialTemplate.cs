using System.Numerics;

namespace Emberkite;

/// <summary>
/// The start tutorial of the gameplay scene: its overlay canvas, and the steps that walk a new player over
/// the heads-up panel, to the job page and through taking the first job. Targets on the other screens are
/// reached by their marker names (<see cref="Markers"/>).
/// </summary>
public static class StartTutorialTemplate
{
    public const string Path = "Prefabs/Tutorial/StartTutorial";

    /// <summary>Above the screens, below the popups, so a popup shown meanwhile can still be answered.</summary>
    public const int SortingOrder = 50;

    /// <summary>The first job asks for the first vanity row, so the tutorial gives that first.</summary>
    public const int FirstVanityId = 1;

    public const int FirstJobId = 1;

    /// <summary>The marker names the steps look for on the other screens.</summary>
    public static class Markers
    {
        public const string HealthBar = "healthBar";
        public const string HappinessBar = "happinessBar";
        public const string Money = "money";
        public const string JobButton = "jobButton";
        public const string EventPanel = "eventPanel";
        public const string ContractButton = "contractButton";
    }

    private static readonly Vector2 _fingertip = new(TutorialHandTemplate.FingertipOffset, -TutorialHandTemplate.FingertipOffset);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(Tutorial));

    /// <summary>Puts the start tutorial into the scene being built.</summary>
    public static Tutorial? Instantiate() => Resources.Load<Prefab>(Path)?.Instantiate().GetComponent<Tutorial>();

    private static GameObject Build(Transform? parent)
    {
        var root = new GameObject("StartTutorial", ui: false, parent);
        root.SetActive(false);
        var canvas = Canvas.Create("TutorialCanvas", SortingOrder, root.Transform);
        Ui.Node("Blocker", canvas.Transform).Stretch().With<TutorialBlocker>(out var blocker);
        var centre = Ui.Node("Centre", canvas.Transform).Anchor(0.5f, 0.5f).Size(0, 0).Position(0, 120);
        var backdrop = Ui.Node("CardBackdrop", canvas.Transform).Stretch().Image(Theme.Dim, raycastTarget: false).Active(false);
        var cardSlot = Ui.Node("CardSlot", canvas.Transform).Anchor(0.5f, 0.5f).Size(984, 0).Position(0, -80)
            .With<VerticalLayoutGroup>(layout =>
            {
                layout.ChildControlWidth = true;
                layout.ChildControlHeight = false;
                layout.ChildForceExpandWidth = true;
                layout.ChildForceExpandHeight = false;
                layout.ChildAlignment = TextAnchor.MiddleCenter;
            });

        var tutorial = root.AddComponent<Tutorial>();
        tutorial._id = TutorialId.Start;
        tutorial._beginAutomatically = true;
        tutorial._tutorialCanvas = canvas;
        tutorial._blocker = blocker;
        tutorial._fallbackBubbleTarget = centre.Rect;
        tutorial._delayBeforeCompletion = 0.5f;
        tutorial._endDelay = 0.5f;
        tutorial._hiddenCanvasGroupMarkers = [Markers.EventPanel];
        tutorial._disabledObjectMarkers = [Markers.ContractButton];
        tutorial._steps =
        [
            Tap("Welcome", "tutorial_start_welcome", centre.Rect),
            Tap("Relationship", "tutorial_start_relationship", Markers.HealthBar),
            Tap("Reputation", "tutorial_start_reputation", Markers.HappinessBar),
            Tap("Money", "tutorial_start_money", Markers.Money),
            Card("TakeVanity", "tutorial_start_take_vanity", StatType.Vanity, FirstVanityId, typeof(VanityCard), cardSlot.Rect, backdrop.GameObject),
            new TutorialStep
            {
                _name = "OpenJobs",
                _key = "tutorial_start_open_jobs",
                _haveBubble = true,
                _bubbleTarget = centre.Rect,
                _clickTargetMarker = Markers.JobButton,
                _haveHand = true,
                _handOffset = _fingertip,
            },
            Card("TakeJob", "tutorial_start_take_job", StatType.Job, FirstJobId, typeof(JobCard), cardSlot.Rect, backdrop.GameObject),
            new TutorialStep
            {
                _name = "Finish",
                _key = "tutorial_start_finish",
                _startsFromMainScreen = true,
                _delay = 0.5f,
                _haveBubble = true,
                _bubbleTarget = centre.Rect,
                _bubbleIsTarget = true,
            },
        ];
        root.SetActive(true);
        return root;
    }

    /// <summary>A bubble beside a marked object of another screen, tapped to go on.</summary>
    private static TutorialStep Tap(string name, string key, string marker) => new()
    {
        _name = name,
        _key = key,
        _haveBubble = true,
        _bubbleTargetMarker = marker,
        _bubblePivot = new Vector2(0.5f, 1f),
        _bubbleOffset = new Vector2(0, -90),
        _bubbleIsTarget = true,
    };

    /// <summary>A catalogue card over a dimmed screen with the bubble above it; its accept button goes on.</summary>
    private static TutorialStep Card(string name, string key, StatType type, int id, Type cardType, RectTransform slot, GameObject backdrop) => new()
    {
        _name = name,
        _key = key,
        _delay = 0.3f,
        _haveStat = true,
        _statType = type,
        _statId = id,
        _statCardType = cardType,
        _statContainer = slot,
        _haveBubble = true,
        _bubbleTarget = slot,
        _bubblePivot = new Vector2(0.5f, 0f),
        _bubbleOffset = new Vector2(0, 64),
        _haveHand = true,
        _handOffset = _fingertip,
        _enabledObjects = [backdrop],
    };

    /// <summary>A bubble on the tutorial's own canvas, tapped to go on.</summary>
    private static TutorialStep Tap(string name, string key, RectTransform target) => new()
    {
        _name = name,
        _key = key,
        _haveBubble = true,
        _bubbleTarget = target,
        _bubbleIsTarget = true,
    };
}
