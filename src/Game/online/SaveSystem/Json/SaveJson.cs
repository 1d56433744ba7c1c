using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Emberkite.SaveSystem;

/// <summary>
/// The save's text form: one compact UTF-8 JSON object without a byte-order mark, every member written,
/// enumerations as integers. The file and the server copy share it.
/// </summary>
public static class SaveJson
{
    private static readonly JsonTypeInfo<SaveData> _info = CreateInfo();

    public static byte[] ToUtf8(SaveData data) => JsonSerializer.SerializeToUtf8Bytes(data, _info);

    public static string ToJson(SaveData data) => JsonSerializer.Serialize(data, _info);

    /// <summary>Reads a save; members missing from the text keep a new record's values, unknown ones are ignored.</summary>
    /// <exception cref="JsonException">The text is not a save object or a member has the wrong type.</exception>
    public static SaveData FromUtf8(ReadOnlySpan<byte> utf8)
    {
        if (utf8.StartsWith("\uFEFF"u8)) utf8 = utf8[3..];
        return JsonSerializer.Deserialize(utf8, _info) ?? throw new JsonException("The save is null.");
    }

    /// <inheritdoc cref="FromUtf8"/>
    public static SaveData FromJson(string json) =>
        JsonSerializer.Deserialize(json.AsSpan().TrimStart('\uFEFF'), _info) ?? throw new JsonException("The save is null.");

    private static JsonTypeInfo<SaveData> CreateInfo()
    {
        var options = new JsonSerializerOptions
        {
            // Letters of every script stay plain UTF-8 instead of \u escapes; markup characters are still escaped.
            Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
            Converters = { new StatCounterConverter() },
        };
        return new SaveJsonContext(options).SaveData;
    }
}
