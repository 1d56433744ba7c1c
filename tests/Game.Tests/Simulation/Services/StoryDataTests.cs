/*
 * Checks the character's story progress and collections against both the service and the saved
 * record. A typical test changes something through a service, often twice, then compares the
 * service's answer, the events raised and the record's lists. Some tests write to the record
 * directly, to show how the service treats ids that no catalogue holds. The catalogue tests look
 * up photos, contacts and skins by id and cover misses as well as hits.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation.Services;

/// <summary>The story, cutscene, skin, blackjack and tutorial records and the catalogues of photos, contacts and skins.</summary>
public sealed class StoryDataTests : ServiceTest
{
    /// <summary>
    /// Girl1 is both a partner and a story contact but is listed once, in her place as a partner.
    /// Girl3 is only a story contact and comes after the partners. The second AddContact for Girl1
    /// neither stores nor raises.
    /// </summary>
    [Fact]
    public void ContactsArePartnersThenStoryContactsEachOnceAndWithoutUnknownIds()
    {
        Character.Partners.Add(new Partner(new SaveData.PartnerData(PartnerType.Girl1, Gender.Female)));
        Character.Partners.Add(new Partner(new SaveData.PartnerData(PartnerType.Girl2, Gender.Female)));
        var added = new List<string>();
        Character.Story.OnContactAdded += c => added.Add(c.Id);

        Character.Story.AddContact(ContactsDictionary.GetById("Girl1")!);
        Character.Story.AddContact(ContactsDictionary.GetById("Girl1")!);
        Character.Story.AddContact(ContactsDictionary.GetById("Girl3")!);
        // Goes straight into the record, because AddContact takes a contact and no contact exists
        // for this id. The service leaves it out of its list but does not delete it.
        Record.Story.Contacts.Add(new SaveData.ContactData { Id = "Stranger" });

        // Each contact once, at its first place; the saved records stay as they were.
        Assert.Equal(["Girl1", "Girl2", "Girl3"], Character.Story.Contacts.Select(c => c.Id));
        Assert.Equal(["Girl1", "Girl3", "Stranger"], Record.Story.Contacts.Select(r => r.Id));
        Assert.Equal(["Girl1", "Girl3"], added);
    }

    /// <summary>
    /// A repeated completion adds no second entry, and the name is compared by case, so "job_3"
    /// does not match "Job_3".
    /// </summary>
    [Fact]
    public void AStoryIsMarkedCompletedOnce()
    {
        Character.Story.AddCompletedStory("Job_3");
        Character.Story.AddCompletedStory("Job_3");
        Assert.True(Character.Story.IsStoryCompleted("Job_3"));
        Assert.False(Character.Story.IsStoryCompleted("job_3"));
        Assert.Equal(["Job_3"], Record.Story.CompletedStories);
    }

    /// <summary>
    /// Lookup is by case as well: "girl2" finds nothing. A missing contact is null, which the test
    /// turns into None.
    /// </summary>
    [Theory]
    [InlineData("Girl2", PartnerType.Girl2)]
    [InlineData("girl2", PartnerType.None)]
    [InlineData("Unknown", PartnerType.None)]
    public void ContactsAreFoundByExactId(string id, PartnerType type)
    {
        var contact = ContactsDictionary.GetById(id) as PartnerContact;
        Assert.Equal(type, contact?.Type ?? PartnerType.None);
    }

    /// <summary>
    /// Ids run on over all partners, 15 + 26 + 21 = 62 photos with ids 0 to 61, so an id belongs to
    /// one partner only. Photo 3 is Girl1's, and asking for it under Girl2 gives null.
    /// </summary>
    [Fact]
    public void ThePhotoCatalogueCountsUpAcrossThePartners()
    {
        Assert.Equal(62, PartnerPhotosDictionary.All.Count);
        Assert.Equal(Enumerable.Range(0, 62), PartnerPhotosDictionary.All.Select(p => p.Id));
        Assert.Equal([15, 26, 21], new[] { PartnerType.Girl1, PartnerType.Girl2, PartnerType.Girl3 }.Select(t => PartnerPhotosDictionary.GetByPartnerType(t).Count));
        Assert.Null(PartnerPhotosDictionary.GetByTypeAndId(PartnerType.Girl2, 3));
        Assert.Equal("Girl1_3", PartnerPhotosDictionary.GetByTypeAndId(PartnerType.Girl1, 3)!.Key);
        // The result follows the catalogue and not the request, so 14, 2 comes back as 2, 14, and
        // the unknown 99 is passed over.
        Assert.Equal([2, 14], PartnerPhotosDictionary.GetByTypeAndIds(PartnerType.Girl1, [14, 2, 99]).Select(p => p.Id));
        Assert.False(PartnerPhotosDictionary.GetById(50)!.IsUnlocked); // no Girl3 partner yet
    }

    /// <summary>
    /// Unlocking the same cutscene twice raises once, but each LockAll raises, even with nothing
    /// left to lock: 1 + 2 = 3.
    /// </summary>
    [Fact]
    public void ACutsceneIsUnlockedOnceAndLockingAllStillRaises()
    {
        var raised = 0;
        Character.Cutscenes.OnAnyCutsceneUnlocked += () => raised++;

        Character.Cutscenes.UnlockCutscene("cutscene_1");
        Character.Cutscenes.UnlockCutscene("cutscene_1");
        Assert.Equal(["cutscene_1"], Record.Cutscenes.UnlockedCutscenes);
        Assert.Equal(1, raised);

        Character.Cutscenes.LockAll();
        Character.Cutscenes.LockAll();
        Assert.Empty(Record.Cutscenes.UnlockedCutscenes);
        Assert.False(Character.Cutscenes.IsUnlocked("cutscene_1"));
        Assert.Equal(3, raised);
    }

    /// <summary>
    /// Equip and the setter have the same effect, and setting the skin already worn raises both
    /// events again. Only one id is stored, so equipping skin 2 takes off skin 7.
    /// </summary>
    [Fact]
    public void TheEquippedSkinIsOneOptionalId()
    {
        var events = new List<string>();
        Character.Skins.OnClothesSkinChanged += s => events.Add("skin " + (s?.Key ?? "none"));
        Character.Skins.OnAnySkinChanged += () => events.Add("any");
        var skin7 = ClothesSkinsDictionary.GetById(7)!;

        skin7.Equip();
        Character.Skins.ClothesSkin = skin7;
        Assert.True(skin7.IsEquipped);
        Assert.Equal(["skin Clothes_Skin_7", "any", "skin Clothes_Skin_7", "any"], events);

        ClothesSkinsDictionary.GetById(2)!.Equip();
        Assert.False(skin7.IsEquipped);
        Character.Skins.ClothesSkin = null;
        Assert.False(Record.Skins.ClothesSkin.HasValue);

        // An id the catalogue lacks, as a save file might hold, reads as no skin although HasValue
        // is true.
        Record.Skins.ClothesSkin.Value = 12;
        Record.Skins.ClothesSkin.HasValue = true;
        Assert.Null(Character.Skins.ClothesSkin);
    }

    /// <summary>
    /// Skin 7 gives the same skeleton skin name for all three partners, yet None is still refused
    /// with an exception. The cast relies on this skin being one of those with a store product id.
    /// </summary>
    [Fact]
    public void SkinsNameTheSameSkeletonSkinForEveryPartner()
    {
        Assert.Equal(9, ClothesSkinsDictionary.All.Count);
        var skin = ClothesSkinsDictionary.GetById(7)!;
        Assert.All(new[] { PartnerType.Girl1, PartnerType.Girl2, PartnerType.Girl3 }, t => Assert.Equal("clothes/Clothes_Skin_7", skin.GetSkinName(t)));
        Assert.Throws<ArgumentOutOfRangeException>("pt", () => skin.GetSkinName(PartnerType.None));
        Assert.Equal(Config.AppBundle + ".skin.easter.2", ((ClothesSkinIAP)skin).IAPId);
        Assert.True(skin.IsFit);
    }

    /// <summary>
    /// A second level for the same partner overwrites the first, so the record keeps one entry
    /// while both changes are raised. A partner without an entry reads as level 0.
    /// </summary>
    [Fact]
    public void BlackjackLevelsArePerPartner()
    {
        var changes = new List<(PartnerType, int)>();
        Character.BlackJackProgress.OnGirlLevelChanged += (t, l) => changes.Add((t, l));

        Character.BlackJackProgress.SetGirlLevel(PartnerType.Girl2, 3);
        Character.BlackJackProgress.SetGirlLevel(PartnerType.Girl2, 4);

        Assert.Equal(4, Character.BlackJackProgress.GetGirlLevel(PartnerType.Girl2));
        Assert.Equal(0, Character.BlackJackProgress.GetGirlLevel(PartnerType.Girl1));
        Assert.Single(Record.BlackJackProgress.girlsLevels);
        Assert.Equal([(PartnerType.Girl2, 3), (PartnerType.Girl2, 4)], changes);

        Character.BlackJackProgress.Clear();
        Assert.Empty(Record.BlackJackProgress.girlsLevels);
    }

    /// <summary>
    /// A missing section does not throw: the setter and the getter each log one error, and the
    /// getter falls back to 0.
    /// </summary>
    [Fact]
    public void WithoutASectionBlackjackLogsAndAnswersZero()
    {
        using var log = Debug.Capture();
        var service = new BlackJackProgressService(null);
        service.SetGirlLevel(PartnerType.Girl1, 2);
        Assert.Equal(0, service.GetGirlLevel(PartnerType.Girl1));
        Assert.Equal(["data is null", "data is null"], log.Errors);
    }

    /// <summary>
    /// A tutorial is ready only while tutorials are enabled and it has not been completed.
    /// Completing it twice stores its id once.
    /// </summary>
    [Fact]
    public void ATutorialIsCompletedOnceAndStartsOnlyWhenWanted()
    {
        var tutorial = new GameObject("Tutorial").AddComponent<Tutorial>();
        var tutorials = Character.Tutorials;
        Assert.False(tutorials.IsTutorialReadyToStart(tutorial));

        tutorials.IsEnabled = true;
        Assert.True(tutorials.IsTutorialReadyToStart(tutorial));
        tutorials.AddCompletedTutorial(tutorial);
        tutorials.AddCompletedTutorial(tutorial);

        Assert.Equal([TutorialId.Start], Record.Tutorials.CompletedTutorials);
        Assert.False(tutorials.IsTutorialReadyToStart(tutorial));
    }
}
