using System.Text.Json.Nodes;
using Emberkite.Story.Compiling;

namespace Emberkite.Tests;

/// <summary>Small stories for tests: compiled in-process from source text and served to the runner by resource path.</summary>
internal static class StoryFixtures
{
    /// <summary>One line from the active partner; what most tests need of a story.</summary>
    public const string OneLine = "hi\n";

    /// <summary>The compiled JSON of the source; a refused source fails the test with the compiler's messages.</summary>
    public static string Compile(string source)
    {
        var compilation = StorySourceCompiler.Compile(source, "fixture.story", "Fixture");
        if (!compilation.Succeeded) throw new InvalidOperationException("Fixture refused: " + string.Join("; ", compilation.Errors));
        return compilation.Json!;
    }

    /// <summary>The runner finds exactly these stories, by resource path ("Stories/Job_1_English").</summary>
    public static void Serve(IReadOnlyDictionary<string, string> compiledByPath) =>
        StoryController.LoadText = path => compiledByPath.GetValueOrDefault(path);

    /// <summary>The runner finds the same story for every id in every language.</summary>
    public static void ServeForEveryId(string source)
    {
        var compiled = Compile(source);
        StoryController.LoadText = _ => compiled;
    }

    /// <summary>
    /// A compiled story with its head's tags replaced: what the compiler refuses to write (two contacts, a
    /// line tag in the head, a photo of another range) but a damaged or hand-made file may hold.
    /// </summary>
    public static string WithHead(string source, params string[] headTags)
    {
        const string Marker = "contact: Girl1";
        var root = JsonNode.Parse(Compile("# " + Marker + "\n" + source))!;
        var replaced = 0;
        Replace(root);
        if (replaced == 0) throw new InvalidOperationException("The compiled story keeps its head tags where this helper does not look");
        return root.ToJsonString();

        void Replace(JsonNode? node)
        {
            switch (node)
            {
                case JsonArray array when array.Any(e => e is JsonValue v && v.TryGetValue<string>(out var s) && s == Marker):
                    var rest = array.Where(e => !(e is JsonValue v && v.TryGetValue<string>(out var s) && s == Marker)).Select(e => e?.DeepClone()).ToList();
                    array.Clear();
                    foreach (var tag in headTags) array.Add(tag);
                    foreach (var item in rest) array.Add(item);
                    replaced++;
                    break;
                case JsonArray array:
                    foreach (var item in array) Replace(item);
                    break;
                case JsonObject obj:
                    foreach (var (_, value) in obj.ToList()) Replace(value);
                    break;
            }
        }
    }
}
