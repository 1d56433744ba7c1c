namespace Emberkite;

/// <summary>Starts its animator's "Idle" at a random point each time it is enabled, so that like objects do not move in step.</summary>
public sealed class RandomFrameIdleAnimation : Behaviour
{
    public const string IdleState = "Idle";

    internal Animator? _animator;

    protected override void OnEnable()
    {
        _animator ??= GetComponent<Animator>();
        if (_animator.IsAlive()) _animator.Play(IdleState, 0, RandomSource.Range(0f, 1f));
    }
}
