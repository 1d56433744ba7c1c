namespace Emberkite;

/// <summary>The face a partner line is said with.</summary>
public enum FacialExpression
{
    Neutral = 0,
    Smile = 1,
    Angry = 2,
}
