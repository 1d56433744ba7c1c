namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>One picture of the figure: the slot it fills, the name the slot asks for, its atlas region and its drawing in frame pixels.</summary>
internal sealed record FigurePart(string Slot, string Attachment, string Region, Action<PartPen> Draw);
