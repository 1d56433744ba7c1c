namespace Emberkite;

/// <summary>The phone's photos page: every partner photo in a three-column grid that scrolls.</summary>
public static class GalleryPageTemplate
{
    public const int Columns = 3;
    public const float Spacing = 16f;

    public static GalleryPage Build(Transform parent)
    {
        var root = Ui.Node(GalleryPage.PageName, parent).Active(false).Stretch();
        var scroll = root.AddChild("Scroll").Stretch();
        scroll.With<ScrollRect>(out var view);
        var viewport = scroll.AddChild("Viewport").Stretch().With<RectMask2D>().Image(Theme.Invisible);
        var content = viewport.AddChild("Content").Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(0f, 0f);
        content.With<GridLayoutGroup>(grid =>
        {
            grid.CellSize = new(280f, 373f);
            grid.Spacing = new(Spacing, Spacing);
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = Columns;
            grid.Padding = new RectOffset(24, 24, 16, 16);
            grid.ChildAlignment = TextAnchor.UpperCenter;
        });
        content.With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        view.Viewport = viewport.Rect;
        view.Content = content.Rect;
        view.Horizontal = false;
        view.MovementType = ScrollMovementType.Clamped;
        root.With<GalleryPage>(out var page);
        page._key = "gallery";
        page._contentRect = content.Rect;
        page._photoButtonTemplate = Resources.Load<Prefab>(PartnerPhotoButtonTemplate.Path);
        page._fakePhotoButtonTemplate = Resources.Load<Prefab>(PartnerPhotoButtonTemplate.FillerPath);
        return page;
    }
}
