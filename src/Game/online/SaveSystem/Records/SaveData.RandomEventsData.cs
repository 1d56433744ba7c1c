using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class RandomEventsData : IJsonOnDeserialized
    {
        /// <summary>Ids of the most recent random events, oldest first.</summary>
        [JsonPropertyName("lastEvents")]
        public List<string> LastEvents { get; set; } = [];

        void IJsonOnDeserialized.OnDeserialized() => LastEvents ??= [];
    }
}
