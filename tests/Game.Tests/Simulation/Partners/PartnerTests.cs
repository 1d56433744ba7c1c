/*
 * Tests the partners of a character and the photos they unlock and receive, looking at the live
 * objects, at the save record beneath them and at the events raised. The constructor adds Girl1
 * and makes her active, so each test begins with one partner who has no photos. Photo ids run
 * through the whole catalogue, and a partner accepts those in her own range. Unlocking and
 * receiving are kept in separate lists, and a photo can be received without having been unlocked.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation.Services;

public sealed class PartnerTests : ServiceTest
{
    private readonly Partner _girl1 = new(new SaveData.PartnerData(PartnerType.Girl1, Gender.Female));

    public PartnerTests()
    {
        Character.Partners.Add(_girl1);
        Character.Partners.Active = _girl1;
    }

    /// <summary>
    /// The type identifies a partner: the later object is dropped, and neither the list nor the
    /// record grows.
    /// </summary>
    [Fact]
    public void AddingASecondPartnerOfTheSameTypeChangesNothing()
    {
        Character.Partners.Add(new Partner(new SaveData.PartnerData(PartnerType.Girl1, Gender.Female)));

        Assert.Same(_girl1, Assert.Single(Character.Partners.All));
        Assert.Single(Record.Partners.All);
        Assert.Same(_girl1, Character.Partners.Active);
    }

    [Fact]
    public void NoActivePartnerIsStoredAsNone()
    {
        var changes = 0;
        Character.Partners.OnActiveChanged += () => changes++;
        Character.Partners.Active = null;

        Assert.Equal(PartnerType.None, Record.Partners.ActiveType);
        Assert.Null(Character.Partners.Active);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void UnlockingTwiceStoresThePhotoOnceAndRaisesOnce()
    {
        var events = new List<string>();
        // The handler notes LastUnlockedPhoto as it stands during the event. It is still empty
        // then, so a subscriber must take the new photo from the argument.
        _girl1.OnPhotoUnlocked += p => events.Add("photo " + p.Key + " last " + _girl1.LastUnlockedPhoto?.Key);
        _girl1.OnAnyPhotoUnlocked += () => events.Add("any");

        _girl1.UnlockPhoto(3);
        _girl1.UnlockPhoto(3);

        Assert.Equal([3], Record.Partners.All[0].UnlockedPhotos);
        Assert.Equal(["photo Girl1_3 last ", "any"], events);
        Assert.Equal("Girl1_3", _girl1.LastUnlockedPhoto?.Key);
        Assert.False(_girl1.LastUnlockedPhotoReceived);
    }

    [Fact]
    public void OnlyReceivingThePhotoUnlockedLastMarksItReceived()
    {
        _girl1.UnlockPhoto(2);
        _girl1.UnlockPhoto(5);
        // Photo 5 was unlocked last, so receiving 2 is stored but leaves the flag down.
        _girl1.ReceivePhoto(2);
        Assert.False(_girl1.LastUnlockedPhotoReceived);

        using var log = Debug.Capture();
        _girl1.ReceivePhoto(5);
        Assert.True(_girl1.LastUnlockedPhotoReceived);
        Assert.True(log.Contains("Received photo: Girl1_5"));
        Assert.Equal([2, 5], _girl1.ReceivedPhotos.Select(p => p.Id));
    }

    /// <summary>
    /// Girl1 owns ids 0 to 14, so 15 is the first one outside her range.
    /// </summary>
    [Theory]
    [InlineData(15)] // Girl2's first photo
    [InlineData(99)]
    [InlineData(-1)]
    public void APhotoIdOfAnotherPartnerIsLoggedAndIgnored(int id)
    {
        using var log = Debug.Capture();
        _girl1.UnlockPhoto(id);
        _girl1.ReceivePhoto(id);

        Assert.Empty(Record.Partners.All[0].UnlockedPhotos);
        Assert.Empty(Record.Partners.All[0].ReceivedPhotos);
        // One warning comes from UnlockPhoto and one from ReceivePhoto.
        Assert.Equal(2, log.Warnings.Count());
    }

    // Some unlocked photo not received, whatever the counts: photos the other partner received do not make up for it.
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new int[0], new[] { 7, 8 }, true)]
    [InlineData(new[] { 1, 2, 3 }, new int[0], new[] { 4, 5, 6 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 3 }, new[] { 4 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 2, 1, 3 }, new int[0], false)]
    [InlineData(new int[0], new int[0], new[] { 4 }, false)]
    public void NotReceivedPhotosMeansSomeUnlockedPhotoNotReceived(int[] unlocked, int[] received, int[] receivedByGirl2, bool expected)
    {
        var girl2 = new Partner(new SaveData.PartnerData(PartnerType.Girl2, Gender.Female));
        Character.Partners.Add(girl2);
        foreach (var id in unlocked) _girl1.UnlockPhoto(id);
        foreach (var id in received) _girl1.ReceivePhoto(id);
        // The rows count Girl2's photos from 0, and 15 shifts them into her part of the catalogue:
        // 7 becomes 22. In the second row both partners' counts come to three, yet Girl1's photos
        // 1, 2 and 3 are still waiting, so the answer is true.
        foreach (var id in receivedByGirl2) girl2.ReceivePhoto(id + 15);

        Assert.Equal(expected, Character.Partners.HasNotReceivedPhotos());
    }

    [Fact]
    public void ResetEventsKeepsTheReceivedPhotoSubscribers()
    {
        var heard = new List<string>();
        _girl1.OnPhotoUnlocked += _ => heard.Add("unlocked");
        _girl1.OnAnyPhotoUnlocked += () => heard.Add("any unlocked");
        _girl1.OnAnyPhotoReceived += () => heard.Add("received");
        Character.Partners.OnActiveChanged += () => heard.Add("active");

        // ResetEvents drops the two unlock subscriptions but leaves those for received photos and
        // for the active partner, so code that listens to these has to unsubscribe by itself.
        Character.Partners.ResetEvents();
        _girl1.UnlockPhoto(1);
        _girl1.ReceivePhoto(1);
        // Girl1 is already active, and the event still comes: the setter does not skip an equal
        // value.
        Character.Partners.Active = _girl1;

        Assert.Equal(["received", "active"], heard);
    }

    [Fact]
    public void PhotoListsFollowTheCatalogueOrder()
    {
        _girl1.UnlockPhoto(14);
        _girl1.UnlockPhoto(2);

        // The order of unlocking, 14 before 2, is not kept in this list; LastUnlockedPhoto is the
        // place to ask for the latest.
        Assert.Equal([2, 14], _girl1.UnlockedPhotos.Select(p => p.Id));
        Assert.Equal(15, _girl1.Photos.Count);
        // Looked up in the catalogue instead of through the partner, the photo shows the same
        // state.
        Assert.True(PartnerPhotosDictionary.GetByTypeAndId(PartnerType.Girl1, 14)!.IsUnlocked);
        Assert.False(PartnerPhotosDictionary.GetByTypeAndId(PartnerType.Girl1, 14)!.IsReceived);
    }
}
