using System.Collections;

namespace Emberkite;

/// <summary>
/// The blackjack round against the partner, who deals: bets, the deal, the player's moves, the dealer's play,
/// payouts, garment levels and crosses. It knows nothing of widgets: the screen follows its events and calls
/// its operations. Every timed step is a tween on real time targeting this controller, so a new round or a
/// close kills whatever of the last round is still pending.
/// </summary>
public sealed partial class BlackJackManager : Behaviour
{
    public const int DecksCount = 3;

    private bool _resetCrossesOnWin;
    private int _maxCrossesCount = 3;
    private float _splitCardsGiveDelay = 0.2f;
    private float _cardsGiveDelay = 0.2f;
    private float _dealerDrawDelay = 0.2f;
    private BJBetsTable? _betsTable;
    private BJCardsTable? _cardsTable;
    private BJDialogLines? _dialogLines;

    private readonly List<BJHand> _playerHands = [];
    private BJDeck? _deck;
    private int _startRoundLevel;
    private int _crossesCount;
    private int _playerActiveHand;
    private int _placedBet;
    private long _sessionMoneyResultDifference;
    private bool _initialized;
    private bool _playerTurn;
    private GameStates _gameState;
    private Coroutine? _openingRoutine;

    public enum GameStates
    {
        None = 0,
        Bets = 1,
        Gameplay = 2,
        EndGame = 3,
    }

    public enum GameEnds
    {
        None = 0,
        Push = 1,
        PlayerWon = 2,
        DealerWon = 3,
    }

    public enum UserType
    {
        Dealer = 0,
        Player = 1,
    }

    /// <summary>On every assignment of the state, even to the same value.</summary>
    public event Action<GameStates>? OnGameStateChanged;

    /// <summary>Once, when the controller first initialises.</summary>
    public event Action? OnInit;

    /// <summary>At the start of every round, before anything else changes.</summary>
    public event Action? OnStartGame;

    /// <summary>When the screen closes, if there is a partner body.</summary>
    public event Action? OnDeInit;

    /// <summary>On each accepted hit, before its card is dealt.</summary>
    public event Action? OnPlayerHit;

    /// <summary>On each step of the dealer's play: the stand and every repeat.</summary>
    public event Action? OnPlayerStand;

    /// <summary>Whether a split is possible: when the player's turn begins and after each hit's card.</summary>
    public event Action<bool>? OnPlayerSplitAvailable;

    public event Action<int>? OnPlayerActiveHandChanged;

    /// <summary>The last step of settling a round.</summary>
    public event Action<GameEnds>? OnEndGame;

    /// <summary>After every level assignment: the level and the maximum level.</summary>
    public event Action<int, int>? OnLevelChanged;

    public event Action? OnLevelReset;

    /// <summary>A hand was created: whose, the hand, its index (0 for the dealer).</summary>
    public event Action<UserType, BJHand, int>? OnHandAdded;

    /// <summary>After every level assignment, with the new bet cost.</summary>
    public event Action<int>? OnBetCostChanged;

    /// <summary>When the crosses count takes a new value.</summary>
    public event Action<int>? OnCrossesCountChanged;

    /// <summary>Finds the partner at the table; the screen points it at the figure's partner body. None until then.</summary>
    public Func<IBlackJackPartnerBody?> PartnerBodyFinder { get; set; } = static () => null;

    /// <summary>Opens the money shop when the bet cannot be paid.</summary>
    public Action OpenShop { get; set; } = NotEnoughMoneyPopup.ShowIfPossible;

    public bool ResetCrossesOnWin
    {
        get => _resetCrossesOnWin;
        set => _resetCrossesOnWin = value;
    }

    /// <summary>Crosses that cost a garment level.</summary>
    public int MaxCrossesCount
    {
        get => _maxCrossesCount;
        set => _maxCrossesCount = value;
    }

    /// <summary>Real seconds between the deals after a split; 0 deals at once.</summary>
    public float SplitCardsGiveDelay
    {
        get => _splitCardsGiveDelay;
        set => _splitCardsGiveDelay = value;
    }

    /// <summary>Real seconds of each step of the initial deal; 0 deals at once.</summary>
    public float CardsGiveDelay
    {
        get => _cardsGiveDelay;
        set => _cardsGiveDelay = value;
    }

    /// <summary>Real seconds before the dealer draws again; 0 draws at once.</summary>
    public float DealerDrawDelay
    {
        get => _dealerDrawDelay;
        set => _dealerDrawDelay = value;
    }

    /// <summary>The bet rows; the game's table resource when none is set before the first round.</summary>
    public BJBetsTable? BetsTable
    {
        get => _betsTable;
        set => _betsTable = value;
    }

    /// <summary>The card catalogue; the game's card sprites when none is set before the first round.</summary>
    public BJCardsTable? CardsTable
    {
        get => _cardsTable;
        set => _cardsTable = value;
    }

    /// <summary>The partner's line tables; the game's line resource when none is set before the first round.</summary>
    public BJDialogLines? DialogLines
    {
        get => _dialogLines;
        set => _dialogLines = value;
    }

