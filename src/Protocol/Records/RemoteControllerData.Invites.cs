using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

public static partial class RemoteControllerData
{
    /// <summary>Invitation links: made for the signed-in player, accepted by the friend who opens one.</summary>
    public static class Invites
    {
        public static class Create
        {
            /// <summary>No members: written as an empty JSON object.</summary>
            public sealed class Request;

            public sealed class Response
            {
                /// <summary>The link to share.</summary>
                [JsonPropertyName("shortLink")] public string? ShortLink { get; set; }
            }
        }

        public static class Accept
        {
            /// <summary>The status the accepting link is answered with; the text that comes back on success.</summary>
            public const string Accepted = "accepted";

            public sealed class Response
            {
                [JsonPropertyName("status")] public string? Status { get; set; }
            }
        }
    }
}
