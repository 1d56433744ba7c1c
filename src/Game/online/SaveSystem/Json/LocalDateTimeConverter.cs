using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

/// <summary>
/// Keeps a date-time local: written in the writer's ISO form with the local offset, and read back
/// as local time whatever offset (or none) the text carries.
/// </summary>
internal sealed class LocalDateTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String || !reader.TryGetDateTime(out var value))
            throw new JsonException("Expected an ISO 8601 date-time text.");
        return AsLocal(value);
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(AsLocal(value));

    private static DateTime AsLocal(DateTime value) => value.Kind switch
    {
        DateTimeKind.Utc => value.ToLocalTime(),
        DateTimeKind.Unspecified => DateTime.SpecifyKind(value, DateTimeKind.Local),
        _ => value,
    };
}
