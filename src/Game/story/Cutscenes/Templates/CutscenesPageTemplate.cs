/*
 * Builds the page's nodes and hands the page its scroll content and cell prefab. The root is still
 * inactive on return.
 */
namespace Emberkite.Cutscenes;

/// <summary>The phone's cutscenes page: the films in a two-column grid that scrolls.</summary>
public static class CutscenesPageTemplate
{
    public const int Columns = 2;
    public const float Spacing = 32f;

    public static CutscenesPage Build(Transform parent)
    {
        var root = Ui.Node(CutscenesPage.PageName, parent).Active(false).Stretch();
        // Across, this takes 24 + 300 + 32 + 300 + 24 = 680 units.
        var scroll = UiKit.ScrollGrid(root.AddChild("Scroll").Stretch(), new(CutsceneButtonTemplate.Width, CutsceneButtonTemplate.Height),
            Spacing, Columns, new RectOffset(24, 24, 16, 16));
        root.With<CutscenesPage>(out var page);
        page._key = "cutscenes";
        page._contentRect = scroll.Content;
        page._buttonTemplate = Resources.Load<Prefab>(CutsceneButtonTemplate.Path);
        return page;
    }
}
