using System.Text.Json.Serialization;
using Emberkite.Platform;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    /// <summary>The sign-in record of the device.</summary>
    public sealed class AuthData
    {
        [JsonPropertyName("authProviderType")]
        public AuthType AuthProviderType { get; set; }

        /// <summary>The first sign-in has been dealt with; hides the sign-in reward badge.</summary>
        [JsonPropertyName("wasAuthenticated")]
        public bool WasAuthenticated { get; set; }

        [JsonPropertyName("username")]
        public string? Username { get; set; }
    }
}
