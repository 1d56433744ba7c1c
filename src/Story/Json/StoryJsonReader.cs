/*
 * Turns JSON text into a StoryProgram. The header is checked first, then variables are read ahead
 * of nodes, because expressions and sets refer to variables by name and need their indices and
 * kinds. The node count is also taken up front, so a node may point to a later one. ReadNode
 * builds each node with the help of Expression, Next and Index, and the first check that fails
 * throws. Nothing is kept between calls.
 */
using System.Text.Json;
using Emberkite.Story.Expressions;
using Emberkite.Story.Model;

namespace Emberkite.Story.Json;

/// <summary>
/// Reads a compiled story and checks everything the runtime relies on (indices in range, known
/// variables, operand kinds), so a bad file fails here with a <see cref="StoryFormatException"/> and
/// never later while playing.
/// </summary>
internal static class StoryJsonReader
{
    public static StoryProgram Read(string text)
    {
        try
        {
            // Strings taken out with GetString are copies of their own, so the program outlives
            // the document disposed here.
            using var document = JsonDocument.Parse(text);
            return Read(document.RootElement);
        }
        catch (StoryFormatException)
        {
            // Rethrown untouched, or the general catch below would wrap a precise message in one
            // about invalid JSON.
            throw;
        }
        catch (Exception ex)
        {
            // JsonException, and whatever a hostile file provokes: one exception type for the caller.
            throw new StoryFormatException("The compiled story is not valid JSON: " + ex.Message, ex);
        }
    }

