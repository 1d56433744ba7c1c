/*
 * Holds one partner and its two photo lists, which are never null after reading. SaveMigration
 * fills the received list with a copy of the unlocked one for saves of version 1 or lower.
 */
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class PartnerData : IJsonOnDeserialized
    {
        /// <summary>
        /// The reader matches the parameters to Type and Gender by name; a missing one arrives as
        /// its default.
        /// </summary>
        [JsonConstructor]
        public PartnerData(PartnerType type, Gender gender)
        {
            Type = type;
            Gender = gender;
        }

        [JsonPropertyName("type")]
        public PartnerType Type { get; set; }

        [JsonPropertyName("gender")]
        public Gender Gender { get; set; }

        [JsonPropertyName("unlockedPhotos")]
        public List<int> UnlockedPhotos { get; set; } = [];

        /// <summary>Unlocked photos already delivered in the messenger; always a list of its own.</summary>
        [JsonPropertyName("receivedPhotos")]
        public List<int> ReceivedPhotos { get; set; } = [];

        void IJsonOnDeserialized.OnDeserialized()
        {
            UnlockedPhotos ??= [];
            ReceivedPhotos ??= [];
        }
    }
}
