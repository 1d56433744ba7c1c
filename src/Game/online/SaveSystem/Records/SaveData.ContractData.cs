using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    /// <summary>The employment contract: its length and the in-game day it was signed, both in ticks.</summary>
    public sealed class ContractData
    {
        [JsonPropertyName("termTicks")]
        public long termTicks { get; set; }

        // The file's key has always been "dataTicks"; older saves and the server copy use it.
        [JsonPropertyName("dataTicks")]
        public long dateTicks { get; set; }

        [JsonPropertyName("wasPopupShown")]
        public bool WasPopupShown { get; set; }
    }
}
