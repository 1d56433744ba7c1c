/*
 * Draws a contact sheet as one PNG, giving each partner a block of rows and each outfit a cell.
 * FigureComposer paints every cell through a pen shifted to that cell on a shared canvas.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;
using Emberkite.Tools.SpriteGenerator.Png;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>Every partner in her swimsuit and in every outfit, small, on a soft ground: for looking at the art.</summary>
internal static class FigureSheet
{
    private const float Scale = 0.34f;
    private const int Columns = 14;

    public static void Write(string file)
    {
        // The null entry comes first and stands for the figure with no outfit over the swimsuit.
        var outfits = new List<FigureOutfit?> { null };
        outfits.AddRange(Outfits.All);
        // Rounds up, so 15 entries need (15 + 13) / 14 = 2 rows.
        var rowsPerPartner = (outfits.Count + Columns - 1) / Columns;
        int cellW = (int)(FigureFrame.Width * Scale), cellH = (int)(FigureFrame.Height * Scale);
        var canvas = new Canvas(cellW * Columns, cellH * rowsPerPartner * PartnerLook.All.Count, Scale);
        canvas.Fill(Shape.Box(0, 0, canvas.Width / Scale, canvas.Height / Scale), Palette.Card.Lerp(Palette.Education, 0.25f));
        for (var g = 0; g < PartnerLook.All.Count; g++)
            for (var i = 0; i < outfits.Count; i++)
            {
                var col = i % Columns;
                var row = g * rowsPerPartner + i / Columns;
                // Offsets are in frame pixels before scaling; a negative origin moves the figure
                // right and down.
                var pen = PartPen.Onto(canvas, -col * FigureFrame.Width, -row * FigureFrame.Height);
                FigureComposer.Draw(pen, PartnerLook.All[g], outfits[i], i % 3 == 1 ? "mouth_smile" : null);
            }
        File.WriteAllBytes(file, PngEncoder.Encode(canvas.Width, canvas.Height, canvas.ToRgba()));
    }
}
