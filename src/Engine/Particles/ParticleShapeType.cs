namespace Emberkite.Engine;

/// <summary>Where particles are born and which way they first fly.</summary>
public enum ParticleShapeType
{
    /// <summary>From a segment across the emitter, fanning upwards within an angle.</summary>
    Cone,

    /// <summary>From inside a circle (or on its rim), outwards from the centre.</summary>
    Circle,

    /// <summary>From inside a rectangle, straight up.</summary>
    Box,
}
