namespace Emberkite.Platform;

/// <summary>The desktop stand-in of the analytics service: one JSON line per event in "analytics/analytics-service.jsonl".</summary>
public sealed class DesktopAnalyticsService : IAnalyticsService, IEventFileOwner
{
    public const string FileName = "analytics-service.jsonl";

    private readonly EventFile _file = new(FileName);

    public EventFile File => _file;

    public void Init()
    {
    }

    public void LogEvent(string name) => _file.Write(name);

    public void LogEvent(string name, string parameter, string value) => _file.Write(name, null, [EventParameter.Text(parameter, value)]);

    public void LogEvent(string name, string parameter, long value) => _file.Write(name, null, [EventParameter.Integer(parameter, value)]);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => _file.Write(name, null, parameters);

    public void Dispose() => _file.Dispose();
}
