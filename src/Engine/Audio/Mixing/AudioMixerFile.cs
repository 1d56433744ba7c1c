using System.Text.Json;

namespace Emberkite.Engine;

/// <summary>
/// Reads mixer resources. "Audio/Mixers/Music" is the file "Audio/Mixers/Music.json":
/// <code>
/// {
///   "groups": ["Master", "Music", "Sounds"],          // first is the master; "Music/Voices" nests under Music
///   "parameters": { "MusicVolume": "Music" },         // exposed name -> group; absent: every group exposes "NameVolume"
///   "volumes": { "Music": -6 }                        // optional starting volumes in dB, also what ClearFloat returns to
/// }
/// </code>
/// Every field is optional; an empty object is a mixer with just "Master".
/// </summary>
internal static class AudioMixerFile
{
    /// <summary>The Resources loader: null when the file is absent (Resources then reports it) or malformed.</summary>
    public static AudioMixer? Load(string path)
    {
        if (!Resources.Exists<TextAsset>(path)) return null;
        var text = Resources.Load<TextAsset>(path);
        return text == null ? null : Parse(System.IO.Path.GetFileName(path), text.Text, path);
    }

    public static AudioMixer? Parse(string name, string json, string source)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file must hold an object");

            var groups = new List<string>();
            if (root.TryGetProperty("groups", out var groupList))
                foreach (var group in groupList.EnumerateArray()) groups.Add(group.GetString() ?? "");

            Dictionary<string, string>? parameters = null;
            if (root.TryGetProperty("parameters", out var parameterMap))
            {
                parameters = new Dictionary<string, string>(StringComparer.Ordinal);
                foreach (var parameter in parameterMap.EnumerateObject()) parameters[parameter.Name] = parameter.Value.GetString() ?? "";
            }

            var mixer = new AudioMixer(name, groups, parameters);
            if (root.TryGetProperty("volumes", out var volumes))
            {
                foreach (var volume in volumes.EnumerateObject())
                {
                    var group = mixer.FindGroup(volume.Name) ?? throw new FormatException($"volume for unknown group {volume.Name}");
                    group.VolumeDecibels = (float)volume.Value.GetDouble();
                    group.DefaultDecibels = group.VolumeDecibels;
                }
            }
            return mixer;
        }
        catch (Exception e) when (e is JsonException or FormatException or ArgumentException or InvalidOperationException)
        {
            Debug.LogError($"Mixer {source} is not valid: {e.Message}");
            return null;
        }
    }
}
