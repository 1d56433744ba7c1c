namespace Emberkite;

/// <summary>
/// A full-screen cover that fades in, lets a screen change happen unseen at full opacity, and fades out.
/// One persistent instance, made from the template "Prefabs/FlashImage" on first use.
/// </summary>
public sealed class FlashImage : TemplateSingleton<FlashImage>
{
    public const float HoldTime = 0.01f;

    internal CanvasGroup? flashCanvasGroup;

    /// <summary>
    /// Fades in over half the duration, calls <paramref name="onFlash"/>, holds 0.01 s and fades out over the
    /// other half; pointer input is blocked until the fade-out begins.
    /// </summary>
    public Sequence Flash(Action? onFlash = null, float duration = 1f, Ease ease = Ease.OutCubic)
    {
        var group = flashCanvasGroup ?? throw new InvalidOperationException("FlashImage has no canvas group");
        group.BlocksRaycasts = true;
        return Tweens.Sequence()
            .Append(group.DOFade(1f, duration / 2f).SetEase(ease))
            .AppendCallback(() => onFlash?.Invoke())
            .AppendInterval(HoldTime)
            .AppendCallback(() => group.BlocksRaycasts = false)
            .Append(group.DOFade(0f, duration / 2f).SetEase(ease));
    }
}
