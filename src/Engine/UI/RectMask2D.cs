namespace Emberkite.Engine.UI;

/// <summary>Clips drawing and pointer hits of the subtree to this rectangle.</summary>
public class RectMask2D : Behaviour
{
}
