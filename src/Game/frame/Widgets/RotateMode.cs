namespace Emberkite;

/// <summary>How <see cref="DORotate"/> reaches its angle.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round.</summary>
    Fast,

    /// <summary>Exactly by the angle given, beyond a full turn if it says so.</summary>
    FastBeyond360,
}