    private static StoryProgram Read(JsonElement root)
    {
        // Comes first because TryGetProperty throws on anything but an object; the kind tests
        // ahead of TryGetInt32 further on serve the same end.
        Require(root.ValueKind == JsonValueKind.Object, "the file is not a JSON object");
        Require(root.TryGetProperty("format", out var format) && format.ValueKind == JsonValueKind.String
            && format.GetString() == StoryProgram.Format, $"the file's format is not \"{StoryProgram.Format}\"");
        Require(root.TryGetProperty("version", out var version) && version.ValueKind == JsonValueKind.Number
            && version.TryGetInt32(out var v) && v == StoryProgram.Version, $"the file's version is not {StoryProgram.Version}");

        var globalTags = ReadStrings(Property(root, "globalTags", JsonValueKind.Array), "globalTags");
        var variables = ReadVariables(Property(root, "variables", JsonValueKind.Array));
        var nodesElement = Property(root, "nodes", JsonValueKind.Array);
        var count = nodesElement.GetArrayLength();
        // May be -1, as may section and option targets: Index accepts StoryNode.End. With no nodes
        // at all, -1 is the only index that passes.
        var start = Index(Property(root, "start", JsonValueKind.Number), count, "start");
        var sections = new List<KeyValuePair<string, int>>();
        foreach (var section in Property(root, "sections", JsonValueKind.Object).EnumerateObject())
            sections.Add(new(section.Name, Index(section.Value, count, "section " + section.Name)));

        // Gives each name its place in the variables array. ReadVariables has refused duplicates,
        // so no entry is overwritten.
        var byName = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < variables.Length; i++) byName[variables[i].Name] = i;
        var nodes = new StoryNode[count];
        var n = 0;
        foreach (var element in nodesElement.EnumerateArray())
        {
            nodes[n] = ReadNode(element, count, variables, byName, n);
            n++;
        }
        return new StoryProgram { GlobalTags = globalTags, Variables = variables, Start = start, Sections = [.. sections], Nodes = nodes };
    }

    /// <summary>
    /// Takes a variable's kind from its JSON value, as there is no separate field for it: true
    /// gives a Flag starting at 1, 12 a Number starting at 12. A fraction, or a number outside the
    /// int range such as 3000000000, fails TryGetInt32 and lands in the throwing arm.
    /// </summary>
    private static StoryVariable[] ReadVariables(JsonElement array)
    {
        var variables = new List<StoryVariable>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var element in array.EnumerateArray())
        {
            Require(element.ValueKind == JsonValueKind.Object, "a variable is not an object");
            var name = Property(element, "name", JsonValueKind.String).GetString()!;
            // seen.Add returns false for a name already there; the comparison is ordinal, so
            // "Gold" and "gold" are two variables.
            Require(name.Length > 0 && seen.Add(name), $"variable '{name}' is empty or declared twice");
            Require(element.TryGetProperty("value", out var value), $"variable '{name}' has no value");
            variables.Add(value.ValueKind switch
            {
                JsonValueKind.True => new StoryVariable(name, ValueKind.Flag, 1),
                JsonValueKind.False => new StoryVariable(name, ValueKind.Flag, 0),
                JsonValueKind.Number when value.TryGetInt32(out var number) => new StoryVariable(name, ValueKind.Number, number),
                _ => throw new StoryFormatException($"Variable '{name}' is neither a whole number nor true/false."),
            });
        }
        return [.. variables];
    }

    /// <summary>
    /// Tells the kind of a node by which property it has, tried in the order line, choice, if, set;
    /// the first one found decides and leftovers are ignored. The count bounds the node's targets,
    /// and "at" is its own index, used only in messages.
    /// </summary>
    private static StoryNode ReadNode(JsonElement element, int count, StoryVariable[] variables, Dictionary<string, int> byName, int at)
    {
        Require(element.ValueKind == JsonValueKind.Object, $"node {at} is not an object");
        if (element.TryGetProperty("line", out var line))
        {
            Require(line.ValueKind == JsonValueKind.String, $"node {at}: the line is not text");
            var tags = element.TryGetProperty("tags", out var tagArray) ? ReadStrings(tagArray, $"node {at} tags") : [];
            return new StoryNode { Kind = NodeKind.Line, Text = line.GetString()!, Tags = tags, Next = Next(element, count, at) };
        }
        if (element.TryGetProperty("choice", out var choice))
        {
            Require(choice.ValueKind == JsonValueKind.Array && choice.GetArrayLength() > 0, $"node {at}: a choice needs options");
            var options = new List<StoryOption>();
            foreach (var option in choice.EnumerateArray())
            {
                Require(option.ValueKind == JsonValueKind.Object, $"node {at}: an option is not an object");
                // A missing condition stays null rather than becoming a constant true, and the
                // writer relies on that null to leave "if" out again.
                var condition = option.TryGetProperty("if", out var c) ? Condition(c, variables, byName, at) : null;
                options.Add(new StoryOption
                {
                    Text = Property(option, "text", JsonValueKind.String).GetString()!,
                    Condition = condition,
                    Body = Index(Property(option, "body", JsonValueKind.Number), count, $"node {at} option body"),
                });
            }
            return new StoryNode { Kind = NodeKind.Choice, Options = [.. options], Next = Next(element, count, at) };
        }
        if (element.TryGetProperty("if", out var branch))
        {
            // A branch keeps its "then" target in Next and has no "next" property of its own.
            return new StoryNode
            {
                Kind = NodeKind.Branch,
                Expression = Condition(branch, variables, byName, at),
                Next = Index(Property(element, "then", JsonValueKind.Number), count, $"node {at} then"),
                Else = Index(Property(element, "else", JsonValueKind.Number), count, $"node {at} else"),
            };
        }
        if (element.TryGetProperty("set", out var set))
        {
            if (set.ValueKind != JsonValueKind.String || !byName.TryGetValue(set.GetString()!, out var variable))
                throw new StoryFormatException($"Node {at} sets an unknown variable.");
            var operation = Property(element, "op", JsonValueKind.String).GetString() switch
            {
                "=" => SetOperation.Assign,
                "+=" => SetOperation.Add,
                "-=" => SetOperation.Subtract,
                _ => throw new StoryFormatException($"Node {at}: unknown set operation."),
            };
            // Undefined asks for any JSON kind, because a value can be a number, true/false, a
            // variable name or an operator array; a missing property still fails.
            var value = Expression(Property(element, "value", JsonValueKind.Undefined), variables, byName, at);
            var kind = variables[variable].Kind;
            // Kinds must match, and += and -= need a number besides: adding true to a flag fails
            // although both sides are flags.
            Require(value.Kind == kind && (operation == SetOperation.Assign || kind == ValueKind.Number), $"node {at}: the value does not fit variable '{variables[variable].Name}'");
            return new StoryNode { Kind = NodeKind.Set, Variable = variable, Operation = operation, Expression = value, Next = Next(element, count, at) };
        }
        throw new StoryFormatException($"Node {at} is neither a line, a choice, a condition nor a set.");
    }

    private static StoryExpression Condition(JsonElement element, StoryVariable[] variables, Dictionary<string, int> byName, int at)
    {
        var condition = Expression(element, variables, byName, at);
        Require(condition.Kind == ValueKind.Flag, $"node {at}: a condition is not yes/no");
        return condition;
    }

    /// <summary>
    /// Builds the tree from the leaves up, so operand kinds are known when an operator is checked.
    /// For example ["&lt;", "gold", 5] with a number variable gold reads both operands as Number,
    /// CheckOperands returns null and a Less node comes out. Whatever fits no case, or fails its
    /// guard, leaves the switch and reaches the throw at the end. JsonDocument's default depth
    /// limit also bounds the recursion.
    /// </summary>
    private static StoryExpression Expression(JsonElement element, StoryVariable[] variables, Dictionary<string, int> byName, int at)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.True:
                return new ConstantExpression(1, ValueKind.Flag);
            case JsonValueKind.False:
                return new ConstantExpression(0, ValueKind.Flag);
            case JsonValueKind.Number when element.TryGetInt32(out var number):
                return new ConstantExpression(number, ValueKind.Number);
            case JsonValueKind.String when byName.TryGetValue(element.GetString()!, out var index):
                return new VariableExpression(index, variables[index].Name, variables[index].Kind);
            // Two elements are an operator and one operand, three an operator and two; the length
            // settles which names are allowed.
            case JsonValueKind.Array when element.GetArrayLength() is 2 or 3 && element[0].ValueKind == JsonValueKind.String:
                var name = element[0].GetString()!;
                if (element.GetArrayLength() == 2)
                {
                    var operand = Expression(element[1], variables, byName, at);
                    if (name == "not" && operand.Kind == ValueKind.Flag) return new UnaryExpression(ExpressionOperator.Not, operand);
                    if (name == "neg" && operand.Kind == ValueKind.Number) return new UnaryExpression(ExpressionOperator.Negate, operand);
                }
                else if (OperatorNames.TryParseBinary(name, out var op))
                {
                    var left = Expression(element[1], variables, byName, at);
                    var right = Expression(element[2], variables, byName, at);
                    if (OperatorNames.CheckOperands(op, left.Kind, right.Kind) == null) return new BinaryExpression(op, left, right);
                }
                break;
        }
        throw new StoryFormatException($"Node {at}: malformed expression {element.GetRawText()}.");
    }

    private static int Next(JsonElement element, int count, int at) =>
        Index(Property(element, "next", JsonValueKind.Number), count, $"node {at} next");

    /// <summary>
    /// Accepts targets from -1 up to, but not including, count: with 4 nodes, -1 to 3 pass and 4
    /// fails.
    /// </summary>
    private static int Index(JsonElement element, int count, string what)
    {
        Require(element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var index) && index >= StoryNode.End && index < count,
            $"{what} is not a node index");
        // Read a second time because C# does not treat index as assigned after the && chain above.
        return element.GetInt32();
    }

    /// <summary>
    /// A JSON null among the elements is refused like any other non-text, so the array holds no
    /// null strings.
    /// </summary>
    private static string[] ReadStrings(JsonElement array, string what)
    {
        Require(array.ValueKind == JsonValueKind.Array, what + " is not a list");
        var strings = new string[array.GetArrayLength()];
        var i = 0;
        foreach (var element in array.EnumerateArray())
        {
            Require(element.ValueKind == JsonValueKind.String, what + " holds something other than text");
            strings[i++] = element.GetString()!;
        }
        return strings;
    }

    /// <summary>The property, of that JSON kind unless <see cref="JsonValueKind.Undefined"/> (any kind).</summary>
    private static JsonElement Property(JsonElement element, string name, JsonValueKind kind)
    {
        Require(element.TryGetProperty(name, out var value) && (kind == JsonValueKind.Undefined || value.ValueKind == kind),
            $"'{name}' is missing or not of the right kind");
        return value;
    }

    private static void Require(bool condition, string message)
    {
        if (!condition) throw new StoryFormatException("The compiled story is malformed: " + message + ".");
    }
}
