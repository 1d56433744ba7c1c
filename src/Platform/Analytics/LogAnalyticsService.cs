using System.Globalization;
using System.Text;
using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>The desktop stand-in: every event becomes one log line, "Analytics: name key=value ...".</summary>
public sealed class LogAnalyticsService : IAnalyticsService
{
    public void Init() => Debug.Log("Analytics: started");

    public void LogEvent(string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var line = new StringBuilder("Analytics: ").Append(name);
        foreach (var (key, value) in parameters)
            line.Append(' ').Append(key).Append('=').Append(Convert.ToString(value, CultureInfo.InvariantCulture));
        Debug.Log(line.ToString());
    }
}
