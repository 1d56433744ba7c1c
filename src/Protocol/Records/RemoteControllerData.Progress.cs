/*
 * Defines the request and response bodies of a save sync, in which the state travels as text that
 * these types neither encode nor check.
 */
using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

public static partial class RemoteControllerData
{
    /// <summary>The save's upload and the server's copy, each as Base64 of the save's UTF-8 JSON.</summary>
    public static class Progress
    {
        public static class Sync
        {
            public sealed class Request
            {
                public Request()
                {
                }

                /// <summary>
                /// Takes guid before state, although the JSON writes state first, following the
                /// property order.
                /// </summary>
                public Request(string? guid, string? state)
                {
                    Guid = guid;
                    State = state;
                }

                [JsonPropertyName("state")] public string? State { get; set; }
                [JsonPropertyName("guid")] public string? Guid { get; set; }
            }

            public sealed class Response
            {
                [JsonPropertyName("user_id")] public string? UserId { get; set; }
                [JsonPropertyName("state")] public string? State { get; set; }
                [JsonPropertyName("guid")] public string? Guid { get; set; }

                /// <summary>
                /// Fixed text, so printing a response shows neither the user id nor the save.
                /// </summary>
                public override string ToString() => "Successfully synched progress";
            }
        }
    }
}
