/*
 * Connects a set of debug buttons to the game's clock, cheat flags and current character. Awake
 * adds the listeners, publishes the panel as Instance and may then hide the whole object. The
 * state of the switches lives in TimeController, CheatsController and DebugController; the panel
 * itself stores only whether its contents are open. Refresh copies that state into visibility and
 * colours, after each switch press and on each Update. The remaining cheats act directly on
 * Player.Character or open the log console.
 */
namespace Emberkite;

/// <summary>
/// The testers' cheat panel: a toggle that shows its contents and twelve buttons that switch the clock and
/// the cheat flags or change the current life at once. Hidden until the debug mode is switched on.
/// </summary>
public sealed class DebugPanel : Behaviour
{
    public const int MoneyCheatValue = 1000000;

    /// <summary>
    /// The template fills these fields before it activates the panel. A button left null gets no
    /// listener.
    /// </summary>
    internal Button? _toggle;
    internal List<GameObject> _toggleableObjects = [];
    internal Button? _fastModeButton;
    internal Button? _pauseButton;
    internal Button? _godModeButton;
    internal Text? _godModeButtonLabel;
    internal Button? _instantModeButton;
    internal Text? _instantModeButtonLabel;
    internal Button? _disableAnalyticsButton;
    internal Text? _disableAnalyticsButtonLabel;
    internal Button? _randomEventsButton;
    internal Text? _randomEventsButtonLabel;
    internal Button? _healthButton;
    internal Button? _happinessButton;
    internal Button? _moneyButton;
    internal Button? _contractButton;
    internal Button? _photoButton;
    internal Button? _consoleButton;

    private bool _isOpened;

    public static DebugPanel? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    public bool IsOpened => _isOpened;

    protected override void Awake()
    {
        foreach (var item in _toggleableObjects) item.SetActive(false);
        _toggle?.OnClick.AddListener(Toggle);
        // Switch presses go through Refreshing, so the new colour shows at once and not only at
        // the next Update.
        _fastModeButton?.OnClick.AddListener(() => Refreshing(() => TimeController.IsFastMode = !TimeController.IsFastMode));
        _pauseButton?.OnClick.AddListener(() => Refreshing(() => TimeController.TogglePause(this)));
        _godModeButton?.OnClick.AddListener(() => Refreshing(CheatsController.ToggleGodMode));
        _instantModeButton?.OnClick.AddListener(() => Refreshing(CheatsController.ToggleInstantMode));
        _disableAnalyticsButton?.OnClick.AddListener(() => Refreshing(DebugController.ToggleAnalytics));
        _randomEventsButton?.OnClick.AddListener(() => Refreshing(CheatsController.ToggleRandomEvents));
        _healthButton?.OnClick.AddListener(Health);
        _happinessButton?.OnClick.AddListener(Happiness);
        _moneyButton?.OnClick.AddListener(Money);
        _contractButton?.OnClick.AddListener(Contract);
        _photoButton?.OnClick.AddListener(Photo);
        // Looks the console up at each press, since it may be built after this panel; without one
        // the press does nothing.
        _consoleButton?.OnClick.AddListener(static () => LogConsole.Instance?.Toggle());
        Refresh();
        Instance = this;
        // Comes after the listeners and Instance are set, so a panel hidden here is already wired
        // and can be reached through Instance to be shown.
        if (!Application.IsEditor && !CheatsController.IsDebugModeActive) GameObject.SetActive(false);
    }

    /// <summary>
    /// Repaints each frame, because the clock and the flags can also change outside this panel.
    /// </summary>
    protected override void Update() => Refresh();

    /// <summary>
    /// Refresh comes before the report, so the contents are already active when their buttons are
    /// searched and their positions logged.
    /// </summary>
    public void Toggle()
    {
        _isOpened = !_isOpened;
        Refresh();
        if (_isOpened) ReportButtons();
    }

    /// <summary>
    /// Reports at each activation, so the toggle's position is also logged when a hidden panel is
    /// shown later.
    /// </summary>
    protected override void OnEnable() => DebugToolsReport.Report("debug panel toggle", _toggle);

