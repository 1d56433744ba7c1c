using System.Globalization;
using System.Text;
using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>
/// The desktop stand-in of the analytics service: one JSON line per event in
/// "analytics/analytics-service.jsonl", and a readable trace of it in the log, "Analytics: name key=value ...".
/// </summary>
public sealed class DesktopAnalyticsService : IAnalyticsService, IEventFileOwner
{
    public const string FileName = "analytics-service.jsonl";

    private readonly EventFile _file = new(FileName);

    public EventFile File => _file;

    public void Init() => Debug.Log("Analytics: started");

    public void LogEvent(string name) => Write(name, []);

    public void LogEvent(string name, string parameter, string value) => Write(name, [EventParameter.Text(parameter, value)]);

    public void LogEvent(string name, string parameter, long value) => Write(name, [EventParameter.Integer(parameter, value)]);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Write(name, parameters);

    private void Write(string name, IReadOnlyList<EventParameter> parameters)
    {
        _file.Write(name, null, parameters);
        var line = new StringBuilder("Analytics: ").Append(name);
        foreach (var parameter in parameters)
            line.Append(' ').Append(parameter.Name).Append('=').Append(Convert.ToString(parameter.Value, CultureInfo.InvariantCulture));
        Debug.Log(line.ToString());
    }

    public void Dispose() => _file.Dispose();
}
