namespace Emberkite;

/// <summary>A bet panel: it shows the bet and asks for it to be placed. Bets are taken while its animator's "Placing" is on.</summary>
public abstract class BJBetsViewBase : Behaviour
{
    public const string PlacingParameter = "Placing";

    internal Animator? _animator;

    public event Action<int>? OnBetPlace;

    public virtual bool CanPlaceBets
    {
        get => _animator.IsAlive() && _animator.GetBool(PlacingParameter);
        set
        {
            if (_animator.IsAlive()) _animator.SetBool(PlacingParameter, value);
        }
    }

    public abstract int BetValue { get; }

    public abstract void SetBetValue(int amount);

    public abstract void Restart();

    public void PlaceBet() => OnBetPlace?.Invoke(BetValue);

    protected override void Awake() => _animator ??= GetComponent<Animator>();
}
