using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>
/// A JSON-lines file of events under "analytics/" in the data folder: each line holds the time, the name,
/// the value to sum (or null) and the parameters in order with their types ("int" or "text"). Lines are
/// kept in memory and written by a pool thread once a second, and at <see cref="Flush"/>, so a frame
/// never waits for the disk. A failed write is logged once; a data folder that is gone takes nothing.
/// </summary>
public sealed class EventFile : IDisposable
{
    public const string Folder = "analytics";
    private static readonly TimeSpan _period = TimeSpan.FromSeconds(1);

    private readonly string _fileName;
    private readonly object _gate = new();
    private readonly object _writeGate = new();
    private readonly ArrayBufferWriter<byte> _scratch = new(256);
    private readonly Timer _timer;
    private StringBuilder _pending = new();
    private StringBuilder _spare = new();
    private string? _dataFolder;
    private bool _failureLogged;
    private bool _disposed;

    public EventFile(string fileName)
    {
        _fileName = fileName;
        _timer = new Timer(static state => ((EventFile)state!).Flush(), this, _period, _period);
    }

    /// <summary>The file's path, once the first event has fixed the data folder.</summary>
    public string? FilePath => _dataFolder == null ? null : Path.Combine(_dataFolder, Folder, _fileName);

    /// <summary>Lines written so far, this run.</summary>
    public long LinesWritten { get; private set; }

    public void Write(string name, float? valueToSum = null, IReadOnlyList<EventParameter>? parameters = null)
    {
        _dataFolder ??= Application.PersistentDataPath;
        _scratch.Clear();
        using (var json = new Utf8JsonWriter(_scratch))
        {
            json.WriteStartObject();
            json.WriteString("time", WallClock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            json.WriteString("name", name);
            if (valueToSum is { } value) json.WriteNumber("value", value);
            else json.WriteNull("value");
            json.WriteStartArray("parameters");
            if (parameters != null)
            {
                foreach (var parameter in parameters)
                {
                    json.WriteStartObject();
                    json.WriteString("name", parameter.Name);
                    if (parameter.IsInteger)
                    {
                        json.WriteString("type", "int");
                        json.WriteNumber("value", Convert.ToInt64(parameter.Value, CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        json.WriteString("type", "text");
                        json.WriteString("value", Convert.ToString(parameter.Value, CultureInfo.InvariantCulture));
                    }
                    json.WriteEndObject();
                }
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        var line = Encoding.UTF8.GetString(_scratch.WrittenSpan);
        lock (_gate)
        {
            if (_disposed) return;
            _pending.Append(line).Append('\n');
            LinesWritten++;
        }
    }

    /// <summary>Writes what is pending now, on the calling thread.</summary>
    public void Flush()
    {
        lock (_writeGate)
        {
            StringBuilder batch;
            lock (_gate)
            {
                if (_pending.Length == 0) return;
                batch = _pending;
                _pending = _spare;
                _spare = batch;
            }
            try
            {
                Append(batch.ToString());
            }
            finally
            {
                batch.Clear();
            }
        }
    }

    private void Append(string text)
    {
        // A data folder that is gone (a finished test's) is not made again.
        if (_dataFolder == null || !Directory.Exists(_dataFolder)) return;
        try
        {
            var folder = Path.Combine(_dataFolder, Folder);
            Directory.CreateDirectory(folder);
            File.AppendAllText(Path.Combine(folder, _fileName), text, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failureLogged) return;
            _failureLogged = true;
            Debug.LogWarning($"Analytics: {_fileName} could not be written, its events are lost: {e.Message}");
        }
    }

    public void Dispose()
    {
        _timer.Dispose();
        Flush();
        lock (_gate) _disposed = true;
    }
}
