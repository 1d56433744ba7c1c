using System.Text;

namespace Emberkite.Engine;

/// <summary>
/// The engine log. Lines keep their rich-text colour tags for the in-game console;
/// the terminal and the log file get them stripped.
/// </summary>
public static class Debug
{
    private static readonly object _gate = new();
    private static readonly List<Action<LogLevel, string>> _listeners = [];
    private static StreamWriter? _file;

    /// <summary>Raised with the line as logged, tags included.</summary>
    public static event Action<LogLevel, string> LogReceived
    {
        add { lock (_gate) _listeners.Add(value); }
        remove { lock (_gate) _listeners.Remove(value); }
    }

    /// <summary>Whether lines go to the terminal (stderr for errors, stdout otherwise).</summary>
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>The lowest level written to the terminal; the file and listeners see everything.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static void Log(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");

    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");

    public static void LogException(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static void LogFormat(string format, params object?[] args) =>
        Write(LogLevel.Info, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));

    /// <summary>Starts a fresh log file, keeping the previous one as its "-prev" sibling; a failure to open it is reported once and ignored.</summary>
    public static void OpenLogFile(string path)
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                // The last run's log is kept beside the new one, so a crash can still be read after a relaunch.
                if (File.Exists(path)) File.Move(path, PreviousLogPath(path), overwrite: true);
                _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Cannot open log file {path}: {e.Message}");
            }
        }
    }

    /// <summary>Where the previous run's log goes: Player.log becomes Player-prev.log.</summary>
    public static string PreviousLogPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path) + "-prev" + Path.GetExtension(path));

    public static void CloseLogFile()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>Collects every line logged until disposed; for tests.</summary>
    public static LogCapture Capture() => new();

    private static void Write(LogLevel level, string message)
    {
        Action<LogLevel, string>[] listeners;
        lock (_gate)
        {
            listeners = _listeners.Count == 0 ? [] : [.. _listeners];
            if (_file != null || (WriteToConsole && level >= ConsoleLevel))
            {
                var plain = StripTags(message);
                var prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
                _file?.WriteLine(prefix + plain);
                if (WriteToConsole && level >= ConsoleLevel)
                {
                    if (level == LogLevel.Error) Console.Error.WriteLine(prefix + plain);
                    else Console.Out.WriteLine(prefix + plain);
                }
            }
        }
        foreach (var listener in listeners) listener(level, message);
    }

    /// <summary>Removes rich-text tags such as &lt;color=#FF0000&gt; and &lt;b&gt;, keeping the text between them.</summary>
    public static string StripTags(string message)
    {
        if (message.IndexOf('<') < 0) return message;
        var builder = new StringBuilder(message.Length);
        var i = 0;
        while (i < message.Length)
        {
            var c = message[i];
            if (c == '<')
            {
                var end = message.IndexOf('>', i + 1);
                if (end > i && IsTag(message.AsSpan(i + 1, end - i - 1)))
                {
                    i = end + 1;
                    continue;
                }
            }
            builder.Append(c);
            i++;
        }
        return builder.ToString();
    }

    private static bool IsTag(ReadOnlySpan<char> body)
    {
        if (body.Length > 0 && body[0] == '/') body = body[1..];
        foreach (var name in (ReadOnlySpan<string>)["color", "b", "i", "u", "s", "size", "sprite", "link", "br", "alpha", "noparse"])
        {
            if (body.StartsWith(name, StringComparison.OrdinalIgnoreCase)
                && (body.Length == name.Length || body[name.Length] is '=' or ' '))
                return true;
        }
        return false;
    }
}
