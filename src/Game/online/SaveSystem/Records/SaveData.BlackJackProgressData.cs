using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class BlackJackProgressData : IJsonOnDeserialized
    {
        /// <summary>One record per partner that has ever had a level set, in order of first setting.</summary>
        [JsonPropertyName("girlsLevels")]
        public List<BlackJackLevelData> girlsLevels { get; set; } = [];

        void IJsonOnDeserialized.OnDeserialized()
        {
            girlsLevels ??= [];
            girlsLevels.RemoveAll(static l => l is null);
        }
    }
}
