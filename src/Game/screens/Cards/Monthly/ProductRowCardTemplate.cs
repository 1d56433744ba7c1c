/*
 * Builds the card shared by catalogues with store products. Build attaches the concrete card type,
 * gives it both heights and the store button sprite, and adds a details block that
 * ProductRowCard.Init later shows for product rows.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The card of a catalogue with rows sold for real money: those get a details block and a taller card.</summary>
public static class ProductRowCardTemplate
{
    public static GameObject Build<TCard, TRow>(Transform? parent, float productHeight)
        where TCard : ProductRowCard<TRow>, new()
        where TRow : Property<TRow>
    {
        var root = CardLayout.Root(typeof(TCard).Name, parent);
        root.With<TCard>(out var card);
        CardLayout.Parts(root, card);
        card._commonSize = CardLayout.Height;
        card._iapSize = productHeight;
        card._iapAcceptButtonSprite = SpriteUtility.Load("UI/Pill");

        var block = root.AddChild("IapContainer")
            .Anchors(new Vector2(0f, 0f), new Vector2(1f, 0f)).Pivot(0.5f, 0f)
            .Panel(Theme.Pink);
        block.Rect.OffsetMin = new Vector2(CardLayout.Padding, CardLayout.Padding);
        // The block starts at the bottom padding and is productHeight - CardLayout.Height tall,
        // exactly what a product card gains over an ordinary one.
        block.Rect.OffsetMax = new Vector2(-CardLayout.Padding, CardLayout.Padding + productHeight - CardLayout.Height);
        block.Child("Details", d => d.Stretch(CardLayout.Padding, 0f, CardLayout.Padding, 0f)
            .Label("", 28f, Color.White, HorizontalTextAlignment.Left, VerticalTextAlignment.Middle));
        // Index 0 is the Details child added just above; a child placed before it would break this
        // lookup.
        card._iapDetails = block.GameObject.Transform.GetChild(0).GameObject.GetComponent<Text>();
        card._iapDetails!.WordWrap = true;
        block.GameObject.SetActive(false);
        card._iapContainer = block.GameObject;
        return CardLayout.Finish(root);
    }
}
