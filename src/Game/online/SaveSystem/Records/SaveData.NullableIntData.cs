using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    /// <summary>An optional integer: <see cref="Value"/> counts only while <see cref="HasValue"/> is true.</summary>
    public sealed class NullableIntData
    {
        [JsonPropertyName("value")]
        public int Value { get; set; }

        [JsonPropertyName("hasValue")]
        public bool HasValue { get; set; }
    }
}
