namespace Emberkite.Cutscenes;

/// <summary>The phone's cutscenes page: the films in a two-column grid that scrolls.</summary>
public static class CutscenesPageTemplate
{
    public const int Columns = 2;
    public const float Spacing = 32f;

    public static CutscenesPage Build(Transform parent)
    {
        var root = Ui.Node(CutscenesPage.PageName, parent).Active(false).Stretch();
        var scroll = root.AddChild("Scroll").Stretch();
        scroll.With<ScrollRect>(out var view);
        var viewport = scroll.AddChild("Viewport").Stretch().With<RectMask2D>().Image(Theme.Invisible);
        var content = viewport.AddChild("Content").Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(0f, 0f);
        content.With<GridLayoutGroup>(grid =>
        {
            grid.CellSize = new(CutsceneButtonTemplate.Width, CutsceneButtonTemplate.Height);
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
        root.With<CutscenesPage>(out var page);
        page._key = "cutscenes";
        page._contentRect = content.Rect;
        page._buttonTemplate = Resources.Load<Prefab>(CutsceneButtonTemplate.Path);
        return page;
    }
}
