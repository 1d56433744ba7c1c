using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>One choice of a random event: its button text, its result text and its effects in order.</summary>
public sealed class RandomEventChoice
{
    [JsonInclude, JsonPropertyName("textKey")]
    internal string _textKey = "";

    [JsonInclude, JsonPropertyName("resultTextKey")]
    internal string _resultTextKey = "";

    [JsonInclude, JsonPropertyName("modifiers")]
    internal List<RandomEventModifier> _modifiers = [];

    public RandomEventChoice(string textKey, string resultTextKey)
    {
        _textKey = textKey;
        _resultTextKey = resultTextKey;
    }

    [JsonConstructor]
    private RandomEventChoice()
    {
    }

    public string TextKey => _textKey;

    public string ResultTextKey => _resultTextKey;

    public string Text => _textKey.Localize(true);

    public string ResultText => _resultTextKey.Localize(true);

    public List<RandomEventModifier> Modifiers => _modifiers;

    /// <summary>Applies the effects in order, each in full before the next, so each meter change is clamped on its own.</summary>
    public void Process()
    {
        foreach (var modifier in _modifiers) modifier.Process();
    }
}
