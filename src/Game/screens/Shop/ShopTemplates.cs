/*
 * Builds the shop popup, the not-enough-money popup and the money card from code, and registers
 * the two popups as templates. The card is no template of its own: BuildShop hands BuildCard to
 * the popup as a delegate, and ShopPopup.Awake calls it once per pack. Each builder creates the
 * nodes first, then writes the references into the component's internal fields. The popups read
 * those fields in Awake, so they must be set before Awake runs.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The shop's popups: the money packs, the not-enough-money offer of the shop, and the money card they list.</summary>
public static class ShopTemplates
{
    public const string ShopPopupPath = UIController.PopupsPath + "/" + nameof(ShopPopup);
    public const string NotEnoughMoneyPopupPath = UIController.PopupsPath + "/" + nameof(NotEnoughMoneyPopup);
    public const float CardHeight = 200f;

    public static void Register()
    {
        Resources.RegisterTemplate(ShopPopupPath, BuildShop, typeof(ShopPopup));
        Resources.RegisterTemplate(NotEnoughMoneyPopupPath, BuildNotEnoughMoney, typeof(NotEnoughMoneyPopup));
    }

    private static GameObject BuildShop(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(ShopPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 960f, 1820f);
        PopupLayout.Title(window, "shop_title");
        var content = window.AddChild("Content").Stretch(PopupLayout.Margin, PopupLayout.Margin, PopupLayout.Margin, 180f);
        UiKit.List(content, 24f);
        // Added while the tree is built, so it stands in the list ahead of the money cards, which
        // ShopPopup.Awake appends to the same container.
        SpecialOfferTemplates.BuildCard(content.GameObject.Transform);
        // Not the popup's own close: closing the shop tells its opener whether something was bought.
        var close = UiKit.CloseButton(window, name: "ShopCloseButton");

        root.With<ShopPopup>(out var popup);
        popup._pause = true;
        // Awake creates cards only when both the content and the card template are set; with
        // either missing the shop would list no packs and report no error.
        popup._content = content.GameObject.Transform;
        popup._cardTemplate = BuildCard;
        // ShopPopup.Awake attaches TryClose to this button, which is how the opener's callback
        // gets called.
        popup.closeButton = close.GameObject.GetComponent<Button>();
        return PopupLayout.Finish(root, popup);
    }

    /// <summary>One money card: the pack's picture, its title and amount, a buy button and the two badges.</summary>
    public static IAPMoneyCard BuildCard(Transform parent)
    {
        var card = Ui.Node("IAPMoneyCard", parent).Size(864f, CardHeight)
            .Image(SpriteUtility.Load("IAP/shop_card"), Color.White, ImageType.Sliced, raycastTarget: false);
        // Starts without a sprite; IAPMoneyCard.Init loads the one for its product. The icon
        // covers 16 to 192 from the left, so the texts begin at 212.
        var icon = card.AddChild("Icon").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(176f, 176f).Position(16f, 0f)
            .Image(null, Color.White, ImageType.Simple, raycastTarget: false);
        icon.Get<Image>(out var iconImage);
        iconImage.PreserveAspect = true;
        // The right inset of 300 keeps the text off the buy button, which takes 260 + 24 = 284
        // units. On a card 200 high, the title gets the upper 200 - 100 - 16 = 84 units and the
        // description the lower 84.
        var title = card.AddChild("Title").Stretch(212f, 100f, 300f, 16f);
        var titleText = UiKit.Label(title, "", 40f, Theme.Plum, HorizontalTextAlignment.Left, bold: true);
        var description = card.AddChild("Description").Stretch(212f, 16f, 300f, 100f);
        var descriptionText = UiKit.Label(description, "", 34f, Theme.Plum, HorizontalTextAlignment.Left);
        var buy = card.AddChild("BuyButton").Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(260f, 110f).Position(-24f, 0f).Pill(Theme.Teal).Button();
        UiKit.Label(buy.AddChild("Caption").Stretch(), "shop_buy".Localize(), 40f, Color.White, HorizontalTextAlignment.Center, bold: true);
        buy.With<IAPPayoutButton>(out var button);
        button.Button = buy.GameObject.GetComponent<Button>();
        // The product id arrives through IAPMoneyCard.Init, so Start must not initialise the
        // button again with whatever id it holds.
        button._initOnStart = false;
        button._tween = true;
        button._title = titleText;
        button._description = descriptionText;
        var popular = Badge(card, "PopularBadge", "IAP/badge_popular");
        var best = Badge(card, "BestOfferBadge", "IAP/badge_best_offer");
        card.With<IAPMoneyCard>(out var moneyCard);
        moneyCard._icon = iconImage;
        moneyCard._buyButton = button;
        moneyCard._popularBadge = popular;
        moneyCard._bestOfferBadge = best;
        return moneyCard;
    }

    /// <summary>
    /// Pinned to the card's top left corner, then moved 8 left and 24 up so that it overhangs the
    /// edge. It starts hidden until IAPMoneyCard.Init decides, and takes no raycasts.
    /// </summary>
    private static GameObject Badge(UiNode card, string name, string sprite) =>
        card.AddChild(name).Anchor(0f, 1f).Pivot(0f, 1f).Size(220f, 64f).Position(-8f, 24f)
            .Image(SpriteUtility.Load(sprite), Color.White, ImageType.Simple, raycastTarget: false).Active(false).GameObject;

    private static GameObject BuildNotEnoughMoney(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(NotEnoughMoneyPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 640f);
        // The bottom inset keeps the message above the shop button, with a margin on either side
        // of the button.
        var message = PopupLayout.Body(window, "Message", PopupLayout.Margin, PopupLayout.ButtonHeight + 2 * PopupLayout.Margin);
        message.GameObject.GetComponent<Text>()!.Content = NotEnoughMoneyPopup.MessageKey.Localize();
        var shop = PopupLayout.PillButton(window, "ShopButton", "shop_open", Theme.Teal, 0f, 480f);
        UiKit.CloseButton(window);
        root.With<NotEnoughMoneyPopup>(out var popup);
        popup._pause = true;
        // NotEnoughMoneyPopup.Awake adds its click listener to this button and skips that silently
        // when the field is null.
        popup._shopButton = shop.GameObject.GetComponent<Button>();
        return PopupLayout.Finish(root, popup);
    }
}
