/*
 * Drives the messenger's contact list, the selfie and image popups and the courses panel through
 * their own buttons, stepping frames between actions. Buttons reads the rows afresh from the list
 * on each call, so a test can compare the list before and after a tap. ShowSelfie returns its
 * popup only once it is fully shown, which the later clicks rely on.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Story;

public sealed class ContactsAndPopupsTests : StoryUiTest
{
    [Fact]
    public void Opening_the_chats_without_a_story_lists_each_contact_once_with_her_name()
    {
        // The list has to merge two sources: Girl2 gets a row as a partner without a saved
        // contact, Girl3 gets one from her saved contact alone, and the unknown id Nobody gets
        // none.
        AddPartner(PartnerType.Girl2);
        Character.Story.Data.Contacts.Add(new SaveData.ContactData { Id = "Girl1" });
        Character.Story.Data.Contacts.Add(new SaveData.ContactData { Id = "Nobody" });
        Character.Story.Data.Contacts.Add(new SaveData.ContactData { Id = "Girl3" });
        OpenPage(Messenger);

        Assert.True(Messenger.ContactsPage!.IsActiveAndEnabled);
        Assert.False(Messenger.MessagesPage!.GameObject.ActiveSelf);
        var buttons = Buttons();
        Assert.Equal(["Girl1", "Girl2", "Girl3"], buttons.Select(b => b.Contact!.Id));
        Assert.Equal(Girl1.Name, buttons[0]._name!.Content);
        // Her partner is not in this life: the name from its key, no picture.
        Assert.False(buttons[2]._icon!.Enabled);

        // With no story running, a tap must neither open the messages page nor add rows when the
        // list refreshes.
        buttons[0].GetComponent<Button>()!.OnClick.Invoke();
        Step(2);
        Assert.True(Messenger.ContactsPage.IsActiveAndEnabled);
        Assert.Equal(3, Buttons().Count);
    }

    [Fact]
    public void The_selfie_popup_shows_the_courses_only_without_them_and_its_button_delivers_the_photo()
    {
        Girl1.UnlockPhoto(6);
        var popup = ShowSelfie(6);
        Assert.True(popup._communicationCoursesWindow!.ActiveSelf);

        popup._selfiePurchaseButton!.OnClick.Invoke();
        StepUntilClosed(popup);
        // The photo popup may become current some frames after the selfie popup has closed, so the
        // cast below has to wait for it.
        StepUntil(() => PopupController.Current is ImagePopup);
        var image = (ImagePopup)PopupController.Current!;
        Assert.Same(PartnerPhotosDictionary.GetById(6)!.Sprite, image.Sprite);
        Assert.True(PartnerPhotosDictionary.GetById(6)!.IsReceived);

        IAPController.Purchase(CommunicationCoursesController.CommunicationCoursesIAP);
        image.Close();
        StepUntilClosed(image);
        // A new popup is opened because the window is expected to reflect the purchase when the
        // popup is shown.
        Assert.False(ShowSelfie(6)._communicationCoursesWindow!.ActiveSelf);
    }

    [Fact]
    public void A_courses_panel_hides_on_the_grant_and_stays_off_when_enabled_again()
    {
        var page = Messenger.ContactsPage!;
        OpenPage(Messenger);
        var panel = page.GetComponentInChildren<CommunicationCoursesWindow>(includeInactive: true)!;
        Assert.True(panel.GameObject.ActiveSelf);

        IAPController.Purchase(CommunicationCoursesController.CommunicationCoursesIAP);
        Assert.False(panel.GameObject.ActiveSelf);
        // No frame is stepped here: the panel has to switch itself off again during activation.
        panel.GameObject.SetActive(true);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_image_popup_fits_the_picture_and_its_backdrop_closes_it()
    {
        var sprite = PartnerPhotosDictionary.GetById(0)!.Sprite;
        var popup = PopupController.Show<ImagePopup>(false)!;
        popup.Init(sprite);
        StepUntilShown(popup);
        Assert.Equal(sprite!.Rect.Width / sprite.Rect.Height, popup._imageContainer!.AspectRatio, 3);
        popup._backgroundCloseButton!.OnClick.Invoke();
        StepUntilClosed(popup);
    }

    /// <summary>
    /// The truth test drops children without a ContactButton, and the destroyed check drops old
    /// rows that may still hang under the content.
    /// </summary>
    private List<ContactButton> Buttons() =>
        [.. Messenger.ContactsPage!._contentRect!.Children.Select(c => c.GameObject.GetComponent<ContactButton>()!).Where(b => b && !b.GameObject.IsDestroyed)];

    private SelfieReceiveFailedPopup ShowSelfie(int id)
    {
        var popup = PopupController.Show<SelfieReceiveFailedPopup>(false)!;
        popup.Init(PartnerPhotosDictionary.GetById(id)!);
        StepUntilShown(popup);
        return popup;
    }
}
