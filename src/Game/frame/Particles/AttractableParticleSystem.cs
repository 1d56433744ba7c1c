using System.Numerics;

namespace Emberkite;

/// <summary>
/// Steers the live particles of the particle system on its object: from a point of their lives on, a
/// particle stops and is pulled, faster and faster, onto a target, and dies on arrival. Runs after all
/// other per-frame work, reading and writing one buffer allocated for the system's maximum count.
/// </summary>
public sealed class AttractableParticleSystem : Behaviour
{
    public const float DISTANCE_EPSILON = 0.02f;

    internal Transform? _targetTransform;
    internal float _normalizedTimePoint = 1f;
    internal float _pause = 1f;

    private Transform _transform = null!;
    private ParticleSystem? _particleSystem;
    private Particle[] _particles = [];
    private Vector2 _targetPosition;
    private float _cursorMultiplier = 1f;
    private float _cursor;
    private int _activeParticlesCount;
    private bool _isWorldSpace;
    private bool _firstParticleReachedTargetFired;

    /// <summary>Called when the first particle of a run of the system arrives.</summary>
    public Action? onFirstParticleReachedTarget;

    public Transform? TargetTransform
    {
        get => _targetTransform;
        set => _targetTransform = value;
    }

    /// <summary>The particle system steered; found on the object (added when missing) at creation.</summary>
    public ParticleSystem ParticleSystem => _particleSystem ??= GameObject.GetOrAddComponent<ParticleSystem>();

    /// <summary>
    /// The longest start lifetime: a constant, the upper of two constants, or the value of the (upper)
    /// curve at its last key; −1 for any other setting.
    /// </summary>
    public float GetMaxLifetime
    {
        get
        {
            var lifetime = ParticleSystem.Main.StartLifetime;
            return lifetime.Mode switch
            {
                ParticleCurveMode.Constant or ParticleCurveMode.TwoConstants => lifetime.Max,
                ParticleCurveMode.Curve or ParticleCurveMode.TwoCurves when lifetime.CurveMax is { Length: > 0 } curve =>
                    curve.Evaluate(curve.EndTime),
                _ => -1f,
            };
        }
    }

    protected override void Awake()
    {
        _transform = Transform;
        _particles = new Particle[Math.Max(0, ParticleSystem.Main.MaxParticles)];
        _isWorldSpace = ParticleSystem.Main.SimulationSpace == ParticleSimulationSpace.World;
        _cursorMultiplier = _normalizedTimePoint < 1f ? 1f / (1f - _normalizedTimePoint) : 0f;
    }

    public void Play() => ParticleSystem.Play();

    protected override void LateUpdate()
    {
        var system = ParticleSystem;
        if (!system.IsPlaying)
        {
            _firstParticleReachedTargetFired = false;
            return;
        }
        if (!_targetTransform.IsAlive()) return; // no target: the particles fly freely
        if (_particles.Length != system.Main.MaxParticles) _particles = new Particle[Math.Max(0, system.Main.MaxParticles)];
        _isWorldSpace = system.Main.SimulationSpace == ParticleSimulationSpace.World;

        _activeParticlesCount = system.GetParticles(_particles);
        var target = _targetTransform.Position;
        _targetPosition = new Vector2(target.X, target.Y);
        // The emitter's whole transform, not only its position, so a scaled or turned emitter still hits the target.
        if (!_isWorldSpace) _targetPosition = _transform.InverseTransformPoint(_targetPosition);

        for (var i = 0; i < _activeParticlesCount; i++)
        {
            ref var particle = ref _particles[i];
            var age = particle.StartLifetime > 0f ? 1f - particle.RemainingLifetime / particle.StartLifetime : 1f;
            _cursor = age;
            if (age >= _normalizedTimePoint)
            {
                _cursor = (age - _normalizedTimePoint) * _cursorMultiplier;
                particle.Velocity = Vector2.Zero;
                if (_cursor >= _pause) particle.Position = Vector2.Lerp(particle.Position, _targetPosition, _cursor * _cursor);
            }
            if (Vector2.Distance(particle.Position, _targetPosition) >= DISTANCE_EPSILON) continue;
            particle.RemainingLifetime = -1f;
            if (_firstParticleReachedTargetFired) continue;
            _firstParticleReachedTargetFired = true;
            onFirstParticleReachedTarget?.Invoke();
        }

        system.SetParticles(_particles, _activeParticlesCount);
    }

    /// <summary>
    /// A fresh copy of this object for one play: same parent and placement, the particle settings, the
    /// drawing and these attraction settings. The engine has no general object copy; children are not copied.
    /// </summary>
    internal AttractableParticleSystem CreateCopy()
    {
        var source = GameObject;
        var copy = new GameObject(source.Name, ui: source.Transform is RectTransform, source.Transform.Parent);
        copy.SetActive(false);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        if (source.Transform is RectTransform from && copy.Transform is RectTransform to)
        {
            to.AnchorMin = from.AnchorMin;
            to.AnchorMax = from.AnchorMax;
            to.Pivot = from.Pivot;
            to.SizeDelta = from.SizeDelta;
            to.AnchoredPosition = from.AnchoredPosition;
        }
        else copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;

        copy.AddComponent<ParticleSystem>().CopySettingsFrom(ParticleSystem);
        if (GetComponent<UIParticles>() is { } renderer)
        {
            var drawn = copy.AddComponent<UIParticles>();
            drawn.Sprite = renderer.Sprite;
            drawn.Color = renderer.Color;
        }
        var attractable = copy.AddComponent<AttractableParticleSystem>();
        attractable._targetTransform = _targetTransform;
        attractable._normalizedTimePoint = _normalizedTimePoint;
        attractable._pause = _pause;
        copy.SetActive(true);
        return attractable;
    }
}
