/*
 * Restart arms the offered chips, so it has to run before presses do anything; from then on
 * AddToken and RemoveToken change the placed list and each ends in UpdateBet, which refreshes the
 * text and raises the change event. Both ignore presses while the base class's CanPlaceBets is
 * false. The bet is never stored, only summed from the placed list when read.
 */
namespace Emberkite;

/// <summary>
/// The chip panel: a pressed chip sends a copy of itself to the next of the target places (round and round),
/// a placed chip pressed again goes away, and the bet is the placed chips' total.
/// </summary>
public sealed class BJBetsView : BJBetsViewBase
{
    public const float TokenRemoveTime = 0.15f;

    internal float _tokenPlaceAnimTime = 1f;
    internal Ease _tokenPlaceAnimEaseType = Ease.OutQuart;
    internal Button? _placeBetButton;
    internal FlickText? _betValueText;
    internal List<BJToken> _tokens = [];
    internal Transform? _betTokensContainer;
    internal List<RectTransform> _tokenBetPositions = [];
    internal int _betPosition;

    private readonly List<BJToken> _placed = [];

    public event Action<int>? OnBetValueChanged;

    public IReadOnlyList<BJToken> PlacedTokens => _placed;

    public int BetPosition => _betPosition;

    public override int BetValue
    {
        get
        {
            // Summed as long so large chips can't wrap: two of 2,000,000,000 give 2,147,483,647
            // after the clamp.
            long total = 0;
            foreach (var token in _placed) total += token.Value;
            return (int)Math.Clamp(total, 0, int.MaxValue);
        }
    }

    /// <summary>
    /// Ignores the amount, since the bet here comes only from placed chips.
    /// </summary>
    public override void SetBetValue(int amount)
    {
    }

    /// <summary>No chips placed; every offered chip adds a copy of itself when pressed, once per press.</summary>
    public override void Restart()
    {
        foreach (var token in _placed)
            if (token.IsAlive()) DestroyImmediate(token.GameObject);
        _placed.Clear();
        _betPosition = 0;
        foreach (var token in _tokens)
        {
            if (!token.IsAlive()) continue;
            // Clearing first keeps one handler per chip; without it a second Restart would make
            // each press add two copies.
            token.ClearClickListeners();
            token.OnClick += AddToken;
        }
        UpdateBet();
    }

    protected override void Awake()
    {
        base.Awake();
        _placeBetButton?.OnClick.AddListener(PlaceBet);
    }

    private void AddToken(BJToken offered)
    {
        if (!CanPlaceBets || offered.Template == null || !_betTokensContainer.IsAlive()) return;
        var copy = Instantiate(offered.Template, _betTokensContainer).GetComponent<BJToken>();
        if (copy == null) return;
        copy.Value = offered.Value;
        copy.RectTransform.SizeDelta = offered.Rect.Rect.Size;
        copy.Transform.Position = offered.Transform.Position;
        if (_tokenBetPositions.Count > 0)
        {
            var target = _tokenBetPositions[_betPosition % _tokenBetPositions.Count];
            // With three places the index runs 0, 1, 2, 0; removing a chip does not step it back.
            _betPosition = (_betPosition + 1) % _tokenBetPositions.Count;
            var transform = copy.Transform;
            Tweens.To(() => transform.Position, p => transform.Position = p, target.Position, _tokenPlaceAnimTime)
                .SetEase(_tokenPlaceAnimEaseType).SetTarget(transform).SetUpdate(true);
        }
        copy.ClearClickListeners();
        copy.OnClick += RemoveToken;
        _placed.Add(copy);
        UpdateBet();
    }

    private void RemoveToken(BJToken token)
    {
        // Leaving the list before the shrink drops the bet at once, and Remove returning false
        // stops a second removal.
        if (!CanPlaceBets || !_placed.Remove(token)) return;
        token.ClearClickListeners();
        var transform = token.Transform;
        // Ends a move still running on this transform, which AddToken set as the tween's target.
        transform.DOKill();
        transform.DOScale(0f, TokenRemoveTime).SetUpdate(true).OnComplete(() =>
        {
            if (token.IsAlive()) Destroy(token.GameObject);
        });
        UpdateBet();
    }

    private void UpdateBet()
    {
        var value = BetValue;
        _betValueText?.SetValue(value.ToMoneyString());
        OnBetValueChanged?.Invoke(value);
    }
}
