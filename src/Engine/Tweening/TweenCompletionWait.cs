namespace Emberkite.Engine.Tweening;

/// <summary>Lets a coroutine yield until a tween completes or is killed.</summary>
internal sealed class TweenCompletionWait(Tween tween) : CustomYieldInstruction
{
    public override bool KeepWaiting => tween.IsActive && !tween.IsComplete;
}
