using Emberkite.Tools.SpriteGenerator.Catalogue.Story;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>Every skin of the figure, in file order, with the page group its pictures are packed in.</summary>
internal static class FigureSkins
{
    internal sealed record Skin(string Name, string PageStem, bool OwnPage, IReadOnlyList<FigurePart> Parts);

    public static IReadOnlyList<Skin> All { get; } =
    [
        new("default", "face", true, [.. FaceParts.All()]),
        .. PartnerLook.All.Select((look, i) => new Skin($"girls/girl_{i + 1}", BodyParts.Prefix(look), true, [.. BodyParts.For(look)])),
        .. Outfits.All.Select(o => new Skin(o.SkinName, "clothes", false, [.. GarmentParts.For(o)])),
        .. BlackJackGarments.Skins(),
    ];
}
