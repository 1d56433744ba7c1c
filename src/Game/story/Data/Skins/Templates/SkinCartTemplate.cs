/*
 * Builds the cart's object tree and sets the fields SkinCart works with later. Register ties Build
 * to Path, from which the event popup's template loads it as a prefab. The pictures and title
 * start empty, since SkinCart.Init supplies them per product.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>A tall card of the special-event popup: a picture, the partner in the skin, its title and the product button.</summary>
public static class SkinCartTemplate
{
    public const string Path = "Prefabs/Skins/" + nameof(SkinCart);
    public const float Width = 300f;
    public const float Height = 760f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(SkinCart));

    private static GameObject Build(Transform? parent)
    {
        // The root stays inactive until the end of the method, so the cart is not active with only
        // some of its fields set.
        var root = Ui.Node(nameof(SkinCart), parent).Active(false).Size(Width, Height).Panel(Theme.Card);
        root.With<SkinCart>(out var cart);
        root.AddChild("Background").Stretch(12f, 200f, 12f, 12f).Image(null, Color.White, ImageType.Simple, false).Get<Image>(out var background);
        cart._background = background;
        root.AddChild("Body").Stretch(24f, 210f, 24f, 24f).Image(null, Color.White, ImageType.Simple, false).Get<Image>(out var body);
        body.PreserveAspect = true;
        cart._body = body;
        // Same insets and aspect rule as Body, so the clothes picture lies exactly over the
        // partner when both have the same proportions.
        root.AddChild("Clothes").Stretch(24f, 210f, 24f, 24f).Image(null, Color.White, ImageType.Simple, false).Get<Image>(out var clothes);
        clothes.PreserveAspect = true;
        cart._clothes = clothes;
        // Stretched across the card, so -24 means 24 less than its width: 300 - 24 = 276.
        root.AddChild("Title").Anchors(new Vector2(0f, 0f), new Vector2(1f, 0f)).Pivot(0.5f, 0f).Size(-24f, 64f).Position(0f, 128f)
            .Label("", 36f, Theme.Plum, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true).Get<Text>(out var title);
        cart._title = title;

        var node = Ui.Node("ProductButton", root.GameObject.Transform).Anchor(0.5f, 0f).Pivot(0.5f, 0f).Size(240f, 96f).Position(0f, 20f);
        node.GameObject.SetActive(false);
        node.Pill(Theme.Pink).Child("Caption", c => c.Stretch(16, 0, 16, 0)
            .Label("card_accept".Localize(), 40f, Color.White, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true));
        var button = UiKit.DisabledLook(node.GameObject.AddComponent<Button>());
        var payout = node.GameObject.AddComponent<IAPPayoutButton>();
        payout.Button = button;
        // The product id is known only in SkinCart.Init, which calls the button's Init itself.
        payout._initOnStart = false;
        node.GameObject.SetActive(true);
        cart._productButton = payout;

        root.GameObject.SetActive(true);
        return root.GameObject;
    }
}
