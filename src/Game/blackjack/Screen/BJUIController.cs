/*
 * Joins the round controller to the widgets in both directions: clicks and bets become calls on
 * the manager, and the manager's events come back as changes to hands, buttons, zoom and garments.
 * Awake makes those links, so the manager has to be assigned before it runs. Rounds form a loop:
 * the end-of-round event queues a timeline here, the timeline leads to StartGame, and the start
 * event lands in RestartRound, which clears the table for the next bet. The two framings keep
 * their state in animator parameters rather than in fields. The body, zoomer and curtains belong
 * to the scene and may be absent, so calls on them are guarded.
 */
using System.Globalization;
using System.Numerics;
using static Emberkite.BlackJackManager;

namespace Emberkite;

/// <summary>
/// The card table's presentation: follows the round controller's events, drives the framings, the
/// curtains and the garment changes, plays the end-of-round timelines and starts the next round. Its
/// subscriptions are made once, when it is created. Every timed step is a real-time tween targeting this
/// controller, so closing the table kills whatever is still to come.
/// </summary>
public sealed partial class BJUIController : Behaviour
{
    public const string GameStateParameter = "GameState";
    public const string LookModeParameter = "LookMode";
    public const string UndressModeParameter = "UndressMode";
    public const string ShowTrigger = "Show";

    public static readonly RepresentationZoomer.ZoomSetup GameplayZoom = new(new Vector3(0f, 1.7f, 0f), new Vector3(0.6f, 0.6f, 1f));
    public static readonly RepresentationZoomer.ZoomSetup UndressZoom = new(new Vector3(0f, 1.5f, 0f), new Vector3(0.55f, 0.55f, 1f));
    public static readonly RepresentationZoomer.ZoomSetup LookZoom = new(new Vector3(0.25f, 3.5f, 0f), new Vector3(0.6f, 0.6f, 1f));

    internal BlackJackManager? _blackJackManager;
    internal Animator? _gameStateAnimator;
    internal CanvasGroup? _canvasGroup;
    internal BJBetsViewBase? _bjBetsView;
    internal MoneyChangeAnimation? _moneyChangeAnimation;
    internal Button? _standButton;
    internal Button? _hitButton;
    internal Button? _splitButton;
    internal Button? _lookButton;
    internal Button? _closeButton;
    internal Animator? _endGameAnimator;
    internal Text? _endGameText;
    internal Image? _endGameImage;
    internal AnimatedProgressBar? _garmentsProgressBar;
    internal FlickText? _garmentsProgressText;
    internal CrossesController? _crossesController;
    internal BJHandView? _dealerHandView;
    internal BJHandsHolder? _playerHands;
    internal CurtainsAnimationController? _curtainsAnimationController;
    internal Image? _gradientImage;
    internal MRecOverlay? _mRecOverlay;
    internal AttractableParticleSystemController? _particleSystemController;

    internal string _winKey = "bj_label_win";
    internal string _loseKey = "bj_label_lose";
    internal string _pushKey = "bj_label_push";
    /// <summary>
    /// Seconds the result label stands before the first step of any of the three end-of-round
    /// timelines.
    /// </summary>
    internal float _endGameDelay = 2f;
    /// <summary>
    /// Seconds from the start of the round after a win until the held-back money value is flushed
    /// to the display.
    /// </summary>
    internal float _rewardDelay = 1.4f;
    internal float _closeScreenFlashDuration = 1f;

    private RepresentationZoomer? _zoomer;

    public BlackJackManager? Manager => _blackJackManager;

    public Animator? StateAnimator => _gameStateAnimator;

    /// <summary>The framing that looks at her, with the table's widgets out of the way.</summary>
    public bool LookMode
    {
        // The animator holds the mode, so without a live animator this reads false even after a
        // set to true.
        get => _gameStateAnimator.IsAlive() && _gameStateAnimator.GetBool(LookModeParameter);
        set
        {
            if (_gameStateAnimator.IsAlive()) _gameStateAnimator.SetBool(LookModeParameter, value);
            // Switching the mode off goes to the gameplay zoom, not to whichever zoom was applied
            // before.
            Zoomer?.ApplySetup(value ? LookZoom : GameplayZoom);
            Representation.FindInScene()?.PlayZoomAnimation(!value);
            if (_gradientImage.IsAlive()) _gradientImage.Enabled = !value;
        }
    }

