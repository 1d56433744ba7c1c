/*
 * Keeps the unlocked cutscenes of a character; a null list in the text becomes empty after
 * reading.
 */
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class CutscenesData : IJsonOnDeserialized
    {
        [JsonPropertyName("unlockedCutscenes")]
        public List<string> UnlockedCutscenes { get; set; } = [];

        void IJsonOnDeserialized.OnDeserialized() => UnlockedCutscenes ??= [];
    }
}
