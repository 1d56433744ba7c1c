namespace Emberkite.Engine;

/// <summary>What a curve of an <see cref="AnimationClip"/> drives on its target object.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,
    /// <summary>Degrees about z.</summary>
    Rotation,
    /// <summary>A canvas group's alpha on the target, else its graphic's.</summary>
    Alpha,
    /// <summary>The object is active while the curve is at 0.5 or more.</summary>
    Active,
}
