namespace Emberkite.Engine;

/// <summary>The host's monotonic clock, in seconds.</summary>
public interface IClock
{
    double Seconds { get; }
}
