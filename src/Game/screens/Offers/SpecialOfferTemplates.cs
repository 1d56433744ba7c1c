/*
 * Builds the node trees for the special offer's three views and wires their components to the
 * nodes just made. Register stores BuildPopup under PopupPath and BuildButton loads the popup from
 * that same path, so Register has to run first. BuildButton and BuildCard create their root
 * inactive, fill the component's fields and activate the root last, so that the component does not
 * wake with empty fields. Texts and pictures that depend on the offer are left blank here;
 * SpecialOfferPopup fills its own in Awake.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The offer's three views: the button at the bottom left of the gameplay screen, the shop's card and the popup.</summary>
public static class SpecialOfferTemplates
{
    /// <summary>
    /// Built from the class name, so renaming SpecialOfferPopup changes the path for Register and
    /// BuildButton together.
    /// </summary>
    public const string PopupPath = UIController.PopupsPath + "/" + nameof(SpecialOfferPopup);
    public const float ButtonWidth = 300f;
    public const float ButtonHeight = 176f;

    public static void Register() => Resources.RegisterTemplate(PopupPath, BuildPopup, typeof(SpecialOfferPopup));

    /// <summary>The offer button; it stays hidden until the rotation starts.</summary>
    public static SpecialOfferButton BuildButton(Transform parent)
    {
        // Bottom left, above the bar, clear of the event feed.
        var root = Ui.Node("SpecialOfferButton", parent).Active(false).Anchor(0f, 0f).Pivot(0f, 0f)
            .Size(ButtonWidth, ButtonHeight).Position(UiKit.Margin, 2f * UiKit.Margin + GameplayMainScreenTemplate.BarHeight);
        root.Image(SpriteUtility.Load("IAP/offer_button"), Color.White, ImageType.Simple).Button();
        // The strip spans the button's width less 32, so it is 268 wide with 16 free on both
        // sides. It takes no pointer hits, which leaves them to the button beneath.
        var strip = root.AddChild("Strip").Anchors(new(0f, 0f), new(1f, 0f)).Pivot(0.5f, 0f).Size(-32f, 56f).Position(0f, 12f)
            .Pill(Theme.Plum, raycastTarget: false);
        var timer = UiKit.Label(strip.AddChild("Timer").Stretch(), "", 34f, Color.White, HorizontalTextAlignment.Center, bold: true);
        root.With<SpecialOfferButton>(out var button);
        button.Button = root.GameObject.GetComponent<Button>();
        // Before Register has run there is no template under this path to load.
        button._popup = Resources.Load<Prefab>(PopupPath);
        button._timer = timer;
        // Activation comes after the fields are set; moved up, the component would wake without
        // its timer, popup and Button.
        root.Active(true);
        return button;
    }

    /// <summary>The offer card at the head of the shop.</summary>
    public static SpecialOfferCard BuildCard(Transform parent)
    {
        // The Stretch values of the texts below are left, bottom, right and top insets. The text
        // column is 864 - 236 - 300 = 328 wide and runs from 236 to 564, between the icon, which
        // ends at 220, and the buy button, which begins at 864 - 24 - 260 = 580.
        var root = Ui.Node("SpecialOfferCard", parent).Active(false).Size(864f, 240f)
            .Image(SpriteUtility.Load("IAP/offer_card"), Color.White, ImageType.Sliced, raycastTarget: false);
        var icon = root.AddChild("Icon").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(200f, 200f).Position(20f, 0f)
            .Image(null, Color.White, ImageType.Simple, raycastTarget: false);
        // Three rows, measured from the card's bottom edge: timer 16 to 76, description 76 to 140,
        // title 140 to 224. They touch without overlapping, so making one taller means changing
        // its neighbour's insets as well.
        var title = UiKit.Label(root.AddChild("Title").Stretch(236f, 140f, 300f, 16f), "", 40f, Color.White, HorizontalTextAlignment.Left, bold: true);
        var description = UiKit.Label(root.AddChild("Description").Stretch(236f, 76f, 300f, 100f), "", 32f, Color.White);
        var timer = UiKit.Label(root.AddChild("Timer").Stretch(236f, 16f, 300f, 164f), "", 34f, Theme.Yellow, HorizontalTextAlignment.Left, bold: true);
        var buy = root.AddChild("BuyButton").Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(260f, 110f).Position(-24f, 0f).Pill(Theme.Yellow).Button();
        UiKit.Label(buy.AddChild("Caption").Stretch(), "shop_buy".Localize(), 40f, Theme.Plum, HorizontalTextAlignment.Center, bold: true);
        root.With<SpecialOfferCard>(out var card);
        card._icon = icon.GameObject.GetComponent<Image>();
        // Keeps a picture that is not square from being stretched to the 200 by 200 node.
        card._icon!.PreserveAspect = true;
        card._productTitle = title;
        card._productDescription = description;
        card._timer = timer;
        card._buyButton = buy.GameObject.GetComponent<Button>();
        root.Active(true);
        return card;
    }

    private static GameObject BuildPopup(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(SpecialOfferPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 1240f);
        // The pivot is the ribbon's centre, so at -20 with a height of 160 it reaches from 60
        // above the window's top edge to 100 below it; the heading starts beneath, at -120.
        window.AddChild("Ribbon").Anchor(0.5f, 1f).Pivot(0.5f, 0.5f).Size(760f, 160f).Position(0f, -20f)
            .Image(SpriteUtility.Load("IAP/offer_popup"), Color.White, ImageType.Simple, raycastTarget: false);
        PopupLayout.LocalizedLabel(window, "Heading", "offer_title", PopupLayout.TitleSize, bold: true)
            .Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-2f * 144f, 96f).Position(0f, -120f);
        // Offsets count down from the window's top: picture 230 to 590, title 610 to 700,
        // description 700 to 850, timer 860 to 930. They are fixed numbers, so a taller row means
        // moving the rows below it by hand.
        var icon = window.AddChild("Icon").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(360f, 360f).Position(0f, -230f)
            .Image(null, Color.White, ImageType.Simple, raycastTarget: false);
        var title = PopupLayout.Label(window, "ProductTitle", "", PopupLayout.TitleSize * 0.8f, bold: true)
            .Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-2f * PopupLayout.Margin, 90f).Position(0f, -610f);
        var description = PopupLayout.Label(window, "ProductDescription", "", PopupLayout.BodySize)
            .Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-2f * PopupLayout.Margin, 150f).Position(0f, -700f);
        var timer = PopupLayout.Label(window, "Timer", "", PopupLayout.BodySize, bold: true)
            .Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-2f * PopupLayout.Margin, 70f).Position(0f, -860f);
        // SpecialOfferPopup adds its Buy listener to this button in Awake, so none is attached
        // here.
        var buy = PopupLayout.PillButton(window, "BuyButton", "offer_buy", Theme.Teal, 0f, 520f);
        UiKit.CloseButton(window);
        root.With<SpecialOfferPopup>(out var popup);
        popup._pause = true;
        // SpecialOfferPopup checks its texts, icon and button before using them, so a forgotten
        // assignment here shows as a blank spot or a dead button, not as an error.
        popup._icon = icon.GameObject.GetComponent<Image>();
        popup._icon!.PreserveAspect = true;
        // PopupLayout.Label returns the node, unlike UiKit.Label in the card, which returns the
        // Text itself; hence the GetComponent calls.
        popup._productTitle = title.GameObject.GetComponent<Text>();
        popup._productDescription = description.GameObject.GetComponent<Text>();
        popup._timer = timer.GameObject.GetComponent<Text>();
        popup._buyButton = buy.GameObject.GetComponent<Button>();
        return PopupLayout.Finish(root, popup);
    }
}
