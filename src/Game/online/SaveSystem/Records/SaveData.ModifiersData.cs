/*
 * Holds a character's two meters as plain floats, stored just as they are given.
 */
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    /// <summary>The relationship and reputation meters, 0 to 100.</summary>
    public sealed class ModifiersData
    {
        /// <summary>
        /// Used by the JSON reader, and by CharacterData for a null section; both meters start at
        /// 0.
        /// </summary>
        public ModifiersData()
        {
        }

        public ModifiersData(float relationship, float reputation)
        {
            Relationship = relationship;
            Reputation = reputation;
        }

        [JsonPropertyName("relationship")]
        public float Relationship { get; set; }

        [JsonPropertyName("reputation")]
        public float Reputation { get; set; }
    }
}
