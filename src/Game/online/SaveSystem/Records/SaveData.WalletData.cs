/*
 * Holds the character's money, 0 unless the constructor or the JSON text gives an amount.
 */
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class WalletData
    {
        public WalletData()
        {
        }

        public WalletData(int money) => Money = money;

        [JsonPropertyName("money")]
        public int Money { get; set; }
    }
}
