using System.Numerics;

namespace Emberkite;

/// <summary>A spinner: turns its object to an angle about z, looping; by default 359 degrees every half second, on and on.</summary>
public class DORotate : Behaviour
{
    internal float _duration = 0.5f;
    internal Vector3 _finalRotation = new(0f, 0f, 359f);
    internal RotateMode _rotateMode = RotateMode.FastBeyond360;
    internal Ease _ease = Ease.Linear;
    internal int _loopCount = -1;
    internal LoopType _loopType = LoopType.Incremental;

    private Tween? _tween;

    protected override void Start()
    {
        var target = _finalRotation.Z;
        if (_rotateMode == RotateMode.Fast)
        {
            var from = Transform.LocalRotation;
            var delta = ((target - from) % 360f + 540f) % 360f - 180f;
            target = from + delta;
        }
        _tween = Transform.DOLocalRotate(target, _duration).SetEase(_ease).SetLoops(_loopCount, _loopType);
    }

    protected override void OnDestroy() => _tween?.Kill();
}
