/*
 * Carries a key and a face from the line tables to the speaker, filled by the sheet import's
 * constructor call or by JSON deserialization.
 */
using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>One partner line: its localisation key and the face it is said with.</summary>
public sealed class DialogueLine
{
    [JsonInclude, JsonPropertyName("_key")]
    internal string _key = "";

    /// <summary>
    /// A JSON row without this property keeps Neutral, the enum's zero value.
    /// </summary>
    [JsonInclude, JsonPropertyName("_expression")]
    internal FacialExpression _expression;

    public DialogueLine(string key, FacialExpression expression = FacialExpression.Neutral)
    {
        _key = key;
        _expression = expression;
    }

    [JsonConstructor]
    private DialogueLine()
    {
    }

    public string Key => _key;

    public FacialExpression Expression => _expression;

    public override string ToString() => $"Key: {_key} Expression: {_expression}";
}