    /// <summary>The dealer's hand of the current round.</summary>
    public BJHand DealerHand { get; private set; } = new();

    /// <summary>The player's hands: one, two after a split.</summary>
    public IReadOnlyList<BJHand> PlayerHands => _playerHands;

    /// <summary>The shoe; made when the controller first initialises and kept across visits.</summary>
    public BJDeck? Deck => _deck;

    public GameStates GameState => _gameState;

    public bool Initialized => _initialized;

    /// <summary>The hand in play: 0, or 1 after a split.</summary>
    public int PlayerActiveHand => _playerActiveHand;

    /// <summary>True from the last card of the deal until a stand or a bust; not while split cards travel.</summary>
    public bool IsPlayerTurn => _playerTurn;

    /// <summary>The stored level of the partner at the table; -1 without one.</summary>
    public int Level => PartnerBodyFinder() is { } body ? LevelOf(body) : -1;

    /// <summary>The garments that can come off; 0 without a partner.</summary>
    public int MaxGarmentsCount => PartnerBodyFinder()?.BlackJackClothesCount ?? 0;

    public int MaxLevel => MaxGarmentsCount;

    public int CrossesCount => _crossesCount;

    /// <summary>The level was already the maximum when the round started.</summary>
    public bool MaxLevelReached { get; private set; }

    /// <summary>The last bet placed; 0 until the first.</summary>
    public int PlacedBet => _placedBet;

    /// <summary>Money won minus money bet since the screen last opened, within the 32-bit range.</summary>
    public int SessionMoneyResult => ClampToInt(_sessionMoneyResultDifference);

    /// <summary>The bet of the current level and salary, cut to its leading digit.</summary>
    public int CurrentBetCost
    {
        get
        {
            if (_betsTable is not { Table.Count: > 0 } table) return 0;
            return BetCost(table.GetBetAtLevel(Level).SalaryMultiplier, Player.Character?.GetFullSalary() ?? 0);
        }
    }

    /// <summary>
    /// The salary share rounded half to even in single precision, kept within 0..2147483647 and then cut down to
    /// its leading digit: 774 gives 700, 1999 gives 1000, 9 stays 9.
    /// </summary>
    public static int BetCost(float salaryMultiplier, int salary)
    {
        var product = MathF.Round(salaryMultiplier * salary, MidpointRounding.ToEven);
        var raw = float.IsNaN(product) ? 0L : (long)Math.Clamp((double)product, 0d, int.MaxValue);
        long power = 1;
        while (power * 10 <= raw) power *= 10;
        return (int)(raw / power * power);
    }

    /// <summary>Called by the screen each time it opens: a frame later the partner is dressed again and a round starts.</summary>
    public void OnScreenOpen()
    {
        StopOpening();
        _openingRoutine = StartCoroutine(Opening());
    }

    /// <summary>First-time set-up: needs the object active and a partner at the table.</summary>
    public void Init()
    {
        if (_initialized || !GameObject.ActiveInHierarchy) return;
        if (PartnerBodyFinder() == null)
        {
            Debug.Log("No partner body found.");
            return;
        }
        _betsTable ??= BJBetsTable.Load();
        _dialogLines ??= BJDialogLines.Load();
        _cardsTable ??= BJCardsTable.Load();
        if (_cardsTable.BJCards.Count == 0)
        {
            Debug.LogError("The card catalogue holds no cards.");
            return;
        }
        OnInit?.Invoke();
        _deck = new BJDeck(_cardsTable, DecksCount);
        _initialized = true;
    }

    /// <summary>Called by the screen when it closes: nothing of the round is left pending, the partner leaves the table.</summary>
    public void DeInit()
    {
        StopOpening();
        KillPendingSteps();
        _playerTurn = false;
        SetState(GameStates.None);
        if (PartnerBodyFinder() is not { } body) return;
        body.LeaveBlackJack();
        OnDeInit?.Invoke();
    }

    /// <summary>Sets the level to 0, then raises <see cref="OnLevelReset"/>.</summary>
    public void ResetLevel()
    {
        SetLevel(0);
        OnLevelReset?.Invoke();
    }

    protected override void OnEnable()
    {
        Init();
        if (!_initialized) return;
        _sessionMoneyResultDifference = 0;
        Say(_dialogLines?.StartLines);
    }

    protected override void OnDisable()
    {
        if (_initialized) Analytics.LogBJMoneyResult(SessionMoneyResult);
    }

    private IEnumerator Opening()
    {
        yield return null;
        _openingRoutine = null;
        ResetLevel();
        SetCrosses(0);
        StartGame();
    }

    private void StopOpening()
    {
        if (_openingRoutine == null) return;
        StopCoroutine(_openingRoutine);
        _openingRoutine = null;
    }

    private int LevelOf(IBlackJackPartnerBody body) => Player.Character?.BlackJackProgress.GetGirlLevel(body.PartnerType) ?? 0;

    private static int ClampToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
