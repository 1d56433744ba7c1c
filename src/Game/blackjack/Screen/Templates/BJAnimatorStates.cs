namespace Emberkite;

/// <summary>
/// The card table's animator states, each a short tween from wherever its panels are: panels fade to their
/// state's opacity and take touches exactly while they show.
/// </summary>
public static class BJAnimatorStates
{
    public const float FadeTime = 0.2f;

    /// <summary>A state that fades each group in or out.</summary>
    public static Func<Animator, Tween> Fade(params (CanvasGroup? Group, bool Shown)[] groups) => _ =>
    {
        var sequence = Tweens.Sequence();
        foreach (var (group, shown) in groups)
        {
            if (!group.IsAlive()) continue;
            group.Interactable = shown;
            group.BlocksRaycasts = shown;
            sequence.Join(group.DOFade(shown ? 1f : 0f, FadeTime).SetEase(Ease.OutQuad));
        }
        return sequence;
    };

    /// <summary>Two states on a bool: "on" while it is set, "off" otherwise, "off" first.</summary>
    public static void OnBool(Animator animator, string parameter, string off, Func<Animator, Tween> offTween, string on, Func<Animator, Tween> onTween)
    {
        animator.AddState(off, offTween);
        animator.AddState(on, onTween);
        animator.AddTransition(new AnimatorTransition(null, on, a => a.GetBool(parameter)));
        animator.AddTransition(new AnimatorTransition(null, off, a => !a.GetBool(parameter)));
    }

    /// <summary>An animator on real time, as every panel of the table, added to the node's object.</summary>
    public static Animator AddAnimator(UiNode node)
    {
        node.With<Animator>(out var animator);
        animator.UseUnscaledTime = true;
        return animator;
    }
}
