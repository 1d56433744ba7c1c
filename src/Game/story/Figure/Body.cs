using System.Globalization;
using System.Numerics;

namespace Emberkite;

/// <summary>
/// The partner figure: a skeleton dressed in the partner's body and clothes, animated by its body
/// animator and face, that answers taps on its touch areas and long idle stretches with a speech bubble.
/// The blackjack game swaps its normal body for a body view of its own.
/// </summary>
public sealed class Body : Behaviour
{
    public const int RandomLineTimeMin = 10;
    public const int RandomLineTimeMax = 60;
    public const string GirlSkinFormat = "girls/girl_{0}";
    public const string DefaultSkin = "default";

    internal PartnerType _type;
    internal SkeletonView? _skeleton;
    internal Behaviour? _bjBodyView;
    internal GameObject? _bodyObject;
    internal BodyAnimator? _bodyAnimator;
    internal RectTransform? _dialogueContainer;
    /// <summary>Where her bubbles go while the card table's screen, which hides the main one, is up; none otherwise.</summary>
    internal RectTransform? _blackJackDialogueContainer;
    internal Prefab? _bubbleTemplate;
    internal List<BodyTouchableArea> _touchableAreas = [];
    internal List<DialogueLine> _idleLines = [];
    internal OstraAtlasManager? _ostraAtlasManager;
    internal Dictionary<PartnerType, List<string>> _idlesByType = [];

    private LogEntry? _currentBubble;
    private Representation? _representation;
    private RepresentationZoomer? _zoomer;
    private Tween? _bubbleScaleTween;
    private bool _blackJackBodyVisible;
    private bool _subscribedToDays;

    public PartnerType Type => _type;

    public SkeletonView? Skeleton => _skeleton;

    public BodyAnimator? Animator => _bodyAnimator;

    public IReadOnlyList<BodyTouchableArea> TouchableAreas => _touchableAreas;

    public LogEntry? CurrentBubble => _currentBubble.IsAlive() ? _currentBubble : null;

    public Behaviour? BlackJackBody => _bjBodyView.IsAlive() ? _bjBodyView : null;

    /// <summary>The card table's place for her bubbles while its screen is up; none puts them back above her on the main screen.</summary>
    public RectTransform? BlackJackDialogueContainer
    {
        get => _blackJackDialogueContainer;
        set => _blackJackDialogueContainer = value;
    }

    /// <summary>Shows the blackjack body view instead of the normal body, or the normal body again.</summary>
    public bool BlackJackBodyVisible
    {
        get => _blackJackBodyVisible;
        set
        {
            _blackJackBodyVisible = value;
            if (_bodyObject.IsAlive()) _bodyObject.SetActive(!value);
            if (BlackJackBody is { } view) view.GameObject.SetActive(value);
        }
    }

    /// <summary>Whether the figure is drawn and takes taps; it is hidden while there is no partner to show.</summary>
    public bool Shown
    {
        get => _skeleton.IsAlive() && _skeleton.Enabled;
        set
        {
            if (_skeleton.IsAlive()) _skeleton.Enabled = value;
            foreach (var area in _touchableAreas)
                if (area.IsAlive()) area.Enabled = value;
        }
    }

    /// <summary>The attachment of each slot the figure shows now, by slot name; for checks and tools.</summary>
    public IEnumerable<(string Slot, string Attachment)> ShownAttachments()
    {
        if (_skeleton?.Skeleton is not { } skeleton) yield break;
        foreach (var slot in skeleton.Slots)
            if (slot.Attachment is { } attachment) yield return (slot.Name, attachment.RegionName);
    }

    protected override void Awake()
    {
        if (_skeleton.IsAlive() && _skeleton.Skeleton == null && FigureAssets.Data is { } data) _skeleton.Initialize(data);
        _ostraAtlasManager ??= FigureAssets.AtlasManager;
        _representation = GetComponentInParent<Representation>(includeInactive: true) ?? Representation.FindInScene();
        _zoomer = _representation.IsAlive() ? _representation.GetComponent<RepresentationZoomer>() : null;
        if (_zoomer.IsAlive()) _zoomer.OnSetupChanged += OnSetupChanged;
        foreach (var area in _touchableAreas) area.OnClick += OnAreaClicked;
        TimeController.OnDayElapsed += OnDayElapsed;
        _subscribedToDays = true;
    }

    protected override void Start()
    {
        if (!_dialogueContainer.IsAlive()) return;
        _bubbleScaleTween?.Kill();
        var s = _zoomer.IsAlive() ? _zoomer.CurrentSetup.Scale : Vector3.One;
        // The first frame asks 1.85 minus the setup's scale on x and y, where later changes ask 2 minus it.
        _dialogueContainer.LocalScale = new Vector3(1.85f - s.X, 1.85f - s.Y, 2f - s.Z);
    }

