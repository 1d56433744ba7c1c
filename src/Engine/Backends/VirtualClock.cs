namespace Emberkite.Engine;

/// <summary>A clock that moves only when the headless host steps it, one fixed step per frame.</summary>
public sealed class VirtualClock(double step = 1.0 / 60.0) : IClock
{
    public double Step { get; set; } = step;

    public double Seconds { get; private set; }

    public void Advance() => Seconds += Step;

    public void Advance(double seconds) => Seconds += seconds;
}
