/*
 * Carries the health check's answer as one nullable string, written as "status".
 */
using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

/// <summary>The health answer: <c>{"status":"ok"}</c>.</summary>
public sealed class HealthData
{
    public const string Ok = "ok";

    [JsonPropertyName("status")] public string? Status { get; set; }
}
