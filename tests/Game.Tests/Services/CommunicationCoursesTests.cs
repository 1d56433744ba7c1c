/*
 * Exercises the courses, which stay owned after one grant, and the selfie, which hands over one
 * photo per purchase. The constructor installs a RecordingStore and a character, then takes the
 * active partner as _girl1. Buy asks the controller for a photo; the store's grant comes back to
 * the controller, which marks the photo received and runs the callback that fills _delivered. A
 * photo has to be unlocked for the partner before it is bought.
 */
using Emberkite.SaveSystem;
using Emberkite.Platform;
using Emberkite.Tests.Fakes;

namespace Emberkite.Tests.Services;

/// <summary>The courses, owned once for the device, and the selfie, which delivers one waiting photo per grant.</summary>
public sealed class CommunicationCoursesTests : GameTest
{
    private readonly RecordingStore _store = new();
    private readonly Partner _girl1;
    /// <summary>
    /// Photo keys in the order the callbacks ran, so the tests can check both what was delivered
    /// and in which sequence.
    /// </summary>
    private readonly List<string> _delivered = [];

    public CommunicationCoursesTests()
    {
        PlatformServices.Store = _store;
        Player.SetCharacter(Character.Load(new SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f)));
        _girl1 = Player.Character!.Partners.Active!;
    }

    private static PartnerPhoto Photo(int id) => PartnerPhotosDictionary.GetById(id)!;

    private void Buy(int id) => CommunicationCoursesController.PurchasePartnerPhoto(Photo(id), p => _delivered.Add(p.Key));

    [Fact]
    public void The_ids_are_the_application_identifier_and_their_keys_and_the_courses_are_owned_once_granted()
    {
        Assert.Equal("com.emberkite.lifesim.selfie", CommunicationCoursesController.SelfieIAP);
        Assert.Equal("com.emberkite.lifesim.communicationcourses", CommunicationCoursesController.CommunicationCoursesIAP);
        Assert.False(CommunicationCoursesController.HasCourses);
        IAPController.Purchase(CommunicationCoursesController.CommunicationCoursesIAP);
        Assert.True(CommunicationCoursesController.HasCourses);
    }

    [Fact]
    public void Two_purchases_in_a_row_deliver_both_photos_each_grant_one()
    {
        _girl1.UnlockPhoto(3);
        _girl1.UnlockPhoto(4);
        var received = 0;
        _girl1.OnAnyPhotoReceived += () => received++;

        Buy(3);
        Buy(4);
        // This purchase still reaches the store, which is why three selfie requests are counted
        // below against two deliveries.
        IAPController.Purchase(CommunicationCoursesController.SelfieIAP); // nothing waits now

        Assert.Equal(["Girl1_3", "Girl1_4"], _delivered);
        Assert.Equal([3, 4], _girl1.ReceivedPhotos.Select(p => p.Id));
        Assert.Equal(2, received);
        Assert.Equal(3, _store.Purchases.Count(id => id == CommunicationCoursesController.SelfieIAP));
    }

    [Fact]
    public void A_photo_already_received_runs_the_callback_and_changes_no_list()
    {
        // Received before it is bought: the callback must still run, while the saved list stays
        // [3] and does not become [3, 3].
        _girl1.UnlockPhoto(3);
        _girl1.ReceivePhoto(3);
        Buy(3);
        Assert.Equal(["Girl1_3"], _delivered);
        Assert.Equal([3], Player.Character!.Partners.Active!.Data.ReceivedPhotos);
    }

    [Fact]
    public void Only_a_selfie_grant_delivers_the_waiting_photo()
    {
        _girl1.UnlockPhoto(3);
        // Holding the grant keeps photo 3 waiting while the handler is called directly with two
        // products that are not the selfie.
        _store.HoldGrants = true;
        Buy(3);

        CommunicationCoursesController.HandleSelfiePurchased(new IAPProduct(CommunicationCoursesController.CommunicationCoursesIAP));
        CommunicationCoursesController.HandleSelfiePurchased(new IAPProduct(Config.AppBundle + ".money.0"));
        Assert.Empty(_delivered);
        Assert.False(Photo(3).IsReceived);

        _store.GrantHeld();
        Assert.Equal(["Girl1_3"], _delivered);
        Assert.True(Photo(3).IsReceived);
    }

    [Fact]
    public void A_photo_of_a_partner_the_character_lacks_is_not_delivered_and_does_not_wait()
    {
        using var log = Debug.Capture();
        Buy(50);
        Assert.Empty(_delivered);
        Assert.Contains(log.Warnings, w => w.Contains("Girl3_50", StringComparison.Ordinal));

        // Photo 3 is unlocked but was never asked for, so this bare selfie grant must deliver
        // neither it nor the rejected photo 50.
        _girl1.UnlockPhoto(3);
        IAPController.Purchase(CommunicationCoursesController.SelfieIAP);
        Assert.Empty(_delivered);
        Assert.False(Photo(3).IsReceived);
    }
}
