using System.Globalization;
using System.Text;
using System.Text.Json;
using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>
/// The device's record of grants, "purchases.jsonl" in the data folder: one JSON line per grant with its
/// time, product id and entry id. Lines are only ever appended, so a torn or damaged line costs that
/// line alone.
/// </summary>
public sealed class PurchaseLedger
{
    public const string FileName = "purchases.jsonl";

    private readonly string _path;

    public PurchaseLedger(string folder)
    {
        _path = Path.Combine(folder, FileName);
    }

    public string FilePath => _path;

    /// <summary>The readable entries, oldest first; a damaged line is logged and skipped.</summary>
    public List<PurchaseLedgerEntry> Read()
    {
        var entries = new List<PurchaseLedgerEntry>();
        if (!File.Exists(_path)) return entries;
        var number = 0;
        foreach (var line in File.ReadLines(_path, Encoding.UTF8))
        {
            number++;
            if (string.IsNullOrWhiteSpace(line)) continue;
            if (Parse(line) is { } entry) entries.Add(entry);
            else Debug.LogWarning($"Purchase ledger line {number.ToString(CultureInfo.InvariantCulture)} is damaged and was skipped");
        }
        return entries;
    }

    /// <summary>Appends one grant and flushes it to the disk before returning.</summary>
    public PurchaseLedgerEntry Append(string productId)
    {
        var entry = new PurchaseLedgerEntry(WallClock.UtcNow, productId, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        using var stream = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        // A line cut short by a crash gets its end, so the new entry does not join it.
        var separator = stream.Length > 0 && LastByte(stream) != (byte)'\n';
        stream.Seek(0, SeekOrigin.End);
        var line = (separator ? "\n" : "") + Format(entry) + "\n";
        stream.Write(Encoding.UTF8.GetBytes(line));
        stream.Flush(flushToDisk: true);
        return entry;
    }

    private static byte LastByte(FileStream stream)
    {
        stream.Seek(-1, SeekOrigin.End);
        return (byte)stream.ReadByte();
    }

    private static string Format(PurchaseLedgerEntry entry)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", entry.Time.ToString("O", CultureInfo.InvariantCulture));
            writer.WriteString("productId", entry.ProductId);
            writer.WriteString("entryId", entry.EntryId);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static PurchaseLedgerEntry? Parse(string line)
    {
        try
        {
            using var document = JsonDocument.Parse(line);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            if (!root.TryGetProperty("productId", out var product) || product.ValueKind != JsonValueKind.String) return null;
            if (!root.TryGetProperty("entryId", out var entryId) || entryId.ValueKind != JsonValueKind.String) return null;
            if (!root.TryGetProperty("time", out var time) || time.ValueKind != JsonValueKind.String
                || !DateTime.TryParseExact(time.GetString(), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at))
                return null;
            var id = product.GetString();
            return string.IsNullOrEmpty(id) ? null : new PurchaseLedgerEntry(at, id, entryId.GetString()!);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
