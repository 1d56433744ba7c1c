using System.Globalization;

namespace Emberkite;

/// <summary>The feed entry of a collected achievement: its name, and the reward on a second label.</summary>
public class AchievementLogEntry : LogEntry
{
    public static readonly string RewardColor = ColorExtension.ToHex(Theme.Graphite);

    internal Text? _reward;

    public void SetReward(int reward)
    {
        if (_reward.IsAlive()) _reward.Content = FormatReward(reward);
    }

    /// <summary>"+$" and the plain digits, coloured.</summary>
    public static string FormatReward(int reward) => ("+$" + reward.ToString(CultureInfo.InvariantCulture)).Colorize(RewardColor);
}
