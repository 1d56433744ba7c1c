namespace Emberkite.Engine;

/// <summary>Resumes after LateUpdate and layout, before destroyed objects go and the frame is drawn.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    public static readonly WaitForEndOfFrame Instance = new();
}
