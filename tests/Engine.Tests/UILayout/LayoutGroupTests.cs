/*
 * Checks the positions and sizes that vertical, horizontal and grid groups, content size fitters
 * and aspect ratio fitters give their rectangles. Each test builds a small tree under one canvas,
 * steps the engine so pending layout runs, then compares results with sums worked out from
 * padding, spacing and preferred sizes. Later changes to a tree are followed by another step
 * before they are read. Positions are mostly read through Left and Top, which measure from the
 * parent's top-left corner with y growing downwards.
 */
using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests.UILayout;

public sealed class LayoutGroupTests : HeadlessTest
{
    private readonly Canvas _canvas = Canvas.Create("Canvas");

    /// <summary>
    /// Builds a 500 by 1000 column with padding left 10, right 20, top 30 and bottom 40. Its
    /// preferred height is 30 + 100 + 5 + 200 + 5 + 50 + 40 = 430, the base for the sums in the
    /// tests that use it. With fit set, the fitter replaces the 1000 with that height; without it,
    /// 570 stays free for the alignment to share out.
    /// </summary>
    private (RectTransform Content, VerticalLayoutGroup Group, RectTransform[] Children) Column(TextAnchor alignment, bool fit)
    {
        var content = _canvas.Transform.TopLeftBox("Content", 500, 1000);
        var group = content.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 20, 30, 40);
        group.Spacing = 5;
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = false;
        group.ChildAlignment = alignment;
        if (fit) content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        RectTransform[] children = [content.Element("A", 300, 100), content.Element("B", 300, 200), content.Element("C", 300, 50)];
        return (content, group, children);
    }

    /// <summary>
    /// The padding leaves 470 across, 170 more than a child's 300. Centre alignment puts half of
    /// that on the left, 10 + 85 = 95, and right alignment puts it all there, 10 + 170 = 180.
    /// Vertically, the middle case starts at 30 + 285 = 315 and the lower one at 30 + 570 = 600.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, true, 10f, 30f, 430f)]
    [InlineData(TextAnchor.UpperCenter, true, 95f, 30f, 430f)]
    [InlineData(TextAnchor.UpperRight, true, 180f, 30f, 430f)]
    [InlineData(TextAnchor.MiddleCenter, false, 95f, 315f, 1000f)] // 570 left over, half of it above
    [InlineData(TextAnchor.LowerLeft, false, 10f, 600f, 1000f)]
    public void Column_stacks_children_top_down_and_the_fitter_takes_the_preferred_height(TextAnchor alignment, bool fit, float left, float firstTop, float height)
    {
        var (content, _, children) = Column(alignment, fit);
        Step();

        Assert.Equal(height, content.Size.Y, 3);
        float[] heights = [100, 200, 50];
        var top = firstTop;
        for (var i = 0; i < children.Length; i++)
        {
            Assert.Equal(new Vector2(300, heights[i]), children[i].Size);
            Assert.Equal(left, children[i].Left(), 3);
            Assert.Equal(top, children[i].Top(), 3);
            top += heights[i] + 5;
        }
    }

    /// <summary>
    /// Three preferred widths of 100 and two gaps of 10 leave 680 of the 1000. Shares 0:1:3 make a
    /// part 170, so the widths are 100, 100 + 170 and 100 + 510. Forced expansion lifts only A's
    /// share, from 0 to 1, and a part becomes 136: 236, 236 and 100 + 408.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 100f, 270f, 610f })] // 680 left over shared 0:1:3
    [InlineData(true, new[] { 236f, 236f, 508f })]  // forced expansion makes the shares 1:1:3
    public void Row_splits_leftover_width_by_flexible_share(bool forceExpand, float[] widths)
    {
        var row = _canvas.Transform.TopLeftBox("Row", 1000, 80);
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 10;
        group.ChildForceExpandWidth = forceExpand;
        RectTransform[] children = [row.Element("A", 100, 40, 0), row.Element("B", 100, 40, 1), row.Element("C", 100, 40, 3)];
        Step();

        var left = 0f;
        for (var i = 0; i < children.Length; i++)
        {
            Assert.Equal(widths[i], children[i].Size.X, 3);
            Assert.Equal(left, children[i].Left(), 3);
            Assert.Equal(80f, children[i].Size.Y, 3); // height forced to fill the row
            left += widths[i] + 10;
        }
    }

    /// <summary>
    /// Each pair is the column and row, counted from the top left, where the child of that index
    /// must land. Seven cells in three columns need three rows. A horizontal axis fills row by row
    /// and a vertical one column by column, leaving one cell in the last column. A right or lower
    /// start corner mirrors the columns or rows, so the odd seventh cell ends at 2,2 or 0,0.
    /// </summary>
    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, "0,0 1,0 2,0 0,1 1,1 2,1 0,2")]
    [InlineData(GridCorner.UpperRight, GridAxis.Horizontal, "2,0 1,0 0,0 2,1 1,1 0,1 2,2")]
    [InlineData(GridCorner.LowerLeft, GridAxis.Horizontal, "0,2 1,2 2,2 0,1 1,1 2,1 0,0")]
    [InlineData(GridCorner.UpperLeft, GridAxis.Vertical, "0,0 0,1 0,2 1,0 1,1 1,2 2,0")]
    public void Grid_with_fixed_columns_places_cells_from_the_start_corner(GridCorner corner, GridAxis axis, string cells)
    {
        var grid = _canvas.Transform.TopLeftBox("Grid", 600, 0);
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(100, 50);
        layout.Spacing = new Vector2(10, 20);
        layout.Padding = new RectOffset(5, 0, 7, 0);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 3;
        layout.StartCorner = corner;
        layout.StartAxis = axis;
        grid.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var children = Enumerable.Range(0, 7).Select(i => new GameObject($"Cell{i}", ui: true, grid).RectTransform).ToArray();
        Step();

        // Top padding 7, three rows of 50 + 20, less the gap after the last row: 197.
        Assert.Equal(7 + 3 * 70 - 20, grid.Size.Y, 3);
        var expected = cells.Split(' ').Select(c => c.Split(',').Select(int.Parse).ToArray()).ToArray();
        for (var i = 0; i < children.Length; i++)
        {
            Assert.Equal(new Vector2(100, 50), children[i].Size);
            // A step from one cell to the next is cell size plus spacing, 100 + 10 across and 50 +
            // 20 down, after the left padding of 5 and the top padding of 7.
            Assert.Equal(5 + 110 * expected[i][0], children[i].Left(), 3);
            Assert.Equal(7 + 70 * expected[i][1], children[i].Top(), 3);
        }
    }

    [Fact]
    public void Ignoring_and_inactive_children_take_no_place()
    {
        var (content, _, children) = Column(TextAnchor.UpperLeft, fit: true);
        var ignored = content.Element("Ignored", 999, 999);
        ignored.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        // Together with the inactive child's index 2 this gives the order A, Ignored, Inactive, B,
        // C. Both extras stand before B, so a place taken by either would push B down from 135.
        ignored.SetSiblingIndex(1);
        // Set by hand to values the group would not produce, so finding them unchanged after the
        // step shows that the group left this child alone.
        ignored.AnchoredPosition = new Vector2(12, -34);
        ignored.SizeDelta = new Vector2(56, 78);
        var inactive = content.Element("Inactive", 300, 500);
        inactive.SetSiblingIndex(2);
        inactive.GameObject.SetActive(false);
        Step();

        Assert.Equal(new Vector2(12, -34), ignored.AnchoredPosition);
        Assert.Equal(new Vector2(56, 78), ignored.SizeDelta);
        Assert.Equal(30f + 100 + 5, children[1].Top(), 3);
        Assert.Equal(430f, content.Size.Y, 3);
    }

    [Fact]
    public void Adding_removing_and_hiding_children_relayout_on_the_next_frame()
    {
        var (content, _, children) = Column(TextAnchor.UpperLeft, fit: true);
        Step();
        Assert.Equal(430f, content.Size.Y, 3);

        // D adds its 70 and one more gap of 5, 430 + 75 = 505, and sits below three children and
        // three gaps.
        var added = content.Element("D", 300, 70);
        Step();
        Assert.Equal(505f, content.Size.Y, 3);
        Assert.Equal(30f + 350 + 15, added.Top(), 3);

        // Reordering alone must cause a new layout: D takes the top place and A moves down by 70 +
        // 5.
        added.SetAsFirstSibling();
        Step();
        Assert.Equal(30f, added.Top(), 3);
        Assert.Equal(30f + 75, children[0].Top(), 3);

        // Hiding B takes away its 200 and one gap: 505 - 205 = 300.
        children[1].GameObject.SetActive(false);
        Step();
        Assert.Equal(300f, content.Size.Y, 3);

        // Destroying D gives back 75 more, so A returns to the top and the height is 225.
        EngineObject.Destroy(added.GameObject);
        Step();
        Assert.Equal(225f, content.Size.Y, 3);
        Assert.Equal(30f, children[0].Top(), 3);

        // C grows from 50 to 150, which shows that a changed preference is picked up as well as a
        // changed child list.
        children[2].GetComponent<LayoutElement>()!.PreferredHeight = 150;
        Step();
        Assert.Equal(325f, content.Size.Y, 3);
    }

    [Fact]
    public void Nested_groups_size_the_outer_list_from_the_inner_cards()
    {
        var list = _canvas.Transform.TopLeftBox("List", 800, 0);
        var outer = list.GameObject.AddComponent<VerticalLayoutGroup>();
        outer.ChildForceExpandHeight = false;
        outer.Spacing = 10;
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var cards = new List<RectTransform>();
        for (var i = 0; i < 3; i++)
        {
            var card = new GameObject($"Card{i}", ui: true, list).RectTransform;
            var inner = card.GameObject.AddComponent<VerticalLayoutGroup>();
            inner.Padding = RectOffset.All(20);
            inner.ChildForceExpandHeight = false;
            // Card i gets i + 1 lines of 50 and has 40 of vertical padding, so the cards come to
            // 90, 140 and 190. The list adds two gaps of 10 to their sum.
            for (var j = 0; j <= i; j++) card.Element($"Line{j}", height: 50);
            cards.Add(card);
        }
        Step();

        Assert.Equal([90f, 140f, 190f], cards.Select(c => c.Size.Y));
        Assert.Equal(90 + 140 + 190 + 20, list.Size.Y, 3);
        Assert.Equal(800f, cards[2].Size.X, 3);
        // Widths flow the other way, from the list inwards: the card fills the 800 and its padding
        // of 20 on each side leaves 760 for a line.
        Assert.Equal(760f, cards[2].GetChild(0).RectTransform.Size.X, 3);

        // A line added deep inside resizes the card and the list in one frame.
        cards[0].Element("Extra", height: 30);
        Step();
        Assert.Equal(120f, cards[0].Size.Y, 3);
        Assert.Equal(90 + 140 + 190 + 20 + 30, list.Size.Y, 3);
    }

    [Fact]
    public void A_stretched_group_inside_a_sized_row_follows_the_row()
    {
        var list = _canvas.Transform.TopLeftBox("List", 600, 1000);
        list.GameObject.AddComponent<VerticalLayoutGroup>().ChildForceExpandHeight = false;
        var row = list.Element("Row", height: 100);
        // The row has no layout group of its own, so the panel gets its size from its stretched
        // anchors only. The cell can therefore be right only if the list sizes the row before the
        // panel's group lays out the cell. The cell sets no preferred size and fills the panel.
        var panel = new GameObject("Panel", ui: true, row).RectTransform;
        panel.Stretch();
        panel.GameObject.AddComponent<HorizontalLayoutGroup>();
        var cell = panel.Element("Cell");
        Step();
        Assert.Equal(new Vector2(600, 100), cell.Size);

        row.GetComponent<LayoutElement>()!.PreferredHeight = 160;
        Step();
        Assert.Equal(new Vector2(600, 160), cell.Size);
    }

    /// <summary>
    /// The ratio is width over height and the frame is 400 by 200. At ratio 1, fitting inside is
    /// bound by the height, 200 by 200, and enveloping by the width, 400 by 400. At ratio 4 the
    /// bounds swap: 400 by 100 inside and 800 by 200 around. The first two modes start from the
    /// photo's own 100, and None leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(AspectMode.WidthControlsHeight, 2f, 100f, 50f)]
    [InlineData(AspectMode.HeightControlsWidth, 2f, 200f, 100f)]
    [InlineData(AspectMode.FitInParent, 1f, 200f, 200f)]
    [InlineData(AspectMode.FitInParent, 4f, 400f, 100f)]
    [InlineData(AspectMode.EnvelopeParent, 1f, 400f, 400f)]
    [InlineData(AspectMode.EnvelopeParent, 4f, 800f, 200f)]
    [InlineData(AspectMode.None, 4f, 100f, 100f)]
    public void Aspect_fitter_derives_the_other_side(AspectMode mode, float ratio, float width, float height)
    {
        var parent = new GameObject("Frame", ui: true, _canvas.Transform).RectTransform;
        parent.SizeDelta = new Vector2(400, 200);
        var photo = new GameObject("Photo", ui: true, parent).RectTransform;
        photo.SizeDelta = new Vector2(100, 100);
        var fitter = photo.GameObject.AddComponent<AspectRatioFitter>();
        fitter.AspectRatio = ratio;
        fitter.AspectMode = mode;
        Step();

        Assert.Equal(width, photo.Size.X, 3);
        Assert.Equal(height, photo.Size.Y, 3);
        if (mode is AspectMode.FitInParent or AspectMode.EnvelopeParent)
        {
            // Adding the local position carries the photo's centre into the frame's space, so zero
            // means it is centred on the frame's origin.
            Assert.Equal(Vector2.Zero, photo.Rect.Center + new Vector2(photo.LocalPosition.X, photo.LocalPosition.Y));

            // The parent growing refits the photo.
            parent.SizeDelta = new Vector2(800, 400);
            Step();
            Assert.Equal(width * 2, photo.Size.X, 3);
        }
    }
}
