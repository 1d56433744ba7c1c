/*
 * Builds the house ad screen in code and returns its component, and derives sprite paths and text
 * keys from a sponsor number. Build makes a root that survives scene loads, hangs two inactive
 * branches on it, the clip layer and the framed banner, and then stores their nodes in the
 * screen's fields. The component is added before the branches because the picture and close
 * buttons bind to its handlers. Pictures, slogan and countdown start empty, so they must be filled
 * before a branch is shown.
 */
using System.Globalization;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The house ad screen: a persistent canvas above the popups with the clip layer and the banner panel.</summary>
public static class HouseAdScreenTemplate
{
    public const int SortingOrder = 800;

    /// <summary>The 300x250 banner, scaled to the portrait canvas.</summary>
    public const float BannerWidth = 810f;
    /// <summary>
    /// Both sides are the 300x250 size times 2.7 (300 * 2.7 = 810, 250 * 2.7 = 675); changing one
    /// alone alters the banner's proportions.
    /// </summary>
    public const float BannerHeight = 675f;

    public static string ClipSprite(int sponsor) => "Ads/house_ad_" + sponsor.ToString(CultureInfo.InvariantCulture);

    public static string BannerSprite(int sponsor) => "Ads/banner_" + sponsor.ToString(CultureInfo.InvariantCulture);

    public static string SloganKey(int sponsor) => "house_ad_" + sponsor.ToString(CultureInfo.InvariantCulture) + "_slogan";

    public static HouseAdScreen Build()
    {
        var root = UiKit.Root(nameof(HouseAdScreen), SortingOrder, null);
        EngineObject.DontDestroyOnLoad(root.GameObject);
        root.With<HouseAdScreen>(out var screen);

        var clip = root.AddChild("Clip").Stretch().Image(Theme.Violet).Active(false);
        var picture = UiKit.Centred(clip, "Picture", 960f, 1280f, 0f, 120f)
            .Image(null, Color.White, ImageType.Simple).Button(screen.OnPictureTapped);
        var slogan = UiKit.Label(UiKit.Centred(clip, "Slogan", 960f, 180f, 0f, -640f), "", 52f, Color.White,
            HorizontalTextAlignment.Center, bold: true, wrap: true);
        var countdown = UiKit.Label(clip.AddChild("Countdown").Anchor(0f, 1f).Pivot(0f, 1f).Size(700f, 96f).Position(48f, -48f),
            "", 40f, Color.White, HorizontalTextAlignment.Left, bold: true);
        var track = UiKit.Centred(clip, "Track", 960f, 24f, 0f, -800f).Track(Theme.Yellow);
        // The track stays full size and only the fill amount of this stretched image changes, from
        // 0 for empty to 1 for full.
        var fill = track.AddChild("Fill").Stretch().Image(SpriteUtility.Load(UiKit.PillSprite), Theme.Yellow, ImageType.Filled, raycastTarget: false);
        fill.Get<Image>(out var progress);
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillAmount = 0f;
        var close = UiKit.CloseButton(clip, screen.OnCloseTapped);
        close.Active(false);

        // The frame adds 16 on each side, 842 by 707 in all, and the picture's inset of 16 brings
        // it back to 810 by 675.
        var banner = UiKit.Centred(root, "Banner", BannerWidth + 32f, BannerHeight + 32f, 0f, 0f)
            .Image(SpriteUtility.Load("UI/PopupFrame"), Theme.Card, ImageType.Sliced, raycastTarget: false).Active(false);
        var bannerPicture = banner.AddChild("Picture").Stretch(16f, 16f, 16f, 16f).Image(null, Color.White, ImageType.Simple, raycastTarget: false);

        screen._clip = clip.GameObject;
        screen._picture = picture.GameObject.GetComponent<Image>();
        screen._picture!.PreserveAspect = true;
        screen._slogan = slogan;
        screen._countdown = countdown;
        screen._progress = progress;
        screen._closeButton = close.GameObject;
        screen._banner = banner.GameObject;
        screen._bannerPicture = bannerPicture.GameObject.GetComponent<Image>();
        root.GameObject.SetActive(true);
        return screen;
    }
}
