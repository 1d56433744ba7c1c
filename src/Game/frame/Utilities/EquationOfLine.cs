using System.Numerics;

namespace Emberkite;

/// <summary>The straight line through two points.</summary>
public sealed class EquationOfLine(Vector2 point1, Vector2 point2)
{
    private readonly Vector2 _point1 = point1;
    private readonly Vector2 _point2 = point2;

    /// <summary>The y of the line at <paramref name="x"/>; infinite or NaN when both points share their x.</summary>
    public float GetY(float x) => _point1.Y + (x - _point1.X) * (_point2.Y - _point1.Y) / (_point2.X - _point1.X);
}
