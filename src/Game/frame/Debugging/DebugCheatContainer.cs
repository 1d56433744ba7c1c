/*
 * Turns taps on three buttons into digits, keeps the last ten in a sliding window and unlocks the
 * debug tools when that window equals the configured code. Awake checks the code and wires the
 * buttons, each button feeds Tap, and a match runs Unlock, which detaches the buttons again. With
 * an invalid code the taps are still recorded but cannot unlock anything.
 */
namespace Emberkite;

/// <summary>
/// Three hidden tap areas across the top edge; tapping the configured ten-digit code (digits 1 to 3, newest
/// first) switches the debug mode, shows the debug panel and opens the log console.
/// </summary>
public sealed class DebugCheatContainer : Behaviour
{
    public const string DEFAULT_COMBINATION = "0000000000";
    public const string UnlockedState = "DebugCheatCentralButtonDegugPanelEnabled";
    public const int CombinationLength = 10;

    internal Button? _leftButton;
    internal Button? _centralButton;
    internal Button? _rightButton;
    internal Func<Transform?, GameObject>? _logConsoleTemplate;
    internal Transform? _consoleParent;

    private Animator? _animator;
    private string _combination = DEFAULT_COMBINATION;
    private string? _rightCombination;

    public string Combination => _combination;

    public bool IsUnlocked { get; private set; }

    protected override void Awake()
    {
        _animator = _centralButton?.GetComponent<Animator>();
        _rightCombination = ApplicationConfig.DebugPanelCombination;
        if (!IsValidCombination(_rightCombination))
        {
            Debug.LogError($"The debug panel code \"{_rightCombination}\" is not ten digits 1 to 3; the debug panel stays locked");
            // Null marks the code as unusable, which makes Tap return before it compares.
            _rightCombination = null;
        }
        _leftButton?.OnClick.AddListener(OnLeft);
        _centralButton?.OnClick.AddListener(OnCentral);
        _rightButton?.OnClick.AddListener(OnRight);
    }

    /// <summary>
    /// Enabling the component again discards a partly entered code.
    /// </summary>
    protected override void OnEnable() => _combination = DEFAULT_COMBINATION;

    protected override void Start()
    {
        DebugToolsReport.Report("debug tap area", _leftButton);
        DebugToolsReport.Report("debug tap area", _centralButton);
        DebugToolsReport.Report("debug tap area", _rightButton);
    }

    /// <summary>
    /// The length pattern also rejects null, so the digit check only sees a ten-character string.
    /// </summary>
    public static bool IsValidCombination(string? code) =>
        code is { Length: CombinationLength } && code.All(c => c is >= '1' and <= '3');

    /// <summary>Adds a tap's digit (1 left, 2 centre, 3 right) and unlocks on a match.</summary>
    public void Tap(int digit)
    {
        // The new digit goes in front and the oldest drops off the end, so the length stays ten;
        // tapping left, centre, right leaves a string that starts with "321".
        _combination = (char)('0' + digit) + _combination[..(CombinationLength - 1)];
        // Like the combination, the code reads newest tap first.
        if (_rightCombination == null || !string.Equals(_combination, _rightCombination, StringComparison.Ordinal)) return;
        Unlock();
    }

    private void Unlock()
    {
        IsUnlocked = true;
        CheatsController.ToggleDebugMode();
        if (DebugPanel.Instance.IsAlive()) DebugPanel.Instance.GameObject.SetActive(true);
        _logConsoleTemplate?.Invoke(_consoleParent);
        // With the buttons detached, entering the code again cannot toggle the debug mode back
        // off.
        _leftButton?.OnClick.RemoveListener(OnLeft);
        _centralButton?.OnClick.RemoveListener(OnCentral);
        _rightButton?.OnClick.RemoveListener(OnRight);
        if (_animator.IsAlive() && _animator.HasState(UnlockedState)) _animator.Play(UnlockedState);
        Debug.Log("Debug panel unlocked");
    }

    private void OnLeft() => Tap(1);

    private void OnCentral() => Tap(2);

    private void OnRight() => Tap(3);
}
