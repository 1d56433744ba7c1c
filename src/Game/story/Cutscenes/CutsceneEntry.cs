using System.Text.Json.Serialization;

namespace Emberkite.Cutscenes;

/// <summary>One film of the catalogue: its key (on the server and in the save), its page picture and its bundled clips.</summary>
public sealed class CutsceneEntry
{
    [JsonPropertyName("key")] public string Key { get; set; } = "";

    /// <summary>Sprite path of the picture on the cutscenes page.</summary>
    [JsonPropertyName("thumbnail")] public string? Thumbnail { get; set; }

    /// <summary>File names under "Cutscenes/{key}/" beside the program, in playing order.</summary>
    [JsonPropertyName("clips")] public List<string> Clips { get; set; } = [];

    public bool IsUnlocked => Player.Character?.Cutscenes.IsUnlocked(Key) ?? false;
}
