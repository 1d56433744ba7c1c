/*
 * Builds the object tree of a notice from nothing: a root that outlives scene changes, a card, an
 * icon, an optional title line and the body text. The presence of a title decides the card's
 * height, and the icon size and text insets follow from that height. The finished component goes
 * back to GameNotice, which then sets how long it stays.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The game's notice: a dark card near the top of the screen with an icon, an optional title line and the text.</summary>
public static class GameNoticeTemplate
{
    public const int SortingOrder = 880;
    public const string LargeIcon = "Notifications/large_icon";
    public const string SmallIcon = "Notifications/small_icon";

    /// <summary>
    /// The caller must set the remaining time in the same frame, as GameNotice.Show does: it starts
    /// at zero, and the first focused Update would destroy the notice.
    /// </summary>
    public static GameNotice Build(string text, string icon, string? title)
    {
        var root = UiKit.Root(nameof(GameNotice), SortingOrder, null);
        EngineObject.DontDestroyOnLoad(root.GameObject);
        var height = title is null ? 170f : 230f;
        // Subtracting half the height keeps the top edge at 900 for both sizes: the centre is at
        // 815 for height 170 and at 785 for 230.
        var card = UiKit.Centred(root, "Notice", 960f, height, 0f, 960f - 60f - height / 2f)
            .Image(SpriteUtility.Load("IAP/test_purchase_notice"), Color.White, ImageType.Sliced, raycastTarget: false)
            .CanvasGroup(1f, blocksRaycasts: false, interactable: false);
        var iconSize = height - 60f;
        card.AddChild("Icon").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(iconSize, iconSize).Position(34f, 0f)
            .Image(SpriteUtility.Load(icon), Color.White, ImageType.Simple, raycastTarget: false).Get<Image>(out var iconImage);
        iconImage.PreserveAspect = true;
        // Text starts 28 units right of the icon: 34 + 110 + 28 = 172 without a title, 232 with
        // one.
        var left = 34f + iconSize + 28f;
        Text? titleText = null;
        var textTop = 0f;
        if (title is not null)
        {
            // The anchors span the card's width, so the negative width is an inset: 960 - 232 - 40
            // leaves 688.
            var line = card.AddChild("TitleLine").Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0f, 1f).Size(-left - 40f, 60f).Position(left, -30f);
            line.AddChild("SmallIcon").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(44f, 44f)
                .Image(SpriteUtility.Load(SmallIcon), Color.White, ImageType.Simple, raycastTarget: false);
            titleText = UiKit.Label(line.AddChild("Title").Stretch(56f, 0f, 0f, 0f), title, 34f, Theme.Mint, HorizontalTextAlignment.Left, bold: true);
            titleText.RichText = false;
            // The title line covers 30 to 90 below the card's top, so the body begins beneath it.
            textTop = 90f;
        }
        var body = UiKit.Label(card.AddChild("Text").Stretch(left, 24f, 40f, textTop + 24f), text, 38f, Color.White,
            HorizontalTextAlignment.Left, bold: title is null, wrap: true);
        body.VerticalAlignment = VerticalTextAlignment.Middle;
        // Tags in the text show as plain characters instead of formatting it.
        body.RichText = false;
        body.AutoSize = true;
        body.MinFontSize = 28f;
        body.MaxFontSize = 38f;
        root.With<GameNotice>(out var notice);
        notice._text = body;
        notice._title = titleText;
        root.GameObject.SetActive(true);
        return notice;
    }
}
