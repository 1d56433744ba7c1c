using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Emberkite.Protocol;

/// <summary>
/// The wire's JSON: compact, members in declaration order, nulls written; names matched exactly and then
/// ignoring case, unknown members ignored. Base64 and URLs stay readable ('+' is not escaped): the body
/// is never embedded in HTML.
/// </summary>
public static class WireJson
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Info<T>());

    public static byte[] WriteUtf8<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Info<T>());

    /// <summary>Reads a record; an empty body or JSON null is no record.</summary>
    /// <exception cref="JsonException">The body is not JSON, or not this record.</exception>
    public static T? Read<T>(string? body) where T : class =>
        string.IsNullOrWhiteSpace(body) ? null : JsonSerializer.Deserialize(body, Info<T>());

    /// <inheritdoc cref="Read{T}(string?)"/>
    public static T? Read<T>(ReadOnlySpan<byte> body) where T : class
    {
        var trimmed = body.Trim(" \t\r\n"u8);
        return trimmed.IsEmpty ? null : JsonSerializer.Deserialize(trimmed, Info<T>());
    }

    private static JsonTypeInfo<T> Info<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            // The records come compiled; a socket message's payload may be any type a caller names.
            TypeInfoResolver = JsonTypeInfoResolver.Combine(WireJsonContext.Default, new DefaultJsonTypeInfoResolver()),
        };
        options.MakeReadOnly();
        return options;
    }
}
