/*
 * Renders a PNG contact sheet with one row per partner and one column per level of undress,
 * drawing ever shorter runs of her garment list through FigureComposer onto a single scaled
 * canvas.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;
using Emberkite.Tools.SpriteGenerator.Png;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>Each partner at every level of the card table, fully dressed first: for looking at the garment art.</summary>
internal static class BlackJackSheet
{
    private const float Scale = 0.3f;

    public static void Write(string file)
    {
        var columns = BlackJackGarments.ByPartner.Max(g => g.Count - 1);
        int cellW = (int)(FigureFrame.Width * Scale), cellH = (int)(FigureFrame.Height * Scale);
        var canvas = new Canvas(cellW * columns, cellH * PartnerLook.All.Count, Scale);
        canvas.Fill(Shape.Box(0, 0, canvas.Width / Scale, canvas.Height / Scale), Palette.Card.Lerp(Palette.Education, 0.25f));
        // Keyed by exact name: a repeated skin name throws here, and a garment with no skin throws
        // at the lookup below.
        var skins = FigureSkins.All.ToDictionary(s => s.Name, StringComparer.Ordinal);
        for (var g = 0; g < PartnerLook.All.Count; g++)
        {
            var worn = BlackJackGarments.ByPartner[g].Select(x => skins[BlackJackGarments.SkinName(g + 1, x.Name)]).ToList();
            // The last level keeps the two innermost garments: 14 garments give levels 0 to 12, so
            // 13 cells, the same Count - 1 that sizes the columns.
            for (var level = 0; level <= worn.Count - 2; level++)
            {
                var pen = PartPen.Onto(canvas, -level * FigureFrame.Width, -g * FigureFrame.Height);
                FigureComposer.Draw(pen, PartnerLook.All[g], worn[..(worn.Count - level)]);
            }
        }
        File.WriteAllBytes(file, PngEncoder.Encode(canvas.Width, canvas.Height, canvas.ToRgba()));
    }
}
