/*
 * Wraps JSON elements for the skeleton readers and turns wrong content into a
 * SkeletonFormatException. Parse yields the root, and the named getters step down from it through
 * TryGet or Required, extending the path as they go. The As methods then check the value's kind
 * before converting it. Getters with a fallback use it for absent members alone; a present member
 * of the wrong kind still throws.
 */
using System.Globalization;
using System.Text.Json;

namespace Emberkite.Engine;

/// <summary>A JSON value with the path that led to it, so every complaint names the file and the member.</summary>
internal readonly struct JsonMember(string file, string path, JsonElement element)
{
    public string File { get; } = file;

    public string Path { get; } = path;

    public JsonElement Element { get; } = element;

    public SkeletonFormatException Error(string problem) => new(File, Path, problem);

    /// <summary>
    /// The caller owns the document and must dispose it, but only after the last read, since
    /// members read from its memory.
    /// </summary>
    public static JsonMember Parse(string file, string text, out JsonDocument document)
    {
        try
        {
            document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            // LineNumber counts from 0, hence the added 1.
            throw new SkeletonFormatException(file, "(document)", $"malformed JSON at line {(e.LineNumber ?? 0) + 1}: {e.Message}");
        }
        var root = new JsonMember(file, "(root)", document.RootElement);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw root.Error("expected an object");
        return root;
    }

    /// <summary>
    /// The root's name is left out of paths: "pages" under the root, then "pages[0].width" further
    /// down.
    /// </summary>
    private JsonMember Child(string name, JsonElement value) => new(File, Path == "(root)" ? name : Path + "." + name, value);

    public bool TryGet(string name, out JsonMember member)
    {
        // An explicit null counts as absent. The element itself must be an object, or
        // TryGetProperty throws its own exception.
        if (Element.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null)
        {
            member = Child(name, value);
            return true;
        }
        member = default;
        return false;
    }

    /// <summary>
    /// The default element is never read here, as Error uses just the file and path.
    /// </summary>
    public JsonMember Required(string name) => TryGet(name, out var member) ? member : throw Child(name, default).Error("missing");

    public string String(string name) => Required(name).AsString();

    public string? OptionalString(string name) => TryGet(name, out var member) ? member.AsString() : null;

    public float Float(string name, float fallback) => TryGet(name, out var member) ? member.AsFloat() : fallback;

    public int Int(string name) => Required(name).AsInt();

    public bool Bool(string name, bool fallback)
    {
        if (!TryGet(name, out var member)) return fallback;
        return member.Element.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw member.Error("expected true or false"),
        };
    }

    public Color Color(string name, Color fallback)
    {
        if (!TryGet(name, out var member)) return fallback;
        var text = member.AsString();
        return Engine.Color.TryParseHex(text, out var color) ? color : throw member.Error($"not a colour \"{text}\" (RRGGBB or RRGGBBAA)");
    }

    public string AsString() =>
        Element.ValueKind == JsonValueKind.String ? Element.GetString()! : throw Error("expected a string");

    public float AsFloat()
    {
        // The finite check rejects numbers too large for a float, such as 1e999, which can parse
        // as infinity.
        if (Element.ValueKind != JsonValueKind.Number || !Element.TryGetSingle(out var value) || !float.IsFinite(value))
            throw Error("expected a number");
        return value;
    }

    /// <summary>
    /// Rejects fractions such as 1.5 and values outside the int range.
    /// </summary>
    public int AsInt() =>
        Element.ValueKind == JsonValueKind.Number && Element.TryGetInt32(out var value) ? value : throw Error("expected a whole number");

    /// <summary>The items of an array member; an absent member is an empty list.</summary>
    public IEnumerable<JsonMember> Items(string name)
    {
        // Runs lazily: errors appear as the caller enumerates, after earlier items have already
        // been handed out.
        if (!TryGet(name, out var array)) yield break;
        if (array.Element.ValueKind != JsonValueKind.Array) throw array.Error("expected an array");
        var index = 0;
        foreach (var item in array.Element.EnumerateArray())
        {
            var member = new JsonMember(File, array.Path + "[" + index.ToString(CultureInfo.InvariantCulture) + "]", item);
            if (item.ValueKind != JsonValueKind.Object) throw member.Error("expected an object");
            yield return member;
            index++;
        }
    }

    /// <summary>
    /// Gives 0 for a member that is not an array, where Items would throw.
    /// </summary>
    public int Count(string name) => TryGet(name, out var array) && array.Element.ValueKind == JsonValueKind.Array ? array.Element.GetArrayLength() : 0;
}
