using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

public static partial class RemoteControllerData
{
    /// <summary>The signed-in player's gifts waiting on the server, and the mark that applies them.</summary>
    public static class Gifts
    {
        public static class Get
        {
            public sealed class Response
            {
                [JsonPropertyName("gifts")] public List<GiftData>? GiftsData { get; set; }

                public sealed class GiftData
                {
                    [JsonPropertyName("uuid")] public string? Uuid { get; set; }

                    /// <summary>The gift type's name, as the game's gift type names it.</summary>
                    [JsonPropertyName("type")] public string? Type { get; set; }

                    [JsonPropertyName("content")] public ContentData? Content { get; set; }

                    public sealed class ContentData
                    {
                        [JsonPropertyName("rewards")] public List<RewardData>? RewardsData { get; set; }

                        public sealed class RewardData
                        {
                            /// <summary>The reward type's name, as the game's reward type names it.</summary>
                            [JsonPropertyName("type")] public string? Type { get; set; }

                            /// <summary>The amount as text: for money, decimal digits.</summary>
                            [JsonPropertyName("value")] public string? Value { get; set; }
                        }
                    }
                }
            }
        }

        public static class MarkAsApplied
        {
            public sealed class Request
            {
                public Request()
                {
                }

                public Request(List<string>? uuids) => Uuids = uuids;

                [JsonPropertyName("gifts")] public List<string>? Uuids { get; set; }
            }

            public sealed class Response
            {
                [JsonPropertyName("status")] public string? Status { get; set; }
            }
        }
    }
}
