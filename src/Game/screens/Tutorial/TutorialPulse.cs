using System.Numerics;

namespace Emberkite;

/// <summary>Makes the drawn tap mark breathe while it is shown, in real time so a stopped clock does not freeze it.</summary>
public sealed class TutorialPulse : Behaviour
{
    internal float _scale = 1.2f;
    internal float _duration = 0.6f;

    private Tween? _tween;

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.One;
        _tween = Transform.DOScale(_scale, _duration).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        _tween = null;
    }
}
