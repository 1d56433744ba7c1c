/*
 * Reads and writes one counter by hand, straight on the UTF-8 tokens. Read takes the members in
 * whatever order they come until the closing brace, while Write puts out id first and then value.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

/// <summary>Writes a <see cref="StatCounter"/> as {"id":..,"value":..}; a missing member reads as 0, unknown ones are skipped.</summary>
internal sealed class StatCounterConverter : JsonConverter<StatCounter>
{
    private static ReadOnlySpan<byte> IdKey => "id"u8;

    private static ReadOnlySpan<byte> ValueKey => "value"u8;

    public override StatCounter? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("Expected a counter object.");
        var counter = new StatCounter();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            if (reader.TokenType != JsonTokenType.PropertyName) throw new JsonException("Expected a member name.");
            // The name is compared before the reader moves on, because afterwards it holds the
            // value token.
            var isId = reader.ValueTextEquals(IdKey);
            var isValue = !isId && reader.ValueTextEquals(ValueKey);
            reader.Read();
            // A repeated member overwrites the earlier one: {"value":3,"id":7,"value":5} gives id
            // 7 and value 5.
            if (isId) counter.id = reader.GetInt32();
            else if (isValue) counter.value = reader.GetInt32();
            else reader.Skip();
        }
        return counter;
    }

    public override void Write(Utf8JsonWriter writer, StatCounter value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber(IdKey, value.id);
        writer.WriteNumber(ValueKey, value.value);
        writer.WriteEndObject();
    }
}
