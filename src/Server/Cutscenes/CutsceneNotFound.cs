using System.Text.Json.Serialization;

namespace Emberkite.Server.Cutscenes;

/// <summary>The 404 of an unknown key: a cutscene record whose key and clips are null, and an error record's message.</summary>
internal sealed class CutsceneNotFound(string language)
{
    [JsonPropertyName("key")] public string? Key => null;
    [JsonPropertyName("language")] public string Language { get; } = language;
    [JsonPropertyName("video_urls")] public List<string>? VideoUrls => null;
    [JsonPropertyName("error")] public string Error => "no video is kept for this cutscene";
}
