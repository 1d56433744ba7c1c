using System.Globalization;
using GiftData = Emberkite.Protocol.RemoteControllerData.Gifts.Get.Response.GiftData;

namespace Emberkite;

/// <summary>
/// One gift of the server as the game holds it. A record that does not convert (a type or reward type that
/// names no member, a money value that is not a whole number of at least 0) is refused as a whole, so a
/// gift is never shown for less, or more, than it pays.
/// </summary>
public sealed partial class Gift
{
    /// <exception cref="FormatException">The record does not convert; the message names its uuid.</exception>
    public Gift(GiftData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Uuid = data.Uuid is { Length: > 0 } uuid ? uuid : throw new FormatException("A gift has no uuid");
        Type = ParseMember<GiftType>(data.Type)
            ?? throw new FormatException($"Gift {Uuid}: its type \"{data.Type}\" is no gift type");
        var rewards = new List<Reward>();
        foreach (var reward in data.Content?.RewardsData ?? [])
        {
            if (reward is null) throw new FormatException($"Gift {Uuid}: a reward is empty");
            rewards.Add(new Reward(reward, Uuid));
        }
        Rewards = rewards;
    }

    public string Uuid { get; }

    public GiftType Type { get; }

    public IReadOnlyList<Reward> Rewards { get; }

    /// <summary>The money the gift pays each character: its money rewards summed without wrap-around, within 0 to 2147483647.</summary>
    public int Amount
    {
        get
        {
            long sum = 0;
            foreach (var reward in Rewards)
                if (reward.Type == RewardType.Money) sum = Math.Min(sum + reward.Amount, WalletDataManager.MaxMoney);
            return WalletDataManager.Clamp(sum);
        }
    }

    /// <summary>Applies every reward, in order.</summary>
    public void Process()
    {
        foreach (var reward in Rewards) reward.Process();
    }

    /// <summary>
    /// The member a type text names: its name exactly as written, or the decimal digits of a member's
    /// number. Anything else, a number no member has included, names none.
    /// </summary>
    internal static T? ParseMember<T>(string? text) where T : struct, Enum
    {
        if (string.IsNullOrEmpty(text)) return null;
        if (text.All(char.IsAsciiDigit))
        {
            if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) return null;
            var value = (T)Enum.ToObject(typeof(T), number);
            return Enum.IsDefined(value) ? value : null;
        }
        foreach (var member in Enum.GetValues<T>())
            if (string.Equals(member.ToString(), text, StringComparison.Ordinal)) return member;
        return null;
    }
}
