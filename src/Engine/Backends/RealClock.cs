/*
 * Reports seconds elapsed since its own construction, measured with the Stopwatch timer.
 */
using System.Diagnostics;

namespace Emberkite.Engine;

public sealed class RealClock : IClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;
}
