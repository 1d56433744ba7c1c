/*
 * Builds the invitation popup in code. `Register` ties `Build` to `Path`, so it has to run before
 * that path is first loaded. `Build` lays the parts out in one window, then attaches the popup
 * component and hands it the invite button.
 */
namespace Emberkite;

/// <summary>The invitation offer: the two friends' picture, the title, the body and the invite button, with a close button.</summary>
public static class InviteOfferPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(InviteOfferPopup);
    public const string IllustrationSprite = "Invite/invite_offer";
    public const string TitleKey = "invite_offer_title";
    public const string BodyKey = "invite_offer_body";
    public const string ButtonKey = "invite_offer_button";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(InviteOfferPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(InviteOfferPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 1300f);
        window.AddChild("Illustration").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(760f, 500f).Position(0f, -140f)
            .Image(SpriteUtility.Load(IllustrationSprite), Color.White, ImageType.Simple, raycastTarget: false);
        PopupLayout.Title(window, TitleKey);
        // The picture starts 140 below the window's top and is 500 high, so it ends at 640 and
        // this text starts 30 lower. The negative width leaves one margin on either side.
        PopupLayout.LocalizedLabel(window, "Body", BodyKey, PopupLayout.BodySize)
            .Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-2f * PopupLayout.Margin, 300f).Position(0f, -670f);
        // The pivot is the centre, so 75, half the height of 150, puts the slot's bottom edge one
        // margin above the window's.
        var slot = window.AddChild("InviteSlot").Anchor(0.5f, 0f).Pivot(0.5f, 0.5f).Size(720f, 150f)
            .Position(0f, PopupLayout.Margin + 75f);
        var invite = InviteButtonTemplate.Build(slot, 720f, 150f, 46f, ButtonKey);
        UiKit.CloseButton(window);
        root.With<InviteOfferPopup>(out var popup);
        popup._pause = true;
        popup._inviteButton = invite;
        return PopupLayout.Finish(root, popup);
    }
}
