using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class StoryData : IJsonOnDeserialized
    {
        /// <summary>Messenger contacts that stories added.</summary>
        [JsonPropertyName("contacts")]
        public List<ContactData> Contacts { get; set; } = [];

        /// <summary>Ids of every story that was started; a story counts as completed from its start.</summary>
        [JsonPropertyName("completedStories")]
        public List<string> CompletedStories { get; set; } = [];

        void IJsonOnDeserialized.OnDeserialized()
        {
            Contacts ??= [];
            Contacts.RemoveAll(static c => c is null);
            CompletedStories ??= [];
        }
    }
}
