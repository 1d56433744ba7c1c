using System.Globalization;

namespace Emberkite;

/// <summary>
/// Logs where the debug tools' buttons are, in canvas units (1080x1920, y up), the way the other
/// development reports do; the window test taps them from these lines.
/// </summary>
public static class DebugToolsReport
{
    public static void Report(string what, Component? target)
    {
        if (target?.GameObject.GetComponent<RectTransform>() is not { } rect) return;
        var point = rect.TransformPoint(rect.Rect.Center);
        Debug.Log(string.Create(CultureInfo.InvariantCulture,
            $"Development: {what} {target.GameObject.Name} at {MathF.Round(point.X)},{MathF.Round(point.Y)}"));
    }
}
