namespace Emberkite.Engine.Tweening;

/// <summary>Kill and complete helpers for the tweens that target a component or a game object.</summary>
public static class TweenExtensionsObject
{
    /// <summary>Kills the top-level tweens whose target is this component; returns how many.</summary>
    public static int DOKill(this Component target, bool complete = false) => Tweens.Kill(target, complete);

    /// <summary>Kills the top-level tweens whose target is this game object; returns how many.</summary>
    public static int DOKill(this GameObject target, bool complete = false) => Tweens.Kill(target, complete);

    public static int DOComplete(this Component target) => Tweens.Complete(target);

    public static int DOComplete(this GameObject target) => Tweens.Complete(target);
}
