/*
 * Checks the queue of rectangles waiting for layout: what enters it, what a rebuild costs, and
 * whether a partial rebuild ends in the same place as a full one. Changing a layout property or
 * size marks rectangles, DirtyCount shows how many wait, and the queue is worked off either by
 * Step or by calling RebuildDirty directly. ForceRebuildLayoutImmediate lays out a given tree
 * without waiting for a frame. BigList supplies a large tree for the cost tests, and Snapshot
 * turns a tree into comparable text.
 */
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests.UILayout;

public sealed class LayoutRebuilderTests : HeadlessTest
{
    private readonly Canvas _canvas = Canvas.Create("Canvas");

    /// <summary>200 cards of a header and eight lines each under a fitted list: 2,001 nodes.</summary>
    private RectTransform BigList()
    {
        var list = _canvas.Transform.TopLeftBox("List", 900, 0);
        list.GameObject.AddComponent<VerticalLayoutGroup>().ChildForceExpandHeight = false;
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 200; i++)
        {
            var card = new GameObject("Card", ui: true, list).RectTransform;
            card.GameObject.AddComponent<Image>();
            var group = card.GameObject.AddComponent<VerticalLayoutGroup>();
            group.ChildForceExpandHeight = false;
            group.Padding = RectOffset.All(4);
            for (var j = 0; j < 9; j++) card.Element("Line", height: 10 + j);
        }
        return list;
    }

    [Fact]
    public void Nothing_dirty_costs_no_allocation()
    {
        BigList();
        // Building the tree queues work. The steps clear it, so the loop below measures
        // RebuildDirty with an empty queue.
        Step(2);
        Assert.Equal(0, LayoutRebuilder.DirtyCount);

        // The counter covers this thread alone, so allocations on other threads cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) LayoutRebuilder.RebuildDirty();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Rebuilding_a_big_tree_allocates_nothing_after_warm_up_and_settles()
    {
        var list = BigList();
        Step(2);
        var height = list.Size.Y;
        // A card is 8 of padding plus nine lines of 10 to 18 high, 90 + 36, which makes 134; 200
        // cards give 26,800.
        Assert.Equal(200 * (8 + 9 * 10 + 36), height, 1);

        var line = list.GetChild(7).GetChild(3).RectTransform;
        var element = line.GetComponent<LayoutElement>()!;
        element.PreferredHeight = 100;
        LayoutRebuilder.RebuildDirty();
        element.PreferredHeight = 13;
        LayoutRebuilder.RebuildDirty();

        var before = GC.GetAllocatedBytesForCurrentThread();
        element.PreferredHeight = 100;
        // Called directly instead of through Step, so that only the rebuild is counted and not the
        // rest of a frame.
        LayoutRebuilder.RebuildDirty();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(height + 87, list.Size.Y, 1);
        // The rebuild's own changes queued nothing more.
        Assert.Equal(0, LayoutRebuilder.DirtyCount);
    }

    [Fact]
    public void Marks_are_collected_once_per_rectangle_and_plain_rectangles_queue_nothing()
    {
        var list = BigList();
        Step();
        // Copied into an array before the sizes are changed; a lazy query would read the widths
        // only when compared.
        var widths = list.Children.SelectMany(c => c.Children).Select(l => ((RectTransform)l).Size.X).ToArray();
        // Three rounds over 1,800 lines make 5,400 size changes, yet 1,800 entries are expected,
        // because a rectangle already waiting is not queued again. The count is read before Step,
        // which empties the queue.
        for (var round = 0; round < 3; round++)
            foreach (var card in list.Children)
                foreach (var line in card.Children) ((RectTransform)line).SizeDelta += new System.Numerics.Vector2(1, 0);
        Assert.Equal(200 * 9, LayoutRebuilder.DirtyCount);
        Step();
        // The groups put every line back.
        Assert.Equal(widths, list.Children.SelectMany(c => c.Children).Select(l => ((RectTransform)l).Size.X).ToArray());

        var plain = new GameObject("Plain", ui: true, _canvas.Transform).RectTransform;
        // Takes up whatever creating the object queued, so that the count after the resize belongs
        // to the resize alone.
        Step();
        plain.SizeDelta = new System.Numerics.Vector2(5, 5);
        Assert.Equal(0, LayoutRebuilder.DirtyCount);
    }

    /// <summary>
    /// Cards of an icon, two labels stacked (the first wraps) and a badge in rows under a fitted column, as the game's lists are:
    /// after each change the frame's layout must be the one a rebuild of the whole tree gives.
    /// </summary>
    [Theory]
    [InlineData("label text")]
    [InlineData("label wraps")]
    [InlineData("icon size")]
    [InlineData("card hidden")]
    [InlineData("card added")]
    [InlineData("padding")]
    [InlineData("column width")]
    public void A_change_lays_out_as_a_rebuild_of_the_whole_tree_does(string change)
    {
        var column = _canvas.Transform.TopLeftBox("Column", 700, 0);
        var outer = column.GameObject.AddComponent<VerticalLayoutGroup>();
        outer.ChildForceExpandHeight = false;
        outer.Spacing = 6;
        column.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var labels = new List<Emberkite.Engine.UI.Text>();
        var icons = new List<LayoutElement>();
        var cards = new List<RectTransform>();
        // Adds one card and records its parts, so that the cases below can reach them by index.
        // The text column has the only flexible width in the row, and the height of a wrapping
        // label depends on the width it is left with. A change in width can therefore alter
        // heights all the way up to the column.
        RectTransform AddCard(int i)
        {
            var card = new GameObject("Card" + i, ui: true, column).RectTransform;
            card.GameObject.AddComponent<Image>();
            var row = card.GameObject.AddComponent<HorizontalLayoutGroup>();
            row.Padding = RectOffset.All(8);
            row.Spacing = 4;
            row.ChildControlWidth = row.ChildControlHeight = true;
            row.ChildForceExpandWidth = row.ChildForceExpandHeight = false;
            icons.Add(card.Element("Icon", 40, 40).GetComponent<LayoutElement>()!);
            var lines = new GameObject("Lines", ui: true, card);
            var stack = lines.AddComponent<VerticalLayoutGroup>();
            stack.ChildControlWidth = stack.ChildControlHeight = true;
            lines.AddComponent<LayoutElement>().FlexibleWidth = 1;
            var label = new GameObject("Label", ui: true, lines.Transform).AddComponent<Emberkite.Engine.UI.Text>();
            label.FontSize = 28;
            label.Content = $"Item {i} earns {i * 25} a month from the bakery on the corner of the old market street";
            labels.Add(label);
            new GameObject("Note", ui: true, lines.Transform).AddComponent<Emberkite.Engine.UI.Text>().Content = "paid monthly";
            card.Element("Badge", 30, 30);
            cards.Add(card);
            return card;
        }
        for (var i = 0; i < 12; i++) AddCard(i);
        Step();

        // Each case starts a change at another level: a label or icon deep inside, a whole card, a
        // card's group, or the column itself. The added card moves to index 4, so the cards after
        // it must shift too.
        switch (change)
        {
            case "label text": labels[3].Content = "Item 3"; break;
            case "label wraps": labels[5].Content = string.Join(' ', Enumerable.Repeat("a long line that wraps", 8)); break;
            case "icon size": icons[7].MinWidth = 300; icons[7].PreferredHeight = 90; break;
            case "card hidden": cards[2].GameObject.SetActive(false); break;
            case "card added": AddCard(12).SetSiblingIndex(4); break;
            case "padding": cards[9].GetComponent<HorizontalLayoutGroup>()!.Padding = RectOffset.All(30); break;
            case "column width": column.SizeDelta = new System.Numerics.Vector2(420, column.SizeDelta.Y); break;
        }
        Step();
        // Must be taken before the forced rebuild, which writes to the same rectangles and would
        // hide a wrong partial result.
        var incremental = Snapshot(column);

        LayoutRebuilder.ForceRebuildLayoutImmediate(column);
        Assert.Equal(Snapshot(column), incremental);
    }

    /// <summary>
    /// Lists the tree depth first, one line per rectangle with its name, local position and size.
    /// Three fixed decimals absorb tiny float differences, and the invariant culture keeps the text
    /// the same on any machine.
    /// </summary>
    private static List<string> Snapshot(RectTransform root)
    {
        var rects = new List<string>();
        void Walk(Transform node)
        {
            if (node is RectTransform rect)
                rects.Add(FormattableString.Invariant($"{node.GameObject.Name} {rect.LocalPosition.X:F3},{rect.LocalPosition.Y:F3} {rect.Size.X:F3}x{rect.Size.Y:F3}"));
            foreach (var child in node.Children) Walk(child);
        }
        Walk(root);
        return rects;
    }

    [Fact]
    public void Force_rebuild_lays_out_at_once_and_disabling_a_fitter_stops_it()
    {
        var content = _canvas.Transform.TopLeftBox("Content", 400, 10);
        content.GameObject.AddComponent<VerticalLayoutGroup>().ChildForceExpandHeight = false;
        var fitter = content.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        content.Element("A", height: 120);

        // No step comes before the check, so the height of 120 can only come from this call.
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        Assert.Equal(120f, content.Size.Y, 3);

        fitter.Enabled = false;
        // Zero is a height the fitter would not choose with these children. Still finding it after
        // B is added shows that the disabled fitter wrote nothing.
        content.SetSizeWithCurrentAnchors(RectAxis.Vertical, 0);
        content.Element("B", height: 50);
        Step();
        Assert.Equal(0f, content.Size.Y, 3);

        // Enabling the fitter must itself queue a layout, as nothing else changes here: 120 + 50 =
        // 170.
        fitter.Enabled = true;
        Step();
        Assert.Equal(170f, content.Size.Y, 3);
    }
}
