/*
 * Builds one fixed UI tree under a given canvas and hands its labels and images back out, so that
 * different renderers can be measured on the same content. Build lays down a root column, fills it
 * with rows and lets Cell fill each row, adding up the nodes as it goes. Texts and numbers derive
 * from the cell index alone, so every build gives the same picture.
 */
using System.Numerics;
using Emberkite.Engine;
using Emberkite.Engine.Text;
using Emberkite.Engine.UI;

namespace Emberkite.Bench;

/// <summary>A screen-filling UI of about 2,000 nodes: rows of cells with images and labels in layout groups.</summary>
internal static class BenchTree
{
    public const int Rows = 40;
    public const int Columns = 5;

    public static int Build(Canvas canvas)
    {
        // Starts at 1 for the canvas's own node. With the root, 40 rows and 200 cells of ten
        // nodes, the result is 1 + 1 + 40 × (1 + 5 × 10) = 2,042.
        var count = 1;
        var root = Ui.Node("Root", canvas.Transform).Stretch(24, 24, 24, 24).Image(Color.FromHex("#2A1B3D"))
            .With<VerticalLayoutGroup>(g => { g.Spacing = 4; g.ChildForceExpandHeight = true; }).GameObject;
        count++;
        for (var row = 0; row < Rows; row++)
        {
            var rowNode = Ui.Node($"Row{row}", root.Transform)
                .With<HorizontalLayoutGroup>(g => { g.Spacing = 4; g.ChildForceExpandWidth = true; }).GameObject;
            count++;
            // Row and column fold into one running index: row 2, column 3 gives 2 × 5 + 3 = 13.
            for (var column = 0; column < Columns; column++) count += Cell(rowNode.Transform, row * Columns + column);
        }
        return count;
    }

    private static int Cell(Transform parent, int index)
    {
        var cell = Ui.Node($"Cell{index}", parent).Image(Color.FromHex("#F3EEFF"))
            .With<HorizontalLayoutGroup>(g =>
            {
                g.Padding = RectOffset.All(4);
                g.Spacing = 4;
                g.ChildControlWidth = true;
                g.ChildControlHeight = true;
                g.ChildForceExpandWidth = false;
            });
        cell.Child("Icon", n => n.Image(Color.FromHex("#25988A")).With<LayoutElement>(e => { e.PreferredWidth = 36; e.PreferredHeight = 36; })
            .Child("Glyph", g => g.Stretch(8, 8, 8, 8).Image(Color.White)));
        cell.Child("Labels", n => n.With<VerticalLayoutGroup>(g => { g.ChildControlWidth = true; g.ChildControlHeight = true; })
            .With<LayoutElement>(e => e.FlexibleWidth = 1)
            .Child("Title", t => t.Label($"Item {index}", 16, Color.FromHex("#312D42"), bold: true))
            .Child("Value", t => t.Label($"<color=#25988A>+{index * 25}</color> a month", 14, Color.FromHex("#343438"))));
        // The badge number cycles through 1 to 9, so it stays one digit wide whatever the index.
        cell.Child("Badge", n => n.Image(Color.FromHex("#FF7B91")).With<LayoutElement>(e => { e.PreferredWidth = 30; e.PreferredHeight = 30; })
            .Child("Count", t => t.Stretch().Label((index % 9 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 14, Color.White,
                HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true)));
        cell.Child("Bar", n => n.Image(Color.FromHex("#B2FFC3")).With<LayoutElement>(e => { e.PreferredWidth = 8; })
            .Child("Fill", f => f.Stretch().Image(Color.FromHex("#ADFD6E"))));
        // Counted by hand: the cell, Icon, Glyph, Labels, Title, Value, Badge, Count, Bar and
        // Fill. Change it together with the nodes above, or Build reports a wrong total.
        return 10;
    }

    /// <summary>Every label of the tree, for the bare loop to draw the same texts.</summary>
    public static IEnumerable<Text> Labels(Canvas canvas) => canvas.GameObject.GetComponentsInChildren<Text>();

    /// <summary>
    /// Holds the root's image and six for each cell, 1 + 200 × 6 = 1,201 in all.
    /// </summary>
    public static IEnumerable<Image> Images(Canvas canvas) => canvas.GameObject.GetComponentsInChildren<Image>();
}
