namespace Emberkite.Engine;

/// <summary>Tints each particle's start colour over its age: a blend from one colour to another, or a gradient.</summary>
public sealed class ParticleColorOverLifetimeModule
{
    public bool Enabled { get; set; }

    /// <summary>Two colours blend from the first at birth to the second at death; a gradient is read at the age.</summary>
    public MinMaxGradient Color { get; set; } = Engine.Color.White;

    internal void CopyFrom(ParticleColorOverLifetimeModule other)
    {
        Enabled = other.Enabled;
        Color = other.Color;
    }
}
