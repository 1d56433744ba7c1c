/*
 * Serialises a StoryProgram into the text that StoryJsonReader.Read takes back. Write lays out the
 * header, variables, start and sections, then hands each node to WriteNode, which calls
 * WriteExpression for conditions and set values; that one recurses through operand trees. They
 * share one Utf8JsonWriter, so each must close the objects and arrays it opens. Variables go out
 * by name, although set nodes hold only an index.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Emberkite.Story.Expressions;
using Emberkite.Story.Model;

namespace Emberkite.Story.Json;

/// <summary>Writes a compiled story as JSON: fixed property order, two-space indents, "\n" line ends, the same bytes every time.</summary>
internal static class StoryJsonWriter
{
    /// <summary>
    /// NewLine is fixed because the default follows the platform, which would change the bytes
    /// between systems. The relaxed encoder leaves accented letters and apostrophes readable
    /// instead of escaping them. StoryStateJson borrows the encoder.
    /// </summary>
    internal static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(StoryProgram program)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so its block must end, and with it flush the last bytes, before
        // stream.ToArray is called.
        using (var json = new Utf8JsonWriter(stream, Options))
        {
            json.WriteStartObject();
            json.WriteString("format", StoryProgram.Format);
            json.WriteNumber("version", StoryProgram.Version);
            json.WriteStartArray("globalTags");
            foreach (var tag in program.GlobalTags) json.WriteStringValue(tag);
            json.WriteEndArray();
            json.WriteStartArray("variables");
            foreach (var variable in program.Variables)
            {
                json.WriteStartObject();
                json.WriteString("name", variable.Name);
                // The JSON type carries the kind: a flag of 1 goes out as true, a number of 1 as
                // 1, and the reader tells them apart by that alone.
                if (variable.Kind == ValueKind.Flag) json.WriteBoolean("value", variable.Initial != 0);
                else json.WriteNumber("value", variable.Initial);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteNumber("start", program.Start);
            json.WriteStartObject("sections");
            foreach (var (name, node) in program.Sections) json.WriteNumber(name, node);
            json.WriteEndObject();
            json.WriteStartArray("nodes");
            foreach (var node in program.Nodes) WriteNode(json, program, node);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    /// <summary>
    /// The first property written (line, choice, if or set) is what the reader recognises the node
    /// by, so a new kind needs one that no other node uses.
    /// </summary>
    private static void WriteNode(Utf8JsonWriter json, StoryProgram program, StoryNode node)
    {
        json.WriteStartObject();
        switch (node.Kind)
        {
            case NodeKind.Line:
                json.WriteString("line", node.Text);
                if (node.Tags.Length > 0)
                {
                    json.WriteStartArray("tags");
                    foreach (var tag in node.Tags) json.WriteStringValue(tag);
                    json.WriteEndArray();
                }
                json.WriteNumber("next", node.Next);
                break;
            case NodeKind.Choice:
                json.WriteStartArray("choice");
                foreach (var option in node.Options)
                {
                    json.WriteStartObject();
                    json.WriteString("text", option.Text);
                    if (option.Condition != null)
                    {
                        json.WritePropertyName("if");
                        WriteExpression(json, option.Condition);
                    }
                    json.WriteNumber("body", option.Body);
                    json.WriteEndObject();
                }
                json.WriteEndArray();
                json.WriteNumber("next", node.Next);
                break;
            case NodeKind.Branch:
                json.WritePropertyName("if");
                // Expression stays null on lines and choices, but branches and sets must have one;
                // the reader fills it in for both.
                WriteExpression(json, node.Expression!);
                json.WriteNumber("then", node.Next);
                json.WriteNumber("else", node.Else);
                break;
            case NodeKind.Set:
                json.WriteString("set", program.Variables[node.Variable].Name);
                json.WriteString("op", node.Operation switch
                {
                    SetOperation.Add => "+=",
                    SetOperation.Subtract => "-=",
                    _ => "=",
                });
                json.WritePropertyName("value");
                WriteExpression(json, node.Expression!);
                json.WriteNumber("next", node.Next);
                break;
        }
        json.WriteEndObject();
    }

    /// <summary>A number or true/false is a constant, a string a variable, an array an operator and its operands.</summary>
    private static void WriteExpression(Utf8JsonWriter json, StoryExpression expression)
    {
        switch (expression)
        {
            // Has to precede the plain constant case, which matches flags too and would write true
            // as 1, read back as a number.
            case ConstantExpression { Kind: ValueKind.Flag } flag:
                json.WriteBooleanValue(flag.Value != 0);
                break;
            case ConstantExpression number:
                json.WriteNumberValue(number.Value);
                break;
            case VariableExpression variable:
                json.WriteStringValue(variable.Name);
                break;
            case UnaryExpression unary:
                json.WriteStartArray();
                json.WriteStringValue(OperatorNames.Of(unary.Operator));
                WriteExpression(json, unary.Operand);
                json.WriteEndArray();
                break;
            // Operands go out left first, as the reader takes them by position: a tree for gold -
            // 1 > 2 becomes [">", ["-", "gold", 1], 2].
            case BinaryExpression binary:
                json.WriteStartArray();
                json.WriteStringValue(OperatorNames.Of(binary.Operator));
                WriteExpression(json, binary.Left);
                WriteExpression(json, binary.Right);
                json.WriteEndArray();
                break;
        }
    }
}
