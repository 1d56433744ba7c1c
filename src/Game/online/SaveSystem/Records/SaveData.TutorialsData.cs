/*
 * Keeps a character's tutorial switch, off unless set, and the tutorials completed; a null list in
 * the text becomes empty after reading, so callers can use it unchecked.
 */
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class TutorialsData : IJsonOnDeserialized
    {
        /// <summary>Tutorials are switched on for this character.</summary>
        [JsonPropertyName("isEnabled")]
        public bool isEnabled { get; set; }

        [JsonPropertyName("completedTutorials")]
        public List<TutorialId> CompletedTutorials { get; set; } = [];

        void IJsonOnDeserialized.OnDeserialized() => CompletedTutorials ??= [];
    }
}
