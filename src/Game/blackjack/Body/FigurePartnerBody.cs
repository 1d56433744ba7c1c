namespace Emberkite;

/// <summary>
/// The partner figure as the round controller sees her: her type, how many card-table garments can come
/// off, her speech bubble, and leaving the table (her normal body and the house scene come back).
/// </summary>
public sealed class FigurePartnerBody(Body body) : IBlackJackPartnerBody
{
    public Body Body { get; } = body;

    public PartnerType PartnerType => Body.Type;

    public int BlackJackClothesCount => BodyView?.ClothesCount ?? 0;

    public BJBodyView? BodyView => Body.IsAlive() ? Body.BlackJackBody as BJBodyView : null;

    public void ShowDialogueLine(string key)
    {
        if (Body.IsAlive()) Body.ShowDialogueLine(key);
    }

    public void LeaveBlackJack()
    {
        if (Body.IsAlive()) Body.BlackJackBodyVisible = false;
        var representation = Representation.FindInScene();
        if (representation.IsAlive()) representation.BlackJackSceneActive = false;
    }

    /// <summary>The figure's partner body now, wrapped once per body so repeated look-ups make nothing new.</summary>
    public static Func<IBlackJackPartnerBody?> Finder()
    {
        FigurePartnerBody? cached = null;
        return () =>
        {
            var body = Representation.FindPartnerBody();
            if (!body.IsAlive()) return null;
            if (cached == null || !ReferenceEquals(cached.Body, body)) cached = new FigurePartnerBody(body);
            return cached;
        };
    }
}
