/*
 * Holds the equipped clothes skin; a null in the text becomes a record with HasValue false, so no
 * skin counts as equipped.
 */
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class SkinsData : IJsonOnDeserialized
    {
        /// <summary>Id of the equipped clothes skin, if any.</summary>
        [JsonPropertyName("clothesSkin")]
        public NullableIntData ClothesSkin { get; set; } = new();

        void IJsonOnDeserialized.OnDeserialized() => ClothesSkin ??= new NullableIntData();
    }
}
