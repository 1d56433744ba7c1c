namespace Emberkite.Engine.UI;

/// <summary>The cell a grid fills first.</summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
