using System.Text.Json;

namespace Emberkite;

/// <summary>
/// A parsed string table: the JSON object {"items": [{"key": ..., "value": ...}, ...]}. Other members
/// are ignored; a table without "items" is empty.
/// </summary>
public sealed class LocalizationData
{
    public List<LocalizationItem> Items { get; } = [];

    /// <summary>The table in <paramref name="json"/>; entries without a text key are skipped with a warning.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static LocalizationData Parse(string json, string source)
    {
        var data = new LocalizationData();
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the table must be a JSON object");
        if (!document.RootElement.TryGetProperty("items", out var items) || items.ValueKind != JsonValueKind.Array) return data;
        var index = 0;
        foreach (var item in items.EnumerateArray())
        {
            var key = item.ValueKind == JsonValueKind.Object && item.TryGetProperty("key", out var k) && k.ValueKind == JsonValueKind.String ? k.GetString() : null;
            if (key == null)
                Debug.LogWarning($"Localization: entry {index} of {source} has no key; skipped.");
            else
            {
                var value = item.TryGetProperty("value", out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
                data.Items.Add(new LocalizationItem(key, value));
            }
            index++;
        }
        return data;
    }
}
