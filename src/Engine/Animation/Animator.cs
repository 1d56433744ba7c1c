using Emberkite.Engine.Tweening;
using Emberkite.Engine.UI;

namespace Emberkite.Engine;

/// <summary>
/// Plays named states on layers and moves between them on parameters. Each state's clip drives
/// positions, scales, rotations, alphas and activity of objects under the animator. The first state
/// added plays on layer 0 when the animator is first enabled. <see cref="Play"/> starts any state at a
/// normalised time (0 its start, 1 its end), which also lets objects that share an animation start out
/// of step. Parameters are bools, integers, floats and triggers (a bool that a transition uses up).
/// </summary>
public class Animator : Behaviour
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _transitions = [];
    private readonly Dictionary<string, float> _parameters = new(StringComparer.Ordinal);
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private Layer[] _layers = new Layer[1];
    private bool _defaultPlayed;

    /// <summary>Multiplies the time every layer gets.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, unaffected by the game's time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Raised with the state's name and its layer when a state starts, by a play or a transition.</summary>
    public event Action<string, int>? StateEntered;

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        if (FindState(name) != null) throw new ArgumentException($"{GameObject.Name}: the animator already has a state \"{name}\"", nameof(name));
        var state = new AnimatorState(name, clip, speed);
        _states.Add(state);
        return state;
    }

    /// <summary>A state that plays the tween <paramref name="sequence"/> makes each time it is entered.</summary>
    public AnimatorState AddState(string name, Func<Animator, Tween> sequence)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        if (FindState(name) != null) throw new ArgumentException($"{GameObject.Name}: the animator already has a state \"{name}\"", nameof(name));
        var state = new AnimatorState(name, null, 1f, sequence);
        _states.Add(state);
        return state;
    }

    public AnimatorTransition AddTransition(AnimatorTransition transition)
    {
        _transitions.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var state in _states)
            if (state.Name == name) return state;
        return null;
    }

    public bool HasState(string name) => FindState(name) != null;

    /// <summary>Starts a state on a layer at a normalised time and poses it at once; an unknown state is reported and ignored.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        var state = FindState(stateName);
        if (state == null)
        {
            Debug.LogWarning($"{GameObject.Name}: the animator has no state \"{stateName}\"");
            return;
        }
        _defaultPlayed = true;
        Enter(layer, state, normalizedTime * state.Length);
    }

    public string? GetCurrentStateName(int layer = 0) => layer < _layers.Length ? _layers[layer].State?.Name : null;

    public bool IsInState(string stateName, int layer = 0) => GetCurrentStateName(layer) == stateName;

    /// <summary>Passes played of the current state: 0.5 half-way through the first, 1 at its end (more for a looping state).</summary>
    public float GetNormalizedTime(int layer = 0)
    {
        if (layer >= _layers.Length || _layers[layer].State is not { } state) return 0f;
        return state.Length > 0f ? _layers[layer].Time / state.Length : 1f;
    }

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1f : 0f;

    public bool GetBool(string name) => _parameters.GetValueOrDefault(name) != 0f;

    public void SetInteger(string name, int value) => _parameters[name] = value;

    public int GetInteger(string name) => (int)_parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    protected internal override void OnEnable()
    {
        if (_defaultPlayed || _states.Count == 0) return;
        _defaultPlayed = true;
        Enter(0, _states[0], 0f);
    }

    protected internal override void Update() => Step(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Moves every layer on by seconds, then takes the transitions that hold.</summary>
    public void Step(float delta)
    {
        if (!_defaultPlayed && _states.Count > 0) OnEnable();
        for (var layer = 0; layer < _layers.Length; layer++)
        {
            ref var current = ref _layers[layer];
            if (current.State is not { } state) continue;
            current.Time += delta * Speed * state.Speed;
            Sample(state, current.Time);
            if (layer == 0) TakeTransitions(state, current.Time);
        }
    }

    private void TakeTransitions(AnimatorState state, float time)
    {
        for (var i = 0; i < _transitions.Count; i++)
        {
            var transition = _transitions[i];
            if (transition.From != null ? transition.From != state.Name : transition.To == state.Name) continue;
            if (transition.AtEnd && time < state.Length) continue;
            if (transition.Trigger != null && !_triggers.Contains(transition.Trigger)) continue;
            if (!transition.Condition(this)) continue;
            if (transition.Trigger != null) _triggers.Remove(transition.Trigger);
            var target = FindState(transition.To);
            if (target == null) continue;
            Enter(0, target, 0f);
            return;
        }
    }

    private void Enter(int layer, AnimatorState state, float time)
    {
        if (layer >= _layers.Length) Array.Resize(ref _layers, layer + 1);
        _layers[layer].Running?.Kill();
        _layers[layer] = new Layer { State = state, Time = time };
        if (state.Sequence != null) _layers[layer].Running = state.Sequence(this).SetUpdate(UseUnscaledTime).SetTarget(this);
        Sample(state, time);
        StateEntered?.Invoke(state.Name, layer);
    }

    protected internal override void OnDestroy()
    {
        for (var i = 0; i < _layers.Length; i++) _layers[i].Running?.Kill();
    }

    private void Sample(AnimatorState state, float time)
    {
        var clip = state.Clip;
        if (clip == null) return;
        var bound = state.Bound ??= Bind(clip);
        if (clip.Loop && clip.Length > 0f) time %= clip.Length;
        else time = Math.Clamp(time, 0f, clip.Length);
        foreach (var (target, curve) in bound)
        {
            if (target is null || target.IsDestroyed) continue;
            Apply(target, curve.Property, curve.Curve.Evaluate(time));
        }
    }

    private (Component?, ClipCurve)[] Bind(AnimationClip clip)
    {
        var bound = new (Component?, ClipCurve)[clip.Curves.Count];
        for (var i = 0; i < bound.Length; i++)
        {
            var curve = clip.Curves[i];
            var transform = curve.Path.Length == 0 ? Transform : Transform.Find(curve.Path);
            Component? target = transform;
            if (transform != null && curve.Property == AnimatedProperty.Alpha)
                target = (Component?)transform.GameObject.GetComponent<CanvasGroup>() ?? transform.GameObject.GetComponent<Graphic>();
            if (target == null) Debug.LogWarning($"{GameObject.Name}: clip {clip.Name} drives {curve.Property} of \"{curve.Path}\", which is not there");
            bound[i] = (target, curve);
        }
        return bound;
    }

    private static void Apply(Component target, AnimatedProperty property, float value)
    {
        switch (property)
        {
            case AnimatedProperty.Alpha when target is CanvasGroup group:
                group.Alpha = value;
                return;
            case AnimatedProperty.Alpha when target is Graphic graphic:
                graphic.Alpha = value;
                return;
            case AnimatedProperty.Active:
                var active = value >= 0.5f;
                if (target.GameObject.ActiveSelf != active) target.GameObject.SetActive(active);
                return;
        }
        if (target is not Transform transform) return;
        switch (property)
        {
            case AnimatedProperty.PositionX:
                transform.LocalPosition = transform.LocalPosition with { X = value };
                break;
            case AnimatedProperty.PositionY:
                transform.LocalPosition = transform.LocalPosition with { Y = value };
                break;
            case AnimatedProperty.ScaleX:
                transform.LocalScale = transform.LocalScale with { X = value };
                break;
            case AnimatedProperty.ScaleY:
                transform.LocalScale = transform.LocalScale with { Y = value };
                break;
            case AnimatedProperty.Rotation:
                transform.LocalRotation = value;
                break;
        }
    }

    private struct Layer
    {
        public AnimatorState? State;
        public float Time;
        public Tween? Running;
    }
}
