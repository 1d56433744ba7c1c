using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// An emitter of short-lived sprites: a cycle of emission (a rate and bursts) from a shape, particles that
/// move with their velocity and gravity until their lifetime runs out, sizes and colours over their lives.
/// It simulates in its Update; a <see cref="UIParticles"/> graphic on the same object draws it. The particle
/// buffer is sized to <see cref="ParticleMainModule.MaxParticles"/>; a frame allocates nothing.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private const int MaxCyclesPerStep = 64;

    private Particle[] _particles = [];
    private int _count;
    private float _time;
    private float _rateRemainder;
    private bool _playing;
    private bool _emitting;

    public ParticleMainModule Main { get; } = new();

    public ParticleEmissionModule Emission { get; } = new();

    public ParticleShapeModule Shape { get; } = new();

    public ParticleSizeOverLifetimeModule SizeOverLifetime { get; } = new();

    public ParticleColorOverLifetimeModule ColorOverLifetime { get; } = new();

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until a cycle that does not loop has ended and its last particle died.</summary>
    public bool IsPlaying => _playing;

    /// <summary>Whether the cycle still emits.</summary>
    public bool IsEmitting => _emitting;

    /// <summary>True when nothing plays and no particle is left.</summary>
    public bool IsStopped => !_playing && _count == 0;

    public int ParticleCount => _count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    /// <summary>The live particles, in buffer order; valid until the next simulation step.</summary>
    public ReadOnlySpan<Particle> LiveParticles => _particles.AsSpan(0, _count);

    protected internal override void OnEnable()
    {
        if (Main.PlayOnAwake) Play();
    }

    protected internal override void Update()
    {
        if (IsStopped) return;
        Simulate(Main.UseUnscaledTime ? Engine.Time.UnscaledDeltaTime : Engine.Time.DeltaTime);
    }

    /// <summary>Starts a cycle from its beginning; a system already playing goes on as it is.</summary>
    public void Play()
    {
        if (_playing) return;
        EnsureCapacity();
        _playing = true;
        _emitting = true;
        _time = 0f;
        _rateRemainder = 0f;
    }

    /// <summary>Stops emitting; particles already out live on unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        _emitting = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    /// <summary>Emits particles now, playing or not, as far as there is room.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        var cycle = Main.Duration > 0f ? _time / Main.Duration : 0f;
        for (var i = 0; i < count && _count < _particles.Length; i++) Spawn(cycle, 0f);
    }

    /// <summary>Copies the live particles into a buffer; returns how many were copied.</summary>
    public int GetParticles(Particle[] buffer) => GetParticles(buffer.AsSpan());

    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(buffer.Length, _count);
        _particles.AsSpan(0, count).CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces the live particles with the first <paramref name="count"/> of a buffer (at most the maximum).</summary>
    public void SetParticles(Particle[] buffer, int count) => SetParticles(buffer.AsSpan(0, Math.Min(count, buffer.Length)));

    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        EnsureCapacity();
        _count = Math.Min(particles.Length, _particles.Length);
        particles[.._count].CopyTo(_particles);
    }

    /// <summary>Side of a particle's square now, after size over lifetime.</summary>
    public float GetCurrentSize(in Particle particle) =>
        SizeOverLifetime.Enabled
            ? particle.StartSize * SizeOverLifetime.Size.Evaluate(particle.NormalizedAge, particle.RandomValue)
            : particle.StartSize;

    /// <summary>A particle's colour now, after colour over lifetime.</summary>
    public Color GetCurrentColor(in Particle particle)
    {
        if (!ColorOverLifetime.Enabled) return particle.StartColor;
        var age = particle.NormalizedAge;
        return particle.StartColor * ColorOverLifetime.Color.Evaluate(age, age);
    }

    /// <summary>Takes over another system's settings (not its particles or play state).</summary>
    public void CopySettingsFrom(ParticleSystem source)
    {
        Main.CopyFrom(source.Main);
        Emission.CopyFrom(source.Emission);
        Shape.CopyFrom(source.Shape);
        SizeOverLifetime.CopyFrom(source.SizeOverLifetime);
        ColorOverLifetime.CopyFrom(source.ColorOverLifetime);
    }

    /// <summary>Advances the system by some seconds: ages and moves particles, then emits.</summary>
    public void Simulate(float deltaTime)
    {
        EnsureCapacity();
        if (deltaTime <= 0f) return;
        AgeAndMove(deltaTime);
        if (_emitting) AdvanceCycle(deltaTime);
        if (_playing && !_emitting && _count == 0) _playing = false;
    }

    private void AgeAndMove(float deltaTime)
    {
        var gravity = Main.Gravity * deltaTime;
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            ref var particle = ref _particles[i];
            var remaining = particle.RemainingLifetime - deltaTime;
            if (particle.RemainingLifetime <= 0f || remaining <= 0f) continue;
            particle.RemainingLifetime = remaining;
            particle.Velocity += gravity;
            particle.Position += particle.Velocity * deltaTime;
            if (kept != i) _particles[kept] = particle;
            kept++;
        }
        _count = kept;
    }

    // Walks the cycle from the current time over deltaTime, wrapping when it loops. Particles born
    // inside the step are aged by the rest of it, so a lifetime counts from the moment of birth.
    private void AdvanceCycle(float deltaTime)
    {
        var duration = MathF.Max(Main.Duration, 1e-3f);
        var from = _time;
        var remaining = deltaTime;
        for (var cycles = 0; cycles < MaxCyclesPerStep; cycles++)
        {
            var room = duration - from;
            var ends = remaining >= room;
            var span = ends ? room : remaining;
            var to = from + span;
            EmitBetween(from, to, duration, includeEnd: ends && !Main.Looping, after: remaining - span);
            if (!ends)
            {
                _time = to;
                return;
            }
            if (!Main.Looping)
            {
                _time = duration;
                _emitting = false;
                return;
            }
            from = 0f;
            remaining -= span;
        }
        _time = 0f;
    }

    private void EmitBetween(float from, float to, float duration, bool includeEnd, float after)
    {
        if (!Emission.Enabled || (to <= from && !includeEnd)) return;
        var bursts = Emission.Bursts;
        for (var b = 0; b < bursts.Count; b++)
        {
            var burst = bursts[b];
            for (var c = 0; c < Math.Max(1, burst.Cycles); c++)
            {
                var at = burst.Time + c * burst.Interval;
                if (at < from || at > to || (at == to && !includeEnd)) continue;
                if (burst.Probability < 1f && RandomSource.Value >= burst.Probability) continue;
                var count = RandomSource.Range(burst.MinCount, Math.Max(burst.MinCount, burst.MaxCount) + 1);
                for (var i = 0; i < count && _count < _particles.Length; i++) Spawn(at / duration, to - at + after);
            }
        }

        var cycle = from / duration;
        _rateRemainder += Emission.RateOverTime.Evaluate(cycle, RandomSource.Value) * (to - from);
        // A hair of slack so rates that add up to whole numbers in floats are not one short.
        var due = (int)(_rateRemainder + 1e-4f);
        if (due <= 0) return;
        _rateRemainder -= due;
        for (var i = 0; i < due && _count < _particles.Length; i++) Spawn(cycle, after);
    }

    private void Spawn(float cycle, float age)
    {
        var main = Main;
        var lifetime = main.StartLifetime.Evaluate(cycle, RandomSource.Value);
        if (lifetime <= age) return;
        var (position, direction) = Shape.Sample();
        var speed = main.StartSpeed.Evaluate(cycle, RandomSource.Value);
        if (main.SimulationSpace == ParticleSimulationSpace.World)
        {
            var matrix = Transform.LocalToWorldMatrix;
            position = Vector2.Transform(position, matrix);
            var turned = Vector2.TransformNormal(direction, matrix);
            if (turned != Vector2.Zero) direction = Vector2.Normalize(turned);
        }
        var velocity = direction * speed;
        _particles[_count++] = new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            Rotation = main.StartRotation.Evaluate(cycle, RandomSource.Value),
            StartSize = main.StartSize.Evaluate(cycle, RandomSource.Value),
            StartColor = main.StartColor.Evaluate(cycle, RandomSource.Value),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime - age,
            RandomValue = RandomSource.Value,
        };
    }

    private void EnsureCapacity()
    {
        var max = Math.Max(0, Main.MaxParticles);
        if (_particles.Length == max) return;
        Array.Resize(ref _particles, max);
        _count = Math.Min(_count, max);
    }
}
