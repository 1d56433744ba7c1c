namespace Emberkite.Engine;

/// <summary>Scales each particle's start size by a curve over its age.</summary>
public sealed class ParticleSizeOverLifetimeModule
{
    public bool Enabled { get; set; }

    /// <summary>A multiplier of the start size, evaluated at the particle's normalized age.</summary>
    public MinMaxCurve Size { get; set; } = 1f;

    internal void CopyFrom(ParticleSizeOverLifetimeModule other)
    {
        Enabled = other.Enabled;
        Size = other.Size;
    }
}
