/*
 * Turns the JSON resource into the product list that IAPController keeps after its first read.
 * Load fetches the text, deserializes it into Row objects and maps each to an IAPProduct with its
 * full id. A missing resource or malformed JSON is logged and gives an empty list.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>The product table, the JSON resource "IAPProducts": each row a key and its payout.</summary>
public sealed class IAPProductTable
{
    public const string ResourceName = "IAPProducts";

    /// <summary>
    /// Lets "type" be written as an enum name such as "Currency". A name outside IAPPayoutType
    /// throws, which empties the whole table and not just that row.
    /// </summary>
    private static readonly JsonSerializerOptions _options = new()
    {
        Converters = { new JsonStringEnumConverter() },
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    [JsonInclude, JsonPropertyName("products")]
    internal List<Row> _rows = [];

    /// <summary>The table's products with their full ids; empty when the resource is missing or unreadable.</summary>
    public static List<IAPProduct> Load()
    {
        var text = Resources.Exists<TextAsset>(ResourceName) ? Resources.Load<TextAsset>(ResourceName)?.Text : null;
        if (text == null)
        {
            Debug.LogError("IAP: Failed: the product table " + ResourceName + " is missing");
            return [];
        }
        try
        {
            var table = JsonSerializer.Deserialize<IAPProductTable>(text, _options);
            // A JSON null for the document or for "products" counts as no rows.
            return [.. (table?._rows ?? []).Select(r => new IAPProduct(Config.AppBundle + "." + r.Key, r.Type, r.Subtype ?? "", r.Quantity, r.Data ?? ""))];
        }
        catch (JsonException e)
        {
            Debug.LogError("IAP: Failed: the product table cannot be read: " + e.Message);
            return [];
        }
    }

    internal sealed class Row
    {
        [JsonPropertyName("key")] public string Key { get; set; } = "";

        /// <summary>
        /// A row without "type" stays Other, the enum's zero value.
        /// </summary>
        [JsonPropertyName("type")] public IAPPayoutType Type { get; set; }

        [JsonPropertyName("subtype")] public string? Subtype { get; set; }

        [JsonPropertyName("quantity")] public double Quantity { get; set; }

        [JsonPropertyName("data")] public string? Data { get; set; }
    }
}
