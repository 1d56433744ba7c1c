/*
 * Registers and builds the two rating popups. BuildRate lays out the question with its star row
 * and its yes and no buttons, and gives RateGamePopup the row's transform to find the stars by.
 * BuildBadRating makes the popup that RateGamePopup.Callback shows for a low rating.
 */
using System.Globalization;

namespace Emberkite;

/// <summary>The rating popup with its five stars, and the popup a low rating gets.</summary>
public static class RatingTemplates
{
    public const string RatePath = UIController.PopupsPath + "/" + nameof(RateGamePopup);
    public const string BadRatingPath = UIController.PopupsPath + "/" + nameof(RateGameBadRatingPopup);
    public const int StarCount = 5;

    /// <summary>
    /// Both are registered together because confirming the first popup may open the second.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(RatePath, BuildRate, typeof(RateGamePopup));
        Resources.RegisterTemplate(BadRatingPath, BuildBadRating, typeof(RateGameBadRatingPopup));
    }

    private static GameObject BuildRate(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(RateGamePopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 960f, 820f);
        PopupLayout.Title(window, "rate_title");
        // The inset of 420 keeps the message above the star row, which is placed 330 from the
        // window's bottom edge.
        PopupLayout.LocalizedLabel(window, "Message", "rate_message", PopupLayout.BodySize)
            .Stretch(PopupLayout.Margin, 420f, PopupLayout.Margin, 170f);
        var stars = window.AddChild("Stars").Anchor(0.5f, 0f).Size(5 * 160f, 160f).Position(0f, 330f);
        var lit = SpriteUtility.Load("Rating/star_lit");
        var unlit = SpriteUtility.Load("Rating/star_unlit");
        // The creation order matters: RateGamePopup takes a star's place in its list of children
        // as the rating, so the leftmost star must come first.
        for (var i = 0; i < StarCount; i++)
        {
            // Each star is 150 wide in a slot of 160, with 5 free on either side. The last one, at
            // index 4, starts at 645 and ends at 795 in a row 800 wide.
            var star = stars.AddChild("Star" + i.ToString(CultureInfo.InvariantCulture)).Anchor(0f, 0.5f).Pivot(0f, 0.5f)
                .Size(150f, 150f).Position(i * 160f + 5f, 0f).Image(unlit, Color.White);
            star.With<RateStarButton>(out var button);
            button._image = star.GameObject.GetComponent<Image>();
            button._litSprite = lit;
            button._unlitSprite = unlit;
        }
        PopupLayout.PillButton(window, ConfirmationPopup.YesButtonName, "rate_confirm", Theme.Teal, -200f, 352f);
        PopupLayout.PillButton(window, ConfirmationPopup.NoButtonName, "rate_later", Theme.Pink, 200f, 352f);
        root.With<RateGamePopup>(out var popup);
        popup._pause = true;
        // RateGamePopup.Awake searches below this transform; without it the popup would have no
        // stars to press.
        popup._starsRoot = stars.GameObject.Transform;
        return PopupLayout.Finish(root, popup);
    }

    private static GameObject BuildBadRating(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(RateGameBadRatingPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 600f);
        PopupLayout.Title(window, "rate_bad_title");
        // The lower inset leaves room for the OK button with one margin below it and one above.
        PopupLayout.LocalizedLabel(window, "Message", "rate_bad_message", PopupLayout.BodySize)
            .Stretch(PopupLayout.Margin, PopupLayout.ButtonHeight + 2 * PopupLayout.Margin, PopupLayout.Margin, 170f);
        PopupLayout.PillButton(window, Popup.CloseButtonName, "ok", Theme.Teal, 0f, 420f);
        root.With<RateGameBadRatingPopup>(out var popup);
        popup._pause = true;
        return PopupLayout.Finish(root, popup);
    }
}
