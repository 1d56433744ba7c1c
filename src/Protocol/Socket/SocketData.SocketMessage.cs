using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

public static partial class SocketData
{
    /// <summary>The envelope of every frame.</summary>
    public class SocketMessage
    {
        private static readonly JsonElement _jsonNull = CreateJsonNull();

        public SocketMessage()
        {
        }

        /// <summary>A frame of <paramref name="type"/>, named in lower case, whose message is the text or JSON null.</summary>
        public SocketMessage(WebSocketMessageType type, string? message)
        {
            Type = type.ToString().ToLowerInvariant();
            Message = message is null ? _jsonNull : JsonSerializer.SerializeToElement(message, WireJsonContext.Default.String);
        }

        [JsonPropertyName("type")] public string? Type { get; set; }

        /// <summary>Any JSON value; left out of the frame when absent (a JSON null value is written).</summary>
        [JsonPropertyName("Message")]
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public JsonElement? Message { get; set; }

        /// <summary>The frame's text; the plain envelope has none, a typed one writes itself.</summary>
        public virtual string? ToJson() => null;

        /// <exception cref="JsonException">The text is not JSON or not an envelope.</exception>
        public static SocketMessage? FromJson(string json) => WireJson.Read<SocketMessage>(json);

        /// <summary>
        /// The type as the enumeration: its name in any letter case, or a number in text form (which may lie
        /// outside the enumeration); null when the type is absent or no name of it.
        /// </summary>
        public WebSocketMessageType? ResolveType()
        {
            if (Type is null) return null;
            if (int.TryParse(Type, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
                return (WebSocketMessageType)number;
            foreach (var value in Enum.GetValues<WebSocketMessageType>())
            {
                if (string.Equals(value.ToString(), Type, StringComparison.OrdinalIgnoreCase)) return value;
            }
            return null;
        }

        /// <summary>The message as a <typeparamref name="T"/>; the default, reported to <paramref name="logError"/>, when absent.</summary>
        public T? DeserializeMessage<T>(Action<string>? logError = null)
        {
            if (Message is not { } message)
            {
                logError?.Invoke("Message is null");
                return default;
            }
            return message.Deserialize<T>(WireJson.Options);
        }

        private static JsonElement CreateJsonNull()
        {
            using var document = JsonDocument.Parse("null");
            return document.RootElement.Clone();
        }
    }

    /// <summary>A typed envelope: writes itself as its concrete frame record.</summary>
    public class SocketMessage<T> : SocketMessage where T : SocketMessage<T>
    {
        public SocketMessage()
        {
        }

        public SocketMessage(WebSocketMessageType type, string? message) : base(type, message)
        {
        }

        public override string ToJson() => JsonSerializer.Serialize(this, typeof(T), WireJson.Options);

        /// <exception cref="JsonException">The text is not JSON or not this frame.</exception>
        public static new T? FromJson(string json) => WireJson.Read<T>(json);
    }
}
