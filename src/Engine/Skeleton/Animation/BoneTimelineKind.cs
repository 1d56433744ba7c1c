namespace Emberkite.Engine;

public enum BoneTimelineKind : byte
{
    /// <summary>Degrees added to the setup rotation.</summary>
    Rotate,
    /// <summary>Skeleton units added to the setup position.</summary>
    Translate,
    /// <summary>Factors of the setup scale.</summary>
    Scale,
}
