using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

/// <summary>
/// The desktop's sign-in, which stands where a phone has a social network: an account per user name, whose
/// id and access token the login then takes as the network's user id and token.
/// </summary>
public static class LocalAccountData
{
    public const int MaxUserNameLength = 24;

    /// <summary>Creates the account of a name, or finds it; either way a new access token comes back.</summary>
    public sealed class CreateRequest
    {
        public CreateRequest()
        {
        }

        public CreateRequest(string? userName) => UserName = userName;

        [JsonPropertyName("user_name")] public string? UserName { get; set; }
    }

    public sealed class Account
    {
        [JsonPropertyName("user_id")] public string? UserId { get; set; }
        [JsonPropertyName("access_token")] public string? AccessToken { get; set; }
        [JsonPropertyName("user_name")] public string? UserName { get; set; }

        public override string ToString() => "Local account";
    }

    /// <summary>What <c>api/local/me</c> tells about the account behind a token.</summary>
    public sealed class Profile
    {
        [JsonPropertyName("user_id")] public string? UserId { get; set; }
        [JsonPropertyName("user_name")] public string? UserName { get; set; }
        [JsonPropertyName("avatar_url")] public string? AvatarUrl { get; set; }

        public override string ToString() => "Local profile";
    }
}
