namespace Emberkite.Engine.UI;

/// <summary>The direction a grid fills before it starts a new row or column.</summary>
public enum GridAxis
{
    Horizontal,
    Vertical,
}
