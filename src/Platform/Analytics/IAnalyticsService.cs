namespace Emberkite.Platform;

/// <summary>What the game sends to the analytics back end: named events with their parameters, in order.</summary>
public interface IAnalyticsService
{
    void Init();

    void LogEvent(string name, params ReadOnlySpan<(string Key, object Value)> parameters);
}
