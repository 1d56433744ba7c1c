namespace Emberkite;

/// <summary>Tells its owner when its object is destroyed, for owners whose own destroy hook is closed to them.</summary>
public sealed class DestroyNotifier : Behaviour
{
    public event Action Destroyed = static () => { };

    protected override void OnDestroy() => Destroyed();
}
