/*
 * Builds the gallery page's object tree and wires the page to its scroll content and to the two
 * cell prefabs, loaded by path.
 */
namespace Emberkite;

/// <summary>The phone's photos page: every partner photo in a three-column grid that scrolls.</summary>
public static class GalleryPageTemplate
{
    public const int Columns = 3;
    public const float Spacing = 16f;

    /// <summary>
    /// The root is returned inactive; the fields are filled before the caller can activate it,
    /// because GalleryPage.Awake builds its grid from them.
    /// </summary>
    public static GalleryPage Build(Transform parent)
    {
        var root = Ui.Node(GalleryPage.PageName, parent).Active(false).Stretch();
        var scroll = UiKit.ScrollGrid(root.AddChild("Scroll").Stretch(), new(280f, 373f), Spacing, Columns, new RectOffset(24, 24, 16, 16));
        root.With<GalleryPage>(out var page);
        page._key = "gallery";
        page._contentRect = scroll.Content;
        page._photoButtonTemplate = Resources.Load<Prefab>(PartnerPhotoButtonTemplate.Path);
        page._fakePhotoButtonTemplate = Resources.Load<Prefab>(PartnerPhotoButtonTemplate.FillerPath);
        return page;
    }
}
