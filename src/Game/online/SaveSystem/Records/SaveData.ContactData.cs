/*
 * Holds a contact's id, which stays null when the text lacks it.
 */
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class ContactData
    {
        [JsonPropertyName("id")]
        public string? Id { get; set; }
    }
}
