using System.Text.Json;
using Emberkite.Protocol;
using GiftData = Emberkite.Protocol.RemoteControllerData.Gifts.Get.Response.GiftData;

namespace Emberkite;

/// <summary>
/// Reads the server's gift list one gift at a time: a gift that does not convert is left out with an
/// error naming its uuid (once per run, as the server lists it again on every pull), and the others come.
/// </summary>
internal static class GiftList
{
    private static readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    internal static void ResetStatics() => _reported.Clear();

    /// <summary>The gifts of a list answer; none for a body without a gift list (an error record, say).</summary>
    /// <exception cref="JsonException">The body is not JSON.</exception>
    public static List<Gift> Read(string body)
    {
        var gifts = new List<Gift>();
        if (string.IsNullOrWhiteSpace(body)) return gifts;
        using var document = JsonDocument.Parse(body);
        if (document.RootElement.ValueKind != JsonValueKind.Object || Member(document.RootElement, "gifts") is not { ValueKind: JsonValueKind.Array } list)
            return gifts;
        foreach (var element in list.EnumerateArray())
        {
            try
            {
                var data = element.Deserialize<GiftData>(WireJson.Options) ?? throw new FormatException("A gift of the list is null");
                gifts.Add(new Gift(data));
            }
            catch (Exception e) when (e is JsonException or FormatException)
            {
                var uuid = UuidOf(element);
                if (_reported.Add(uuid)) Debug.LogError($"Server: gift {uuid} is left out: {e.Message}");
            }
        }
        return gifts;
    }

    private static string UuidOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object && Member(element, "uuid") is { ValueKind: JsonValueKind.String } uuid
            ? uuid.GetString() ?? "(no uuid)"
            : "(no uuid)";

    // As the records read: the exact name first, then any letter case.
    private static JsonElement? Member(JsonElement element, string name)
    {
        if (element.TryGetProperty(name, out var exact)) return exact;
        foreach (var property in element.EnumerateObject())
            if (string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase)) return property.Value;
        return null;
    }
}