    protected override void OnDestroy()
    {
        if (_zoomer.IsAlive()) _zoomer.OnSetupChanged -= OnSetupChanged;
        _bubbleScaleTween?.Kill();
        _bubbleScaleTween = null;
        foreach (var area in _touchableAreas)
            if (area.IsAlive()) area.OnClick -= OnAreaClicked;
        if (_subscribedToDays && TimeController.IsAlive) TimeController.OnDayElapsed -= OnDayElapsed;
    }

    /// <summary>Shows another partner: her own idles go to the body animator.</summary>
    public void SetNewType(PartnerType type)
    {
        _type = type;
        if (_bodyAnimator.IsAlive() && _idlesByType.TryGetValue(type, out var idles)) _bodyAnimator._idleAnimations = [.. idles];
    }

    /// <summary>The partner's own first idle, the still pose of the game-over picture.</summary>
    public static string GirlIdleName(PartnerType type) =>
        string.Format(CultureInfo.InvariantCulture, "idle/girl_{0}_idle_1", (int)type);

    /// <summary>Dresses the figure: its own type's body and the clothes skin named, paging the atlas to exactly what they use.</summary>
    public void RefreshClothes(string clothesKey)
    {
        var skeleton = _skeleton.IsAlive() ? _skeleton.Skeleton : null;
        if (skeleton == null) return;
        var data = skeleton.Data;
        var skin = new SkeletonSkin(_type.ToString());
        skin.AddSkin(data.FindSkin(DefaultSkin));
        skin.AddSkin(data.FindSkin(GirlSkinName(_type)));
        if (!string.IsNullOrEmpty(clothesKey)) skin.AddSkin(data.FindSkin(clothesKey));
        _ostraAtlasManager?.LoadSkinTextures(skin, true);
        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
        if (_bodyAnimator.IsAlive())
        {
            _bodyAnimator.StartGirlIdleAnimation();
            if (_bodyObject.IsAlive() && _bodyObject.ActiveSelf) _bodyAnimator.StartRandomAnimations();
        }
    }

    public static string GirlSkinName(PartnerType type) =>
        string.Format(CultureInfo.InvariantCulture, GirlSkinFormat, (int)type);

    public void PauseAnimation()
    {
        if (_skeleton?.AnimationState is { } state) state.TimeScale = 0f;
    }

    public void ResumeAnimation()
    {
        if (_skeleton?.AnimationState is { } state) state.TimeScale = 1f;
    }

    /// <summary>Shows a bubble with the localized line; false while one is shown.</summary>
    public bool ShowDialogueLine(string key)
    {
        if (_currentBubble.IsAlive()) return false;
        var container = _blackJackDialogueContainer.IsAlive() ? _blackJackDialogueContainer : _dialogueContainer;
        if (_bubbleTemplate == null || !container.IsAlive()) return false;
        var bubble = EngineObject.Instantiate(_bubbleTemplate, container.Transform).GetComponent<LogEntry>();
        if (bubble == null) return false;
        _currentBubble = bubble;
        bubble.GameObject.SetActive(true);
        bubble.Init(key.Localize(true), true, false, false, false);
        return true;
    }

    public void ShowDialogueLine(DialogueLine line) => ShowDialogueLine(line.Key);

    private void OnAreaClicked(BodyTouchableArea area) => HandleTap(area);

    /// <summary>A line from the tapped area, unless the tutorial runs, another screen or a popup is up, or a bubble shows.</summary>
    internal void HandleTap(BodyTouchableArea area)
    {
        if (TutorialController.IsTutorialProceeding || !UIController.IsOnMainScreen || PopupController.IsAnyPopupOpened) return;
        if (_currentBubble.IsAlive()) return;
        if (area.Lines.GetRandomItem() is { } line) ShowDialogueLine(line);
    }

    private void OnDayElapsed()
    {
        if (TutorialController.IsTutorialProceeding || !_representation.IsAlive()) return;
        var n = _representation.IdleTime;
        if (n < 1) return;
        var r = RandomSource.Range(RandomLineTimeMin, RandomLineTimeMax);
        if (IsIdleLineDay(n, r) && _idleLines.GetRandomItem() is { } line) ShowDialogueLine(line);
    }

    /// <summary>Whether an idle stretch of n days (folded into 1 to 60) brings a line when r was drawn.</summary>
    public static bool IsIdleLineDay(int n, int r)
    {
        if (n < 1) return false;
        while (n > 60) n -= 60;
        return n % r == 0;
    }

    private void OnSetupChanged(RepresentationZoomer.ZoomSetup setup)
    {
        if (!_dialogueContainer.IsAlive()) return;
        _bubbleScaleTween?.Kill();
        var s = setup.Scale;
        var container = _dialogueContainer;
        _bubbleScaleTween = Tweens.To(() => container.LocalScale, v => container.LocalScale = v, new Vector3(2f - s.X, 2f - s.Y, 2f - s.Z), 0.5f)
            .SetTarget(container);
    }
}
