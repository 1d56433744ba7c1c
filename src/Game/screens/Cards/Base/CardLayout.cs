using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The look every card template shares: a light panel with the icon on the left, the name over the
/// description in the middle, and the take button or the check mark on the right.
/// </summary>
public static class CardLayout
{
    public const string Folder = "Prefabs/Cards/";
    public const float Height = 220f;
    public const float Padding = 24f;
    public const float IconSize = 168f;
    public const float ButtonWidth = 240f;
    public const float ButtonHeight = 112f;
    public const float NameSize = 40f;
    public const float DescriptionSize = 32f;
    public const string AcceptKey = "card_accept";

    /// <summary>Left edge of the texts, right of the icon.</summary>
    public const float TextLeft = Padding * 2 + IconSize;

    /// <summary>Room kept on the right for the button.</summary>
    public const float TextRight = Padding * 2 + ButtonWidth;

    /// <summary>The card's root, inactive until <see cref="Finish"/>, with its panel.</summary>
    public static UiNode Root(string name, Transform? parent, float height = Height) =>
        UiKit.Panel(Ui.Node(name, parent).Active(false)
            .Anchors(new Vector2(0f, 1f), new Vector2(1f, 1f)).Pivot(0.5f, 1f).Size(0f, height), Theme.Card, raycastTarget: true);

    /// <summary>Icon, name, description, take button and check mark, assigned to the card.</summary>
    public static void Parts(UiNode root, StatCard card, float top = 0f)
    {
        root.AddChild("Icon").Anchor(0f, 1f).Pivot(0f, 1f).Size(IconSize, IconSize).Position(Padding, -Padding - top)
            .Image(null, Color.White, ImageType.Simple, raycastTarget: false).Get<Image>(out var icon);
        icon.PreserveAspect = true;
        card._icon = icon;

        card._name = Text(root, "Name", NameSize, bold: true);
        card._name.RectTransform.AnchorMin = new Vector2(0f, 1f);
        card._name.RectTransform.AnchorMax = new Vector2(1f, 1f);
        card._name.RectTransform.Pivot = new Vector2(0.5f, 1f);
        card._name.RectTransform.OffsetMin = new Vector2(TextLeft, -Padding - top - 104f);
        card._name.RectTransform.OffsetMax = new Vector2(-TextRight, -Padding - top);

        card._description = Text(root, "Description", DescriptionSize, bold: false);
        card._description.RectTransform.AnchorMin = new Vector2(0f, 1f);
        card._description.RectTransform.AnchorMax = new Vector2(1f, 1f);
        card._description.RectTransform.Pivot = new Vector2(0.5f, 1f);
        card._description.RectTransform.OffsetMin = new Vector2(TextLeft, -Padding - top - 168f);
        card._description.RectTransform.OffsetMax = new Vector2(-TextRight, -Padding - top - 108f);

        var button = CommonButtonBuilder.Pill(root.GameObject.Transform, "AcceptButton", AcceptKey.Localize(), Theme.Teal,
            new Vector2(ButtonWidth, ButtonHeight), Vector2.Zero);
        PlaceRight(button.RectTransform, top);
        card._acceptButton = button.Button;

        if (card is PropertyCard property)
        {
            var check = root.AddChild("Checkmark").Anchor(1f, 1f).Size(ButtonHeight, ButtonHeight)
                .Position(-Padding - ButtonWidth / 2f, -Padding - top - IconSize / 2f)
                .Image(SpriteUtility.Load(UiKit.CircleSprite), Theme.Teal, ImageType.Simple, raycastTarget: false);
            check.Child("Glyph", g => g.Stretch(20, 20, 20, 20).Image(SpriteUtility.Load("UI/Icons/Check"), Color.White, ImageType.Simple, false));
            check.GameObject.SetActive(false);
            property._checkmark = check.GameObject;
        }
    }

    /// <summary>A left-aligned text in the card's colours; rich text, shrinking to fit down to 28.</summary>
    public static Text Text(UiNode parent, string name, float size, bool bold)
    {
        var text = UiKit.Label(parent.AddChild(name), "", size, Theme.Plum, HorizontalTextAlignment.Left, bold, wrap: true);
        text.AutoSize = true;
        text.MinFontSize = 28f;
        text.MaxFontSize = size;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>Puts a button-sized rectangle on the right, level with the icon.</summary>
    public static void PlaceRight(RectTransform rect, float top = 0f)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new Vector2(-Padding - ButtonWidth / 2f, -Padding - top - IconSize / 2f);
    }

    /// <summary>A small coloured tag with a localized caption.</summary>
    public static GameObject Tag(UiNode parent, string name, string key, Color fill, Vector2 position, float width)
    {
        var tag = UiKit.Pill(parent.AddChild(name).Anchor(0f, 1f).Pivot(0f, 1f).Size(width, 48f).Position(position.X, position.Y), fill, raycastTarget: false);
        tag.Child("Caption", c => c.Stretch(12, 0, 12, 0)
            .Label(key.Localize(), 28f, Color.White, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true));
        return tag.GameObject;
    }

    /// <summary>Switches the card on, so it is created with its fields set.</summary>
    public static GameObject Finish(UiNode root)
    {
        root.GameObject.SetActive(true);
        return root.GameObject;
    }
}
