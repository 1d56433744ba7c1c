using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>A random event: a short text with choices. Its text key is also its identity.</summary>
public sealed class RandomEvent
{
    [JsonInclude, JsonPropertyName("textKey")]
    internal string _textKey = "";

    [JsonInclude, JsonPropertyName("choices")]
    internal List<RandomEventChoice> _choices = [];

    public RandomEvent(string textKey)
    {
        _textKey = textKey;
    }

    [JsonConstructor]
    private RandomEvent()
    {
    }

    public string Id => _textKey;

    public string Text => _textKey.Localize(true);

    public List<RandomEventChoice> Choices => _choices;
}
