/*
 * Reads the film catalogue from a JSON resource and finds entries by key or by list position. Load
 * registers the JSON loader before asking for the resource, and a null result becomes an empty
 * catalogue.
 */
using System.Text.Json.Serialization;

namespace Emberkite.Cutscenes;

/// <summary>The cutscene catalogue, resource "Cutscenes/CutscenesList": index 0 is the new life, 1 to 3 the key jobs.</summary>
public sealed class CutSceneVideoDataList
{
    public const string ResourcePath = "Cutscenes/CutscenesList";

    [JsonPropertyName("cutscenes")] public List<CutsceneEntry> Cutscenes { get; set; } = [];

    public static void RegisterLoader() => Resources.RegisterJsonLoader<CutSceneVideoDataList>();

    public static CutSceneVideoDataList Load()
    {
        RegisterLoader();
        return Resources.Load<CutSceneVideoDataList>(ResourcePath) ?? new CutSceneVideoDataList();
    }

    public CutsceneEntry? GetCutsceneByKey(string key) => Cutscenes.FirstOrDefault(c => c.Key == key);

    /// <summary>
    /// With four films, 3 gives the last, while 4 or -1 gives null.
    /// </summary>
    public CutsceneEntry? GetCutsceneByIndex(int index) => index >= 0 && index < Cutscenes.Count ? Cutscenes[index] : null;
}
