namespace Emberkite;

/// <summary>The looks a partner line asks the face for.</summary>
public enum FacialExpression
{
    Neutral = 0,
    Smile = 1,
    Angry = 2,
}
