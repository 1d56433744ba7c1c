/*
 * Keeps the partners met and the type of the active one.
 */
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class PartnersData : IJsonOnDeserialized
    {
        /// <summary>The partners met so far, in the order they joined.</summary>
        [JsonPropertyName("all")]
        public List<PartnerData> All { get; set; } = [];

        [JsonPropertyName("activeType")]
        public PartnerType ActiveType { get; set; }

        void IJsonOnDeserialized.OnDeserialized()
        {
            All ??= [];
            // Runs after the null check, since it needs a list; dropping null entries lets
            // SaveMigration walk the partners without checks.
            All.RemoveAll(static p => p is null);
        }
    }
}
