/*
 * Builds the popup's window and gives SpecialEventSkinsPopup what its Awake reads: the cart
 * prefab, the parent for the carts and one SkinInfo per event product. The carts themselves are
 * made there, in the order of EventProducts.
 */
namespace Emberkite;

/// <summary>The special-event popup: the three event skins side by side over a dim backdrop, with a close button.</summary>
public static class SpecialEventSkinsPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(SpecialEventSkinsPopup);
    /// <summary>
    /// Short keys as in ClothesSkinsDictionary; a key must match there for a grant to equip the
    /// skin.
    /// </summary>
    public static readonly string[] EventProducts = ["skin.easter.1", "skin.easter.2", "skin.easter.3"];

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(SpecialEventSkinsPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(SpecialEventSkinsPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 1000f, 1040f);
        PopupLayout.Title(window, "special_event_skins_title");
        // Three carts and two gaps need 3 * 300 + 2 * 24 = 948 of the 960 width.
        var content = window.AddChild("Content").Anchor(0.5f, 0.5f).Size(960f, SkinCartTemplate.Height).Position(0f, -60f);
        content.With<HorizontalLayoutGroup>(out var layout);
        layout.Spacing = 24f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        root.With<SpecialEventSkinsPopup>(out var popup);
        popup._cartTemplate = Resources.Load<Prefab>(SkinCartTemplate.Path);
        popup._content = content.GameObject.Transform;
        popup.SkinInfos = [.. EventProducts.Select(key => new SpecialEventSkinsPopup.SkinInfo(
            Config.AppBundle + "." + key, SpriteUtility.Load("House/Backgrounds/House_1002", noDebug: true)))];
        UiKit.CloseButton(window);
        // Found by name, so CloseButton must have run first.
        popup._closeButton = window.GameObject.Transform.Find(Popup.CloseButtonName)?.GameObject.GetComponent<Button>();
        return PopupLayout.Finish(root, popup);
    }
}
