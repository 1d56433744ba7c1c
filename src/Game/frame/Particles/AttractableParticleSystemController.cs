namespace Emberkite;

/// <summary>
/// Plays a group of attracted particle systems as one effect. The listed systems are templates: each play
/// works on fresh copies, which destroy themselves once their longest particle lifetime has passed.
/// </summary>
public sealed class AttractableParticleSystemController : Behaviour
{
    internal Transform? _target;
    internal List<AttractableParticleSystem> _particleSystems = [];

    /// <summary>
    /// Copies and plays every template at the target. The first particle of any copy to arrive calls
    /// <paramref name="onFirstParticleReachedTarget"/>, once per play; <paramref name="onPlayed"/> comes in
    /// real time after the longest lifetime.
    /// </summary>
    public void Play(Action? onFirstParticleReachedTarget = null, Action? onPlayed = null)
    {
        var pending = onFirstParticleReachedTarget;
        void FirstArrival()
        {
            var callback = pending;
            pending = null;
            callback?.Invoke();
        }

        var longest = 0f;
        foreach (var template in _particleSystems)
        {
            if (!template) continue;
            var copy = template.CreateCopy();
            copy.onFirstParticleReachedTarget += FirstArrival;
            copy.TargetTransform = _target;
            copy.Play();
            var lifetime = copy.GetMaxLifetime;
            Destroy(copy.GameObject, lifetime);
            longest = MathF.Max(longest, lifetime);
        }
        if (onPlayed != null) Tweens.DelayedCall(longest, onPlayed, ignoreTimeScale: true);
    }

    /// <summary>Plays, without callbacks, the controller on the scene object carrying the tag; null when there is none.</summary>
    public static AttractableParticleSystemController? Play(string? tag)
    {
        if (string.IsNullOrEmpty(tag)) return null;
        var controller = GameObject.FindWithTag(tag)?.GetComponent<AttractableParticleSystemController>();
        controller?.Play();
        return controller;
    }

    /// <summary>Plays the effect once, to try it out.</summary>
    public void PlayOnce() => Play(static () => { });

    // What the editor filled in: the systems among the children, and the first one's target.
    protected override void Awake()
    {
        if (_particleSystems.Count == 0) _particleSystems = GetComponentsInChildren<AttractableParticleSystem>(includeInactive: true);
        if (!_target && _particleSystems.Count > 0 && _particleSystems[0]) _target = _particleSystems[0].TargetTransform;
    }
}
