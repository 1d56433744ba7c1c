namespace Emberkite;

/// <summary>A sparkle on a sprite garment: its animator plays it on the trigger "Play".</summary>
public sealed class BJGarmentEffect : Behaviour
{
    public const string PlayTrigger = "Play";

    internal Animator? _animator;

    protected override void Awake() => _animator ??= GetComponent<Animator>();

    public void Play()
    {
        if (_animator.IsAlive()) _animator.SetTrigger(PlayTrigger);
    }
}