    /// <summary>The framing in which a garment comes off or goes back on.</summary>
    public bool UndressLookMode
    {
        get => _gameStateAnimator.IsAlive() && _gameStateAnimator.GetBool(UndressModeParameter);
        set
        {
            // Only this mode's own parameter is written; the look parameter keeps its value.
            if (_gameStateAnimator.IsAlive()) _gameStateAnimator.SetBool(UndressModeParameter, value);
            Zoomer?.ApplySetup(value ? UndressZoom : GameplayZoom);
            Representation.FindInScene()?.PlayZoomAnimation(!value);
        }
    }

    /// <summary>The representation's zoom, taken the first time it is needed and kept.</summary>
    private RepresentationZoomer? Zoomer
    {
        get
        {
            // The liveness test, rather than a null test, makes a destroyed zoomer count as
            // missing, so it is searched for again.
            if (!_zoomer.IsAlive()) _zoomer = Representation.FindInScene()?.GetComponent<RepresentationZoomer>();
            return _zoomer;
        }
    }

    private static Body? PartnerBody => Representation.FindPartnerBody();

    /// <summary>
    /// Null when there is no partner or her table body is of another kind; garment changes are then
    /// skipped.
    /// </summary>
    private static BJBodyView? BodyView => PartnerBody?.BlackJackBody as BJBodyView;

    protected override void Awake()
    {
        _gameStateAnimator ??= GetComponent<Animator>();
        var manager = _blackJackManager;
        // Without a live manager only the look and close buttons are wired, and closing then skips
        // the question.
        if (manager.IsAlive())
        {
            manager.OnInit += OnInit;
            manager.OnStartGame += RestartRound;
            manager.OnGameStateChanged += OnGameStateChanged;
            manager.OnHandAdded += OnHandAdded;
            manager.OnPlayerActiveHandChanged += index => _playerHands?.AnimateScrollTo(index);
            manager.OnPlayerSplitAvailable += available =>
            {
                // The event carries both answers, so the button is also disabled here when a hit's
                // card rules a split out.
                if (_splitButton.IsAlive()) _splitButton.Interactable = available;
                // Development runs tell the window test when the player may move, and on what.
                if (Application.IsDebugBuild && manager.PlayerHands.Count > manager.PlayerActiveHand)
                    Debug.Log("Development: blackjack hand " + manager.PlayerHands[manager.PlayerActiveHand].CountValue().ToString(CultureInfo.InvariantCulture));
            };
            manager.OnBetCostChanged += cost => _bjBetsView?.SetBetValue(cost);
            manager.OnLevelChanged += ShowLevel;
            // The reset event follows the stored level's change to 0, so this dresses her for
            // level 0 with no delay.
            manager.OnLevelReset += () => ShowGarments(false);
            manager.OnCrossesCountChanged += count => _crossesController?.SetCrosses(count);
            manager.OnEndGame += OnEndGame;
            manager.OnDeInit += () => Zoomer?.ApplyDefaultZoomSetup();
            manager.OnPlayerHit += static () => { };
            manager.OnPlayerStand += static () => { };
            if (_bjBetsView.IsAlive()) _bjBetsView.OnBetPlace += manager.PlaceBet;
            _hitButton?.OnClick.AddListener(manager.Hit);
            _standButton?.OnClick.AddListener(manager.Stand);
            _splitButton?.OnClick.AddListener(manager.Split);
        }
        _lookButton?.OnClick.AddListener(() => LookMode = !LookMode);
        _closeButton?.OnClick.AddListener(TryClose);
    }

    protected override void OnDisable()
    {
        // The end-of-round timelines target this controller; one left running would start a new
        // round after the table had closed.
        Tweens.Kill(this);
        // The overlay's close callback is not a tween, so the kill above does not reach it; it too
        // would start a round.
        if (_mRecOverlay.IsAlive()) _mRecOverlay.ONOverlayClosed = null;
    }

    /// <summary>The close button: straight out while she is fully dressed, otherwise after asking.</summary>
    public void TryClose()
    {
        // Level is -1 without a partner and 0 when nothing is off, so both leave at once; from
        // level 1 up the popup asks first.
        if (_blackJackManager is not { } manager || manager.Level <= 0)
        {
            ConfirmClose();
            return;
        }
        var popup = PopupController.Show<BJExitConfirmationPopup>();
        popup?.Init(ConfirmClose);
    }

