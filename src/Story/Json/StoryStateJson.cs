/*
 * Converts between a State record and compact JSON, in both directions against a StoryProgram.
 * Write takes variable names and kinds from the program. Read checks the header and node count
 * first, then the position, then the answer, whose range depends on the node at that position, and
 * the variables last. The program is only read, never changed, and a State is returned only once
 * the checks have passed.
 */
using System.Text;
using System.Text.Json;
using Emberkite.Story.Expressions;
using Emberkite.Story.Model;

namespace Emberkite.Story.Json;

/// <summary>
/// A story's saved state: the node it rests on (-1 at the end), the option taken but not yet echoed,
/// whether the first line has gone, the tags of the line last given, and the variables by name. The node
/// count ties it to the compiled story it came from.
/// </summary>
internal static class StoryStateJson
{
    public const string Format = "emberkite-story-state";
    public const int Version = 1;

    /// <summary>
    /// Values runs parallel to program.Variables: entry i belongs to variable i, with flags as 0 or
    /// 1. Answer is -1 when no option is pending.
    /// </summary>
    public sealed record State(int Position, int Answer, bool Started, int[] Values, IReadOnlyList<string> Tags);

    public static string Write(StoryProgram program, State state)
    {
        using var stream = new MemoryStream();
        // Only the encoder is shared with the story writer; indentation stays off, so the state is
        // a single line.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = StoryJsonWriter.Options.Encoder }))
        {
            json.WriteStartObject();
            json.WriteString("format", Format);
            json.WriteNumber("version", Version);
            json.WriteNumber("nodes", program.Nodes.Length);
            json.WriteNumber("position", state.Position);
            json.WriteNumber("answer", state.Answer);
            json.WriteBoolean("started", state.Started);
            json.WriteStartArray("tags");
            foreach (var tag in state.Tags) json.WriteStringValue(tag);
            json.WriteEndArray();
            json.WriteStartObject("variables");
            // Needs at least as many values as there are variables, or the index fails.
            for (var i = 0; i < program.Variables.Length; i++)
            {
                var variable = program.Variables[i];
                if (variable.Kind == ValueKind.Flag) json.WriteBoolean(variable.Name, state.Values[i] != 0);
                else json.WriteNumber(variable.Name, state.Values[i]);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    public static State Read(StoryProgram program, string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return Read(program, document.RootElement);
        }
        catch (StoryFormatException)
        {
            throw;
        }
        catch (Exception ex)
        {
            throw new StoryFormatException("The story state is not valid JSON: " + ex.Message, ex);
        }
    }

    private static State Read(StoryProgram program, JsonElement root)
    {
        Require(root.ValueKind == JsonValueKind.Object, "not a JSON object");
        Require(String(root, "format") == Format, $"the format is not \"{Format}\"");
        Require(Int(root, "version") == Version, $"the version is not {Version}");
        var nodes = program.Nodes;
        Require(Int(root, "nodes") == nodes.Length, "it belongs to another story");
        var position = Int(root, "position");
        var answer = Int(root, "answer");
        Require(position >= StoryNode.End && position < nodes.Length, "the position is not a node");
        // The end, -1, has no node to look up, so it takes the other path.
        if (position >= 0)
        {
            var node = nodes[position];
            // Only lines and choices count as resting places; the index of a branch or set is
            // refused.
            Require(node.Kind is NodeKind.Line or NodeKind.Choice, "the position is not a line or a choice point");
            // A line allows only -1. A choice with 3 options allows -1 to 2, so an accepted answer
            // other than -1 can index Options.
            Require(answer == -1 || (node.Kind == NodeKind.Choice && answer >= 0 && answer < node.Options.Length), "the answer is not an option there");
        }
        else
        {
            Require(answer == -1, "an answer at the end");
        }
        Require(root.TryGetProperty("started", out var started) && started.ValueKind is JsonValueKind.True or JsonValueKind.False, "'started' is missing");
        // Element kinds are checked here because GetString in the statement below would throw on a
        // number.
        Require(root.TryGetProperty("tags", out var tagsElement) && tagsElement.ValueKind == JsonValueKind.Array
            && tagsElement.EnumerateArray().All(t => t.ValueKind == JsonValueKind.String), "'tags' is missing or not a list of texts");
        var tags = tagsElement.EnumerateArray().Select(t => t.GetString()!).ToArray();
        Require(root.TryGetProperty("variables", out var variables) && variables.ValueKind == JsonValueKind.Object, "'variables' is missing");
        var values = new int[program.Variables.Length];
        var seen = 0;
        foreach (var property in variables.EnumerateObject())
        {
            // Matching by name lets the file list variables in any order, while values keeps the
            // program's order.
            var index = Array.FindIndex(program.Variables, v => v.Name == property.Name);
            Require(index >= 0, $"unknown variable '{property.Name}'");
            var value = property.Value;
            // The expected kind comes from the program, not the file: a flag stored as 1 instead
            // of true is refused, as is a number beyond the int range.
            values[index] = program.Variables[index].Kind switch
            {
                ValueKind.Flag when value.ValueKind == JsonValueKind.True => 1,
                ValueKind.Flag when value.ValueKind == JsonValueKind.False => 0,
                ValueKind.Number when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) => number,
                _ => throw new StoryFormatException($"The story state is malformed: variable '{property.Name}' has a value of the wrong kind."),
            };
            seen++;
        }
        Require(seen == program.Variables.Length, "variables are missing or repeated");
        return new State(position, answer, started.ValueKind == JsonValueKind.True, values, tags);
    }

    /// <summary>
    /// Missing and non-text both give null, which then fails the comparison with Format.
    /// </summary>
    private static string? String(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static int Int(JsonElement element, string name)
    {
        // Discards the number and fetches it again below, as an out variable set late in an &&
        // chain is not definitely assigned afterwards.
        Require(element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _), $"'{name}' is missing or not a whole number");
        return value.GetInt32();
    }

    private static void Require(bool condition, string message)
    {
        if (!condition) throw new StoryFormatException("The story state is malformed: " + message + ".");
    }
}
