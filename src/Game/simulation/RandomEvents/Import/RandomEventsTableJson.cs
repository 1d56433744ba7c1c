/*
 * Turns a sequence of events into JSON text by walking events, choices and modifiers in nested
 * loops, writing the properties by hand in a fixed order. The property names match the
 * JsonPropertyName attributes on the three model classes, so a rename there needs the same change
 * here.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Emberkite;

/// <summary>Writes the random-events resource the way it is committed: one-space indents, line feeds, a final line feed.</summary>
public static class RandomEventsTableJson
{
    public static string Write(IEnumerable<RandomEvent> events)
    {
        using var stream = new MemoryStream();
        // This inner block disposes the writer before the stream is read; disposal flushes its
        // buffer, without which the end of the JSON would be missing.
        using (var json = new Utf8JsonWriter(stream, Options(1)))
        {
            json.WriteStartObject();
            json.WriteStartArray("randomEvents");
            foreach (var randomEvent in events)
            {
                json.WriteStartObject();
                json.WriteString("textKey", randomEvent.Id);
                json.WriteStartArray("choices");
                foreach (var choice in randomEvent.Choices)
                {
                    json.WriteStartObject();
                    json.WriteString("textKey", choice.TextKey);
                    json.WriteString("resultTextKey", choice.ResultTextKey);
                    json.WriteStartArray("modifiers");
                    foreach (var modifier in choice.Modifiers)
                    {
                        json.WriteStartObject();
                        // Written as the enum member's name, "Money" rather than 0, so renaming a
                        // member changes the output.
                        json.WriteString("type", modifier.Type.ToString());
                        json.WriteNumber("value", modifier.Value);
                        json.WriteEndObject();
                    }
                    json.WriteEndArray();
                    json.WriteEndObject();
                }
                json.WriteEndArray();
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    /// <summary>
    /// The fixed line feed keeps the output the same on every platform; the relaxed encoder leaves
    /// characters such as &amp; and ' unescaped.
    /// </summary>
    internal static JsonWriterOptions Options(int indent) => new()
    {
        Indented = true,
        IndentSize = indent,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}
