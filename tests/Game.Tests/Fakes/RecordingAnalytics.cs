using System.Globalization;
using Emberkite.Platform;

namespace Emberkite.Tests.Fakes;

/// <summary>Keeps every analytics event as "name key=value ...", oldest first.</summary>
internal sealed class RecordingAnalytics : IAnalyticsService
{
    public List<string> Events { get; } = [];

    public void Init()
    {
    }

    public void LogEvent(string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var line = name;
        foreach (var (key, value) in parameters) line += $" {key}={Convert.ToString(value, CultureInfo.InvariantCulture)}";
        Events.Add(line);
    }
}
