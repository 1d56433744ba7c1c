using System.Buffers;
using System.Buffers.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Emberkite.Server.Endpoints;

/// <summary>
/// Writes the progress answer record by hand: the same bytes as the record's JSON, but the save goes from
/// its UTF-8 straight to Base64 in the body, unescaped (Base64 has nothing to escape), instead of through
/// a string of several tens of kilobytes that the writer would check character by character.
/// </summary>
internal static class ProgressAnswer
{
    private static readonly JsonWriterOptions _options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary><c>{"user_id":…,"state":…,"guid":…}</c>; state is the Base64 of <paramref name="saveUtf8"/>, or null.</summary>
    public static byte[] Write(string userId, ReadOnlySpan<byte> saveUtf8, bool hasState, string? guid)
    {
        var buffer = new ArrayBufferWriter<byte>(Base64.GetMaxEncodedToUtf8Length(saveUtf8.Length) + 256);
        using (var writer = new Utf8JsonWriter(buffer, _options))
        {
            writer.WriteStartObject();
            writer.WriteString("user_id", userId);
            writer.WritePropertyName("state");
            if (hasState)
            {
                var quoted = new byte[Base64.GetMaxEncodedToUtf8Length(saveUtf8.Length) + 2];
                Base64.EncodeToUtf8(saveUtf8, quoted.AsSpan(1), out _, out var written);
                quoted[0] = quoted[written + 1] = (byte)'"';
                writer.WriteRawValue(quoted.AsSpan(0, written + 2), skipInputValidation: true);
            }
            else
            {
                writer.WriteNullValue();
            }
            if (guid is null) writer.WriteNull("guid");
            else writer.WriteString("guid", guid);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }
}