    private void ReportButtons()
    {
        foreach (var item in _toggleableObjects)
            foreach (var button in item.GetComponentsInChildren<Button>()) DebugToolsReport.Report("debug panel button", button);
    }

    /// <summary>Which colour each switch shows: the state's colour when on, the other when off.</summary>
    public static Color ColorFor(bool on, Color onColor, Color offColor) => on ? onColor : offColor;

    /// <summary>
    /// The clock switches colour the button's own graphic, the others only their caption.
    /// </summary>
    public void Refresh()
    {
        foreach (var item in _toggleableObjects) item.SetActive(_isOpened);
        Paint(_fastModeButton?.TargetGraphic, TimeController.IsFastMode, Colors.PositiveBright, Color.White);
        // Asks whether this panel holds a pause, so a pause held by another object does not light
        // the button.
        Paint(_pauseButton?.TargetGraphic, TimeController.IsObjectHoldingPause(this), Colors.PositiveBright, Color.White);
        Paint(_godModeButtonLabel, CheatsController.IsGodModeActive, Colors.PositiveBright, Color.White);
        Paint(_instantModeButtonLabel, CheatsController.IsInstantModeActive, Colors.PositiveBright, Color.White);
        // Here "on" means disabled, hence the negative colour. Random events also show the
        // positive colour while they run, where analytics stays white.
        Paint(_disableAnalyticsButtonLabel, DebugController.IsAnalyticsDisabled, Colors.Negative, Color.White);
        Paint(_randomEventsButtonLabel, CheatsController.IsRandomEventsDisabled, Colors.Negative, Colors.PositiveBright);
    }

    /// <summary>Relationship to 1 when it is exactly 100, else to 100, through the meter's setter.</summary>
    public static void Health()
    {
        if (Player.Character?.Modifiers is not { } meters) return;
        meters.Relationship = meters.Relationship == ModifiersDataManager.MaxRelationship ? 1f : ModifiersDataManager.MaxRelationship;
    }

    /// <summary>
    /// Switches reputation between the two ends: from 40 the first press gives the maximum, the
    /// second gives 1, the third the maximum again. Without a character nothing happens.
    /// </summary>
    public static void Happiness()
    {
        if (Player.Character?.Modifiers is not { } meters) return;
        meters.Reputation = meters.Reputation == ModifiersDataManager.MaxReputation ? 1f : ModifiersDataManager.MaxReputation;
    }

    /// <summary>Adds the cheat sum through the wallet's setter, never past the money limit.</summary>
    public static void Money()
    {
        if (Player.Character?.Wallet is not { } wallet)
        {
            Debug.Log("Money cheat: no life plays");
            return;
        }
        // Widens before adding, so the sum is made in 64 bits: 2,147,000,000 plus 1,000,000 would
        // pass the top of an int. The log below reads the wallet again and so shows the amount it
        // kept.
        wallet.SetMoney((long)wallet.Money + MoneyCheatValue);
        Debug.Log(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Money cheat: money now {wallet.Money}"));
    }

    /// <summary>
    /// Prolongs the contract by one step per press and does nothing without a character.
    /// </summary>
    public static void Contract() => Player.Character?.Contract.Prolong(1);

    /// <summary>Unlocks a random photo of the active partner; nothing without a partner or photos.</summary>
    public static void Photo()
    {
        if (Player.Character?.Partners.Active is not { } partner) return;
        var photos = PartnerPhotosDictionary.GetByPartnerType(partner.Type);
        if (photos.Count == 0) return;
        partner.UnlockPhoto(photos[RandomSource.Range(0, photos.Count)]);
    }

    private void Refreshing(Action change)
    {
        change();
        Refresh();
    }

    /// <summary>
    /// Skips a graphic that is missing or no longer alive, so a partly built panel can still be
    /// refreshed.
    /// </summary>
    private static void Paint(Graphic? graphic, bool on, Color onColor, Color offColor)
    {
        if (graphic.IsAlive()) graphic.Color = ColorFor(on, onColor, offColor);
    }
}
