/*
 * Builds the courses panel for the contacts page and the missed-selfie popup, laid out from the
 * size the caller gives. Its button only starts the purchase; the panel goes away when
 * CommunicationCoursesWindow hears of a success and finds the courses owned.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The panel that presents the communication courses: their icon, what they do and the button that takes them.</summary>
public static class CommunicationCoursesWindowTemplate
{
    public const string IconSprite = "UI/Courses/Courses";

    public static CommunicationCoursesWindow Build(UiNode parent, float width, float height, bool setAsFirstSibling = false)
    {
        var root = parent.AddChild(nameof(CommunicationCoursesWindow)).Active(false).Anchor(0.5f, 0.5f).Size(width, height)
            .Panel(Theme.Plum);
        var icon = root.AddChild("Icon").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(height - 64f, height - 64f).Position(32f, 0f)
            .Image(SpriteUtility.Load(IconSprite), Color.White, ImageType.Simple, raycastTarget: false);
        icon.Get<Image>(out var iconImage);
        iconImage.PreserveAspect = true;
        // The icon ends at 32 + (height - 64), so text starting at height keeps 32 off it. At 880
        // by 300 the title is 880 - 332 = 548 wide and, shifted by (300 - 32) / 2 = 134, spans 300
        // to 848.
        var left = height;
        var title = root.AddChild("Title").Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-(left + 32f), 56f)
            .Position((left - 32f) / 2f, -24f);
        UiKit.Label(title, "", 40f, Theme.Mint, HorizontalTextAlignment.Left, bold: true).GameObject.AddComponent<LocalizedText>()._key =
            "communication_courses_title";
        var body = root.AddChild("Body").Stretch(left, 24f + 104f, 32f, 88f);
        var bodyText = UiKit.Label(body, "", 30f, Color.White, HorizontalTextAlignment.Left, wrap: true);
        bodyText.AutoSize = true;
        bodyText.MinFontSize = 28f;
        bodyText.MaxFontSize = 30f;
        body.With<LocalizedText>(l => l._key = "communication_courses_description");
        var buy = UiKit.PillButton(root, "BuyButton", "", Theme.Teal, 360f, 88f, Vector2.Zero);
        var buyRect = buy.RectTransform;
        buyRect.AnchorMin = buyRect.AnchorMax = new(1f, 0f);
        buyRect.Pivot = new(1f, 0f);
        buyRect.AnchoredPosition = new(-32f, 24f);
        // The label is taken to be the button's first child, so this depends on the order in which
        // UiKit.PillButton adds its children.
        buy.GameObject.Transform.GetChild(0).GameObject.AddComponent<LocalizedText>()._key = "communication_courses_buy";
        buy.OnClick.AddListener(static () => IAPController.Purchase(CommunicationCoursesController.CommunicationCoursesIAP));
        root.With<CommunicationCoursesWindow>(out var window);
        window._setAsFirstSibling = setAsFirstSibling;
        // Last, because the window's OnEnable reads _setAsFirstSibling; its Refresh switches the
        // panel off again if the courses are owned.
        root.Active(true);
        return window;
    }
}
