using System.Globalization;
using RewardData = Emberkite.Protocol.RemoteControllerData.Gifts.Get.Response.GiftData.ContentData.RewardData;

namespace Emberkite;

public sealed partial class Gift
{
    /// <summary>One reward of a gift: its kind and its value as the server sent it.</summary>
    public sealed class Reward
    {
        /// <exception cref="FormatException">The kind names no member, or a money value is not a whole number of at least 0.</exception>
        public Reward(RewardData data) : this(data, "(no uuid)")
        {
        }

        internal Reward(RewardData data, string giftUuid)
        {
            ArgumentNullException.ThrowIfNull(data);
            Type = ParseMember<RewardType>(data.Type)
                ?? throw new FormatException($"Gift {giftUuid}: its reward type \"{data.Type}\" is no reward type");
            Value = data.Value ?? "";
            if (Type == RewardType.Money)
            {
                Amount = ReadMoney(Value)
                    ?? throw new FormatException($"Gift {giftUuid}: its money value \"{Value}\" is not a whole number of at least 0");
            }
        }

        public RewardType Type { get; }

        /// <summary>The value as the server sent it; for money, decimal digits.</summary>
        public string Value { get; }

        /// <summary>The money value within 0 to 2147483647; 0 for a kind that is not money.</summary>
        internal int Amount { get; }

        /// <summary>Money: adds the amount to every character of the save, the current one included, without wrap-around.</summary>
        public void Process()
        {
            if (Type != RewardType.Money)
            {
                Debug.LogError("Invalid gift type");
                return;
            }
            foreach (var character in Player.GetAliveCharacters()) character.Wallet.AddMoney((long)Amount);
            Player.Save();
        }

        // Decimal digits only; an amount beyond the money range is held at its top.
        private static int? ReadMoney(string text)
        {
            if (text.Length == 0 || !text.All(char.IsAsciiDigit)) return null;
            return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
                ? WalletDataManager.Clamp(value)
                : WalletDataManager.MaxMoney;
        }
    }
}
