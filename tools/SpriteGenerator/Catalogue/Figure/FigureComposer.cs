using Emberkite.Tools.SpriteGenerator.Catalogue.Story;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// Draws the whole figure at its setup pose straight from the parts, slot by slot in draw order, the way
/// the skeleton shows it: the stills of the partners and the figure sheet come from here.
/// </summary>
internal static class FigureComposer
{
    /// <param name="mouth">An attachment name for the mouth slot, or null for the setup one.</param>
    /// <param name="expression">"expression_smile" or "expression_angry" to lay over the face.</param>
    public static void Draw(PartPen pen, PartnerLook look, FigureOutfit? outfit, string? mouth = null, string? expression = null) =>
        Draw(pen, look, outfit == null ? [] : [FigureSkins.All.First(s => s.Name == outfit.SkinName)], mouth, expression);

    /// <summary>The figure in several garment skins worn in order, a later one covering an earlier one's slot.</summary>
    public static void Draw(PartPen pen, PartnerLook look, IReadOnlyList<FigureSkins.Skin> garments, string? mouth = null, string? expression = null)
    {
        var body = FigureSkins.All.First(s => s.Name == $"girls/girl_{PartnerLook.All.ToList().IndexOf(look) + 1}");
        var face = FigureSkins.All[0];
        foreach (var slot in FigureRig.Slots)
        {
            var name = slot.Name switch
            {
                "mouth" => mouth ?? slot.Setup,
                "expression" => expression,
                _ => slot.Colour == "FFFFFF00" ? null : slot.Setup,
            };
            if (name == null) continue;
            FigurePart? part = null;
            for (var i = garments.Count - 1; i >= 0 && part == null; i--) part = Find(garments[i], slot.Name, name);
            part ??= Find(body, slot.Name, name) ?? Find(face, slot.Name, name);
            part?.Draw(pen);
        }
    }

    private static FigurePart? Find(FigureSkins.Skin? skin, string slot, string name) =>
        skin?.Parts.FirstOrDefault(p => p.Slot == slot && p.Attachment == name);
}
