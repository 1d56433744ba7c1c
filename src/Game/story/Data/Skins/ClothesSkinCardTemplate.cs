/*
 * Builds the card's object tree in code and hands the parts to the internal fields of
 * ClothesSkinCard. Register ties Build to Path. Nothing here depends on a particular skin, so
 * title, icon picture and button state come later from ClothesSkinCard.Init and its Refresh.
 */
using System.Numerics;

namespace Emberkite;

/// <summary>The clothes-skin card: the shared card look with the skin's icon, its title and the take, equip or unequip button.</summary>
public static class ClothesSkinCardTemplate
{
    public const string Path = CardLayout.Folder + nameof(ClothesSkinCard);
    /// <summary>What the button shows on a skin not yet unlocked: the pill with a lock.</summary>
    public const string LockedSprite = "Clothes/Skins/AcceptLocked";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(ClothesSkinCard));

    private static GameObject Build(Transform? parent)
    {
        var root = CardLayout.Root(nameof(ClothesSkinCard), parent);
        root.With<ClothesSkinCard>(out var card);
        root.AddChild("Icon").Anchor(0f, 1f).Pivot(0f, 1f).Size(CardLayout.IconSize, CardLayout.IconSize)
            .Position(CardLayout.Padding, -CardLayout.Padding)
            .Image(null, Color.White, ImageType.Simple, raycastTarget: false).Get<Image>(out var icon);
        icon.PreserveAspect = true;
        card._icon = icon;

        card._name = CardLayout.Text(root, "Name", CardLayout.NameSize, bold: true);
        var name = card._name.RectTransform;
        name.AnchorMin = new Vector2(0f, 1f);
        name.AnchorMax = new Vector2(1f, 1f);
        name.Pivot = new Vector2(0.5f, 1f);
        // Both offsets hang from the top edge, so the title box is 168 high: from Padding down to
        // Padding + 168.
        name.OffsetMin = new Vector2(CardLayout.TextLeft, -CardLayout.Padding - 168f);
        name.OffsetMax = new Vector2(-CardLayout.TextRight, -CardLayout.Padding);

        // ClothesSkinCard writes no text for a locked skin, so this caption is what such a card
        // shows.
        var button = CommonButtonBuilder.Pill(root.GameObject.Transform, "AcceptButton", CardLayout.AcceptKey.Localize(), Theme.Teal,
            new Vector2(CardLayout.ButtonWidth, CardLayout.ButtonHeight), Vector2.Zero);
        CardLayout.PlaceRight(button.RectTransform);
        card._acceptButton = button.Button;
        card._acceptImage = button.GetComponent<Image>();
        // Relies on the caption being the pill's first child.
        card._acceptLabel = button.Transform.GetChild(0).GameObject.GetComponent<Text>();
        // If this is null, the card shows the pill's own sprite on a locked skin.
        card._lockedSprite = SpriteUtility.Load(LockedSprite, noDebug: true);
        return CardLayout.Finish(root);
    }
}
