namespace Emberkite.Platform;

/// <summary>What the game sends to the analytics service: named events with no, one or an ordered list of parameters.</summary>
public interface IAnalyticsService
{
    void Init();

    void LogEvent(string name);

    void LogEvent(string name, string parameter, string value);

    void LogEvent(string name, string parameter, long value);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
