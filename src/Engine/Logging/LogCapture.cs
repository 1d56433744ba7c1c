/*
 * Gathers log lines, tags included, by subscribing to the log on construction and unsubscribing on
 * disposal.
 */
namespace Emberkite.Engine;

/// <summary>Lines logged while this capture is open.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    internal LogCapture() => Debug.LogReceived += OnLog;

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        // Copies under the lock, so callers can enumerate while other threads log.
        get { lock (_lines) return [.. _lines]; }
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    public bool Contains(string fragment) => Lines.Any(l => l.Message.Contains(fragment, StringComparison.Ordinal));

    /// <summary>
    /// A line already being delivered may still arrive, as Debug calls a snapshot of listeners.
    /// </summary>
    public void Dispose() => Debug.LogReceived -= OnLog;

    private void OnLog(LogLevel level, string message)
    {
        lock (_lines) _lines.Add((level, message));
    }
}