    /// <summary>The flash, and at its peak the table's screen closes back to the main screen.</summary>
    public void ConfirmClose() => FlashImage.Instance.Flash(CloseScreen, _closeScreenFlashDuration, Ease.OutCubic);

    private static void CloseScreen()
    {
        foreach (var screen in UIController.Screens)
            if (screen is BlackJackScreen table && table.IsAlive())
            {
                // Closes the first live table screen and returns, so the walk over the screens
                // does not go on after the close.
                table.Close();
                return;
            }
    }

    /// <summary>
    /// Raised during the manager's Init before its deck exists and before Initialized is true, so
    /// nothing here may rely on either.
    /// </summary>
    private void OnInit()
    {
        _gameStateAnimator = GetComponent<Animator>();
        ShowGarments(false);
    }

    private void RestartRound()
    {
        // Never null here, since this handler is subscribed only when a live manager was found.
        var manager = _blackJackManager!;
        _bjBetsView?.SetBetValue(manager.CurrentBetCost);
        if (_canvasGroup.IsAlive()) _canvasGroup.Interactable = true;
        if (PartnerBody is { } body) body.BlackJackBodyVisible = true;
        var representation = Representation.FindInScene();
        if (representation.IsAlive())
        {
            representation.BlackJackSceneActive = true;
            // Looked up again each round, inactive objects included. This must come before the
            // Open call below, which would otherwise act on the previous round's reference or on
            // none.
            _curtainsAnimationController = representation.RepresentationScene?.GetComponentInChildren<CurtainsAnimationController>(includeInactive: true);
        }
        Zoomer?.ApplySetup(GameplayZoom);
        _bjBetsView?.Restart();
        ShowLevel(manager.Level, manager.MaxGarmentsCount);
        // The last round's cards stay on view until here; both sides are emptied before the new
        // hands arrive through OnHandAdded.
        _dealerHandView?.DeInit();
        _playerHands?.RemoveHands();
        _curtainsAnimationController?.Open();
        // Ends the framing that a won or lost garment switched on, and applies the gameplay zoom
        // through the setter.
        UndressLookMode = false;
    }

    /// <summary>
    /// Runs on every assignment, even of the same state, so each line sets a value outright and
    /// repeating it is harmless.
    /// </summary>
    private void OnGameStateChanged(GameStates state)
    {
        if (Application.IsDebugBuild) Debug.Log("Development: blackjack " + state);
        // The enum's number goes straight to the animator, Bets as 1 and Gameplay as 2, so
        // renumbering GameStates would change what the animator receives.
        if (_gameStateAnimator.IsAlive()) _gameStateAnimator.SetInteger(GameStateParameter, (int)state);
        if (_bjBetsView.IsAlive()) _bjBetsView.CanPlaceBets = state == GameStates.Bets;
        // EndGame counts as dealt so that the final cards remain visible beside the result; None
        // and Bets hide them.
        var dealt = state is GameStates.Gameplay or GameStates.EndGame;
        if (_dealerHandView.IsAlive()) _dealerHandView.Visible = dealt;
        if (_playerHands.IsAlive()) _playerHands.Visible = dealt;
    }

    private void OnHandAdded(UserType user, BJHand hand, int index)
    {
        // The index places a player's hand, 0 or 1 after a split; the dealer has one view, so it
        // is ignored there.
        if (user == UserType.Player) _playerHands?.AddHand(hand, index);
        else _dealerHandView?.Init(hand);
    }

    private void ShowLevel(int level, int maximum)
    {
        // The cast keeps the fraction: level 3 of 12 gives 0.25, where whole-number division would
        // give 0. A maximum of 0, as without a partner, shows an empty bar instead of dividing by
        // zero.
        if (_garmentsProgressBar.IsAlive()) _garmentsProgressBar.Value = maximum > 0 ? (float)level / maximum : 0f;
        _garmentsProgressText?.SetValue(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", level, maximum));
    }

    /// <summary>Her card-table figure dresses for the current level, at once or 1.8 s later behind the curtains.</summary>
    private void ShowGarments(bool delay)
    {
        // The level is read when this runs. EndGame changes the level before it raises OnEndGame,
        // so a timeline step calling this later already gets the new one.
        if (_blackJackManager is { } manager && BodyView is { } view) view.SetVisibleGarmentsCount(manager.Level, delay);
    }
}
