/*
 * Turns each analytics call into one line of text in a shared list, so a test can compare names,
 * parameters and order as plain strings.
 */
using System.Globalization;
using Emberkite.Platform;

namespace Emberkite.Tests.Fakes;

/// <summary>Keeps every analytics-service event as "name key=value ...", oldest first.</summary>
internal sealed class RecordingAnalytics : IAnalyticsService
{
    public List<string> Events { get; } = [];

    public void Init()
    {
    }

    public void LogEvent(string name) => Events.Add(name);

    public void LogEvent(string name, string parameter, string value) => Events.Add($"{name} {parameter}={value}");

    /// <summary>
    /// Invariant formatting keeps the machine's locale out of the text, such as its sign for a
    /// negative number.
    /// </summary>
    public void LogEvent(string name, string parameter, long value) =>
        Events.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {parameter}={value}"));

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        var line = name;
        foreach (var parameter in parameters) line += $" {parameter.Name}={Convert.ToString(parameter.Value, CultureInfo.InvariantCulture)}";
        Events.Add(line);
    }
}
