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
        Step(2);
        Assert.Equal(0, LayoutRebuilder.DirtyCount);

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
        Assert.Equal(200 * (8 + 9 * 10 + 36), height, 1);

        var line = list.GetChild(7).GetChild(3).RectTransform;
        var element = line.GetComponent<LayoutElement>()!;
        element.PreferredHeight = 100;
        LayoutRebuilder.RebuildDirty();
        element.PreferredHeight = 13;
        LayoutRebuilder.RebuildDirty();

        var before = GC.GetAllocatedBytesForCurrentThread();
        element.PreferredHeight = 100;
        LayoutRebuilder.RebuildDirty();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(height + 87, list.Size.Y, 1);
        // The rebuild's own changes queued nothing more.
        Assert.Equal(0, LayoutRebuilder.DirtyCount);
    }

    [Fact]
    public void Marks_are_collected_once_per_root_and_plain_rectangles_queue_nothing()
    {
        var list = BigList();
        Step();
        foreach (var card in list.Children)
            foreach (var line in card.Children) ((RectTransform)line).SizeDelta += new System.Numerics.Vector2(1, 0);
        Assert.Equal(1, LayoutRebuilder.DirtyCount);

        var plain = new GameObject("Plain", ui: true, _canvas.Transform).RectTransform;
        Step();
        plain.SizeDelta = new System.Numerics.Vector2(5, 5);
        Assert.Equal(0, LayoutRebuilder.DirtyCount);
    }

    [Fact]
    public void Force_rebuild_lays_out_at_once_and_disabling_a_fitter_stops_it()
    {
        var content = _canvas.Transform.TopLeftBox("Content", 400, 10);
        content.GameObject.AddComponent<VerticalLayoutGroup>().ChildForceExpandHeight = false;
        var fitter = content.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        content.Element("A", height: 120);

        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        Assert.Equal(120f, content.Size.Y, 3);

        fitter.Enabled = false;
        content.SetSizeWithCurrentAnchors(RectAxis.Vertical, 0);
        content.Element("B", height: 50);
        Step();
        Assert.Equal(0f, content.Size.Y, 3);

        fitter.Enabled = true;
        Step();
        Assert.Equal(170f, content.Size.Y, 3);
    }
}
