using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

/// <summary>Where a cutscene's video can be streamed from, per language. A new record has every member null.</summary>
public sealed class CutSceneVideoData
{
    [JsonPropertyName("key")] public string? Key { get; set; }
    [JsonPropertyName("language")] public string? Language { get; set; }
    [JsonPropertyName("video_urls")] public List<string>? VideoUrls { get; set; }
}
