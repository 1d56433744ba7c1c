/*
 * Covers the gallery page: the order of its cells, how each cell looks, what a tap on it does and
 * when the phone's photos tab blinks. The tests change photo state through the partner's
 * UnlockPhoto and ReceivePhoto, then compare cells through AssertLook or wait for a popup through
 * Shown. A cell's look rests on both flags together, and unlock comes first: receiving alone
 * changes nothing to be seen.
 */
namespace Emberkite.Tests.Story;

public sealed class GalleryTests : StoryUiTest
{
    /// <summary>
    /// Locked means not unlocked, even if received; Waiting means unlocked but not received;
    /// Received means both.
    /// </summary>
    private enum Look
    {
        Locked,
        Waiting,
        Received,
    }

    [Fact]
    public void The_grid_holds_every_photo_in_catalogue_order_and_no_fillers()
    {
        Assert.Equal(PartnerPhotosDictionary.All, Gallery.PhotoButtons.Select(b => b.Photo));
        Assert.Equal(0, Gallery.FakePhotoButtonsCount);
    }

    [Fact]
    public void A_cell_follows_unlock_and_receive_at_once_while_the_gallery_is_open()
    {
        OpenPage(Gallery);
        var cell = Gallery.PhotoButtons[3];
        AssertLook(cell, Look.Locked);
        // No frame is stepped between the change and the check, so the cell must update within the
        // call.
        Girl1.UnlockPhoto(3);
        AssertLook(cell, Look.Waiting);
        Girl1.ReceivePhoto(3);
        AssertLook(cell, Look.Received);
    }

    [Fact]
    public void A_photo_received_without_unlock_looks_and_acts_locked()
    {
        Girl1.ReceivePhoto(4);
        OpenPage(Gallery);
        AssertLook(Gallery.PhotoButtons[4], Look.Locked);
    }

    [Fact]
    public void A_partner_who_joins_later_refreshes_the_page_with_her_photos()
    {
        // The page is open before she joins, so it has to pick up her photos without being
        // reopened.
        OpenPage(Gallery);
        var girl3 = AddPartner(PartnerType.Girl3);
        Character.Partners.Active = girl3;
        girl3.UnlockPhoto(50);
        AssertLook(Gallery.PhotoButtons[50], Look.Waiting);
    }

    [Fact]
    public void Tapping_a_cell_plays_negative_opens_the_photo_or_offers_the_selfie_by_its_state()
    {
        Girl1.UnlockPhoto(1);
        Girl1.UnlockPhoto(2);
        Girl1.ReceivePhoto(2);
        OpenPage(Gallery);

        Gallery.PhotoButtons[45].OnClickHandler(); // Girl3: no such partner, all locked
        // Gives a popup a frame to appear, so that finding none means something.
        Step();
        Assert.Null(PopupController.Current);

        Gallery.PhotoButtons[2].OnClickHandler();
        var image = Assert.IsType<ImagePopup>(Shown());
        Assert.Same(PartnerPhotosDictionary.GetById(2)!.Sprite, image.Sprite);
        image.Close();
        StepUntilClosed(image);

        Gallery.PhotoButtons[1].OnClickHandler();
        var selfie = Assert.IsType<SelfieReceiveFailedPopup>(Shown());
        Assert.Equal(1, selfie.PartnerPhoto!.Id);
    }

    /// <summary>
    /// The last row has one photo unlocked and two others received: photo 1 still waits, so
    /// comparing the two counts would give the wrong answer.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], false)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, false)]
    [InlineData(new[] { 1, 2 }, new[] { 1 }, true)]
    [InlineData(new[] { 1 }, new[] { 5, 6 }, true)]
    public void The_photos_tab_blinks_exactly_while_an_unlocked_photo_waits(int[] unlocked, int[] received, bool blinks)
    {
        foreach (var id in unlocked) Girl1.UnlockPhoto(id);
        foreach (var id in received) Girl1.ReceivePhoto(id);
        OpenPage(Gallery);
        Assert.Equal(blinks, Phone.GetComponentInChildren<GalleryButton>()!.IsBlinking);
    }

    /// <summary>
    /// Waits until the popup is fully shown, so that a caller can close it right away.
    /// </summary>
    private Popup Shown()
    {
        StepUntil(() => PopupController.Current != null);
        var popup = PopupController.Current!;
        StepUntilShown(popup);
        return popup;
    }

    private static void AssertLook(PartnerPhotoButton cell, Look look)
    {
        Assert.Equal(look == Look.Locked, cell._lock!.ActiveSelf);
        Assert.Equal(look == Look.Waiting, cell._notReceivedContainer!.ActiveSelf);
        Assert.Equal(look == Look.Locked, cell._photoRenderer!.Grey);
        // A locked cell keeps the white colour, since its greyness is a separate flag; only a
        // waiting cell is tinted.
        Assert.Equal(look == Look.Waiting ? cell._notReceivedColor : Color.White, cell._photoRenderer.Color);
        Assert.Equal(look == Look.Locked ? 0.7f : 1f, cell._background!.Color.A);
    }
}
