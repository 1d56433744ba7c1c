using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    public sealed class DailyRewardData
    {
        /// <summary>Device-clock ticks of the last collected reward; a new record may collect at once.</summary>
        [JsonPropertyName("timeSinceLastReward")]
        public long TimeSinceLastReward { get; set; } = (WallClock.Now - TimeSpan.FromHours(25)).Ticks;

        [JsonPropertyName("daysInARow")]
        public int DaysInARow { get; set; }
    }
}
