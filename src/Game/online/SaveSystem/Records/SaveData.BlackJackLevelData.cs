/*
 * Pairs a partner type with a level, for the list in BlackJackProgressData.
 */
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class BlackJackLevelData
    {
        /// <summary>
        /// The JSON reader builds the record here and fills the setters; a missing level stays 0.
        /// </summary>
        public BlackJackLevelData()
        {
        }

        public BlackJackLevelData(PartnerType partnerType, int level)
        {
            this.partnerType = partnerType;
            this.level = level;
        }

        [JsonPropertyName("partnerType")]
        public PartnerType partnerType { get; set; }

        [JsonPropertyName("level")]
        public int level { get; set; }
    }
}
