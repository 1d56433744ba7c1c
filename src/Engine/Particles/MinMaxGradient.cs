namespace Emberkite.Engine;

/// <summary>How a <see cref="MinMaxGradient"/> gives its colour.</summary>
public enum ParticleGradientMode
{
    Color,
    TwoColors,
    Gradient,
}

/// <summary>A particle colour: one colour, a blend between two, or a gradient over normalized time.</summary>
public readonly record struct MinMaxGradient
{
    private MinMaxGradient(ParticleGradientMode mode, Color min, Color max, Gradient? gradient)
    {
        Mode = mode;
        ColorMin = min;
        ColorMax = max;
        Gradient = gradient;
    }

    public ParticleGradientMode Mode { get; }

    public Color ColorMin { get; }

    /// <summary>The colour, or the second of two.</summary>
    public Color ColorMax { get; }

    public Gradient? Gradient { get; }

    public static MinMaxGradient Single(Color color) => new(ParticleGradientMode.Color, color, color, null);

    public static MinMaxGradient Between(Color min, Color max) => new(ParticleGradientMode.TwoColors, min, max, null);

    public static MinMaxGradient FromGradient(Gradient gradient) =>
        new(ParticleGradientMode.Gradient, Color.White, Color.White, gradient ?? throw new ArgumentNullException(nameof(gradient)));

    public static implicit operator MinMaxGradient(Color color) => Single(color);

    /// <summary>The colour at a normalized time; <paramref name="lerp"/> (0..1) blends two colours.</summary>
    public Color Evaluate(float time, float lerp) => Mode switch
    {
        ParticleGradientMode.TwoColors => Color.LerpUnclamped(ColorMin, ColorMax, lerp),
        ParticleGradientMode.Gradient => Gradient?.Evaluate(time) ?? Color.White,
        _ => ColorMax,
    };
}
