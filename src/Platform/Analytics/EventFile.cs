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
/// never waits for the disk. A burst that fills <see cref="PendingLimit"/> before the second is up is
/// written by the thread that logged it, so the buffer stays bounded and no event is dropped. A failed
/// write is logged once; a data folder that is gone takes nothing.
/// </summary>
public sealed class EventFile : IDisposable
{
    public const string Folder = "analytics";

    /// <summary>Bytes of lines waiting past which the logging thread writes them itself: hundreds of events, far more than play logs in a second.</summary>
    internal const int PendingLimit = 64 * 1024;

    private static readonly TimeSpan _period = TimeSpan.FromSeconds(1);

    private readonly string _fileName;
    private readonly object _gate = new();
    private readonly object _writeGate = new();
    private readonly ArrayBufferWriter<byte> _scratch = new(256);
    private readonly Utf8JsonWriter _json = new(Stream.Null);
    private readonly Timer _timer;
    private ArrayBufferWriter<byte> _pending = new(PendingLimit);
    private ArrayBufferWriter<byte> _spare = new(PendingLimit);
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

    /// <summary>Bytes of lines waiting for the next write.</summary>
    internal int PendingBytes
    {
        get { lock (_gate) return _pending.WrittenCount; }
    }

    public void Write(string name, float? valueToSum = null, IReadOnlyList<EventParameter>? parameters = null)
    {
        _dataFolder ??= Application.PersistentDataPath;
        var time = WallClock.UtcNow.ToString("O", CultureInfo.InvariantCulture);
        bool full;
        lock (_gate)
        {
            if (_disposed) return;
            // A line is made whole in the scratch before it joins the pending ones.
            _scratch.ResetWrittenCount();
            _json.Reset(_scratch);
            Encode(time, name, valueToSum, parameters);
            _json.Flush();
            _pending.Write(_scratch.WrittenSpan);
            _pending.Write("\n"u8);
            LinesWritten++;
            full = _pending.WrittenCount >= PendingLimit;
        }
        // Events coming faster than the timer drains them: written here, after any write under way, so the order holds.
        if (full) Flush();
    }

    private void Encode(string time, string name, float? valueToSum, IReadOnlyList<EventParameter>? parameters)
    {
        _json.WriteStartObject();
        _json.WriteString("time", time);
        _json.WriteString("name", name);
        if (valueToSum is { } value) _json.WriteNumber("value", value);
        else _json.WriteNull("value");
        _json.WriteStartArray("parameters");
        if (parameters != null)
        {
            foreach (var parameter in parameters)
            {
                _json.WriteStartObject();
                _json.WriteString("name", parameter.Name);
                if (parameter.IsInteger)
                {
                    _json.WriteString("type", "int");
                    _json.WriteNumber("value", Convert.ToInt64(parameter.Value, CultureInfo.InvariantCulture));
                }
                else
                {
                    _json.WriteString("type", "text");
                    _json.WriteString("value", Convert.ToString(parameter.Value, CultureInfo.InvariantCulture));
                }
                _json.WriteEndObject();
            }
        }
        _json.WriteEndArray();
        _json.WriteEndObject();
    }

    /// <summary>Writes what is pending now, on the calling thread.</summary>
    public void Flush()
    {
        lock (_writeGate)
        {
            ArrayBufferWriter<byte> batch;
            lock (_gate)
            {
                if (_pending.WrittenCount == 0) return;
                batch = _pending;
                _pending = _spare;
                _spare = batch;
            }
            try
            {
                Append(batch.WrittenSpan);
            }
            finally
            {
                batch.ResetWrittenCount();
            }
        }
    }

    private void Append(ReadOnlySpan<byte> lines)
    {
        // A data folder that is gone (a finished test's) is not made again.
        if (_dataFolder == null || !Directory.Exists(_dataFolder)) return;
        try
        {
            var folder = Path.Combine(_dataFolder, Folder);
            Directory.CreateDirectory(folder);
            using var file = new FileStream(Path.Combine(folder, _fileName), FileMode.Append, FileAccess.Write, FileShare.Read);
            // A new file opens with the UTF-8 mark, as text appended in UTF-8 does.
            if (file.Length == 0) file.Write(Encoding.UTF8.Preamble);
            file.Write(lines);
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
        lock (_gate)
        {
            _disposed = true;
            _json.Dispose();
        }
    }
}
