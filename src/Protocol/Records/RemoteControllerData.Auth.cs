/*
 * Holds the two JSON bodies of the game-server login as plain data, with wire names set by the
 * attributes. WireJsonContext registers them under names such as AuthRequest, because other nested
 * records are also called Request and Response.
 */
using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

public static partial class RemoteControllerData
{
    /// <summary>The game-server login: the social network's id and token in, the server's bearer token out.</summary>
    public static class Auth
    {
        /// <summary>The one sign-in service the login takes.</summary>
        public const string Service = "facebook";

        public sealed class Request
        {
            /// <summary>
            /// Deserialization uses this constructor and then sets the properties, so a member
            /// missing from the JSON stays null.
            /// </summary>
            public Request()
            {
            }

            /// <summary>
            /// All five parameters are strings, so a swapped pair still compiles; the token comes
            /// before the user id.
            /// </summary>
            public Request(string? authService, string? authToken, string? externalUserId, string? platform, string? game)
            {
                AuthService = authService;
                AuthToken = authToken;
                ExternalUserId = externalUserId;
                Platform = platform;
                Game = game;
            }

            [JsonPropertyName("auth_service")] public string? AuthService { get; set; }
            [JsonPropertyName("auth_token")] public string? AuthToken { get; set; }
            [JsonPropertyName("external_user_id")] public string? ExternalUserId { get; set; }
            [JsonPropertyName("platform")] public string? Platform { get; set; }
            [JsonPropertyName("game")] public string? Game { get; set; }
        }

        public sealed class Response
        {
            [JsonPropertyName("nickname")] public string? Nickname { get; set; }
            [JsonPropertyName("avatar_url")] public string? AvatarUrl { get; set; }
            /// <summary>
            /// Shares its wire name with the request's token, but that one comes from the social
            /// network and this one from the server.
            /// </summary>
            [JsonPropertyName("auth_token")] public string? AuthToken { get; set; }
            [JsonPropertyName("platform")] public string? Platform { get; set; }

            // Never the token: this is what a log shows.
            public override string ToString() => "Success auth message";
        }
    }
}
