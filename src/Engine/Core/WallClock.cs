namespace Emberkite.Engine;

/// <summary>The local calendar clock; tests replace it to stand on a chosen day.</summary>
public static class WallClock
{
    private static Func<DateTime> _now = static () => DateTime.Now;

    public static DateTime Now => _now();

    public static DateTime UtcNow => _now().ToUniversalTime();

    public static void Override(Func<DateTime> now) => _now = now;

    public static void Restore() => _now = static () => DateTime.Now;
}
