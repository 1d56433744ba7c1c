namespace Emberkite.Tests.BlackJack;

/// <summary>The partner at the table: her lines as said and how often she left.</summary>
internal sealed class FakePartnerBody(PartnerType partnerType = PartnerType.Girl2, int clothesCount = 12) : IBlackJackPartnerBody
{
    public PartnerType PartnerType { get; } = partnerType;

    public int BlackJackClothesCount { get; set; } = clothesCount;

    public List<string> Lines { get; } = [];

    public int Left { get; private set; }

    public void ShowDialogueLine(string key) => Lines.Add(key);

    public void LeaveBlackJack() => Left++;
}
