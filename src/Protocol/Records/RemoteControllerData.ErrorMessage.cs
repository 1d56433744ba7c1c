/*
 * Carries a refusal as an error text with optional JSON details, and prints itself through
 * WireJson.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

public static partial class RemoteControllerData
{
    /// <summary>The body of every refusal.</summary>
    public sealed class ErrorMessage
    {
        public ErrorMessage()
        {
        }

        public ErrorMessage(string error, JsonNode? details = null)
        {
            Error = error;
            Details = details;
        }

        [JsonPropertyName("error")] public string? Error { get; set; }

        /// <summary>Any JSON value.</summary>
        [JsonPropertyName("details")] public JsonNode? Details { get; set; }

        /// <summary>
        /// Gives the whole body as compact JSON, nulls included: without details,
        /// {"error":"x","details":null}.
        /// </summary>
        public override string ToString() => WireJson.Write(this);
    }
}
