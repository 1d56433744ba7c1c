/*
 * Builds the gift popup's object tree in code and registers that builder under Path. Build leaves
 * the texts to GiftPopup.Init, which fills them through the two fields assigned here.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The gift popup: the gift box over the window, the message, and the collect button that says what it pays.</summary>
public static class GiftPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(GiftPopup);
    public const string BoxSprite = "Gifts/gift_box";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(GiftPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(GiftPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 1000f);
        // Centred on a point 150 below the window's top edge, the 420 high box reaches 60 above
        // that edge and 360 below it.
        window.AddChild("GiftBox").Anchor(0.5f, 1f).Pivot(0.5f, 0.5f).Size(420f, 420f).Position(0f, -150f)
            .Image(SpriteUtility.Load(BoxSprite), Color.White, ImageType.Simple, raycastTarget: false);
        // The last argument is the button's height plus one margin below and one above it.
        var message = PopupLayout.Body(window, "Message", 400f, PopupLayout.ButtonHeight + 2f * PopupLayout.Margin);
        var collect = UiKit.Pill(window.AddChild(Popup.CloseButtonName).Anchor(0.5f, 0f)
            .Size(640f, PopupLayout.ButtonHeight).Position(0f, PopupLayout.Margin + PopupLayout.ButtonHeight / 2f), Theme.Teal).PressButton();
        var reward = UiKit.Label(collect.AddChild("Reward").Stretch(), "", PopupLayout.BodySize + 4f, Color.White,
            HorizontalTextAlignment.Center, bold: true);
        root.With<GiftPopup>(out var popup);
        popup._pause = true;
        // Init skips a text that is not set, so without these two assignments the popup would show
        // no message or amount.
        popup._message = message.GameObject.GetComponent<Text>();
        popup._reward = reward;
        return PopupLayout.Finish(root, popup);
    }
}
