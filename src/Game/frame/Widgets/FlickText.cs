namespace Emberkite;

/// <summary>A label (and its icon) that pulses once whenever its value is set.</summary>
public class FlickText : AnimatedText
{
    internal Transform? iconTransform;
    internal float _flickScale = 1.15f;
    internal float _flickTime = 0.1f;
    internal Transform? _textTransform;
    internal Tween? textAnimationTween;
    internal Tween? iconAnimationTween;

    protected override void Awake()
    {
        base.Awake();
        _textTransform = text.IsAlive() ? text.Transform : null;
    }

    protected override void OnDestroy()
    {
        textAnimationTween?.Kill();
        iconAnimationTween?.Kill();
    }

    public override void SetValue(string s)
    {
        if (text.IsAlive()) text.Content = s;
        Flick();
    }

    /// <summary>Restarts the pulse of the icon, then of the text: up to the flick scale and back to 1.</summary>
    public void Flick()
    {
        if (iconTransform.IsAlive()) iconAnimationTween = Pulse(iconTransform, iconAnimationTween);
        if (_textTransform.IsAlive()) textAnimationTween = Pulse(_textTransform, textAnimationTween);
    }

    private Tween Pulse(Transform target, Tween? previous)
    {
        previous?.Kill();
        target.LocalScale = System.Numerics.Vector3.One;
        return target.DOScale(_flickScale, _flickTime).SetLoops(2, LoopType.Yoyo);
    }
}
