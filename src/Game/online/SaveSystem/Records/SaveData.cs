using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

/// <summary>
/// The whole save of the device: every character, the sign-in record and the identity of this save line.
/// Members are written in declaration order; the nested records are its sections.
/// </summary>
public sealed partial class SaveData : IJsonOnDeserialized
{
    [JsonPropertyName("guid")]
    public string? Guid { get; set; }

    [JsonPropertyName("applicationVersion")]
    public string? ApplicationVersion { get; set; }

    [JsonPropertyName("saveVersion")]
    public int SaveVersion { get; set; }

    [JsonPropertyName("characters")]
    public List<CharacterData> Characters { get; set; } = [];

    [JsonPropertyName("auth")]
    public AuthData Auth { get; set; } = new();

    void IJsonOnDeserialized.OnDeserialized()
    {
        // A null in the text must not leave a hole the game would trip over later.
        Characters ??= [];
        Characters.RemoveAll(static c => c is null);
        Auth ??= new AuthData();
    }
}
