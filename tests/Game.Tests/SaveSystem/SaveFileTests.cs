/*
 * Pins down the save format and the basic life of a save file: writing, reading, deleting and the
 * mark for sync. Tests either write through Manager and inspect the file, or put JSON text in
 * place with WriteSaveText and inspect what Read builds from it. Where the file itself has to be
 * the source, a second SaveManager does the reading, so nothing held by the first can help.
 * Expected dates follow from the fixed test clock.
 */
using System.Text.Json.Nodes;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.SaveSystem;

public sealed class SaveFileTests : SaveTest
{
    [Fact]
    public void A_new_save_with_one_character_is_written_exactly_as_the_golden_file()
    {
        var data = new SaveData { Guid = "0f8fad5b-d9cb-469f-a165-70867728950e" };
        data.Characters.Add(new SaveData.CharacterData("Ann", Gender.Female, 18, 2000, 100, 100));

        Manager.Write(data, sync: true);

        // The birthday is written with the local UTC offset, which depends on the machine and the
        // date, so the golden file holds a placeholder. The date is the birthday of an 18-year-old
        // under the test clock.
        var expected = Golden("NewSaveWithOneCharacter.json").Replace("{offset}", LocalOffset(new DateTime(2012, 5, 1, 14, 20, 0)));
        Assert.Equal(expected, File.ReadAllText(SavePath));
        // 0xEF is the first byte of a UTF-8 byte order mark. ReadAllText strips such a mark, so
        // the comparison above could not notice it.
        Assert.NotEqual(0xEF, File.ReadAllBytes(SavePath)[0]);
    }

    [Fact]
    public void A_full_tree_reads_back_equal()
    {
        var original = SaveSamples.Full();
        Manager.Write(original, sync: true);

        var read = new SaveManager().Read();

        // Comparing the JSON covers the whole tree but would miss a member that the serializer
        // leaves out on both sides, hence the single values checked below.
        Assert.Equal(SaveJson.ToJson(original), SaveJson.ToJson(read));
        var character = read.Characters[0];
        Assert.Equal([0, 4], character.Properties.Educations);
        Assert.Equal([(0, 14), (16, 9), (17, 2)], character.Properties.JobExperience.Select(c => (c.id, c.value)));
        Assert.Equal(original.Characters[0].Birthday, character.Birthday);
        // Equality of DateTime values ignores Kind, so it needs its own check.
        Assert.Equal(DateTimeKind.Local, character.Birthday.Kind);
        Assert.Equal(57.3f, character.Modifiers.Relationship);
        Assert.Equal("Léa \"Lee\" O'Neil", character.Name);
        Assert.Equal(new DateTime(2033, 6, 1).Ticks, character.Contract.dateTicks);
        Assert.Equal(2, read.Characters.Count);
    }

    [Fact]
    public void Members_missing_from_the_text_keep_a_new_records_values()
    {
        WriteSaveText("""{"saveVersion":2,"characters":[{"name":"Ann","gender":1,"age":30,"properties":{"job":4}}]}""");

        var read = Manager.Read();

        // Reading does not make up a guid; one is created only when a save without it is written.
        Assert.Null(read.Guid);
        Assert.False(read.Auth.WasAuthenticated);
        var character = Assert.Single(read.Characters);
        Assert.Equal(("Ann", Gender.Female, 30), (character.Name, character.Gender, character.Age));
        // The missing birthday is worked out from the age in the text: 2030 - 30 = 2000.
        Assert.Equal(new DateTime(2000, 5, 1, 14, 20, 0), character.Birthday);
        Assert.Equal(new DateTime(2030, 6, 1).Ticks, character.Time);
        Assert.Equal((0, 0f, 0f), (character.Wallet.Money, character.Modifiers.Relationship, character.Modifiers.Reputation));
        Assert.Equal(4, character.Properties.Job);
        Assert.Equal([0], character.Properties.Educations);
        Assert.Equal((0, 0), (character.Properties.JobExperience.Single().id, character.Properties.JobExperience.Single().value));
        Assert.False(character.Properties.PartTimeJob.HasValue);
        // A new record places its last reward 25 hours back, which is more than a full day.
        Assert.Equal((Now - TimeSpan.FromHours(25)).Ticks, character.DailyReward.TimeSinceLastReward);
        Assert.Empty(character.Partners.All);
        Assert.False(character.Skins.ClothesSkin.HasValue);
    }

    [Fact]
    public void A_list_in_the_text_replaces_the_default_one_and_unknown_members_are_ignored()
    {
        // The text differs from the defaults on purpose: were lists appended instead of replaced,
        // educations would read 0 and 4, and the empty list would keep its default entry.
        WriteSaveText("""
            {"saveVersion":2,"future":{"a":[1,2]},"characters":[{"name":"Ann","age":18,"mood":"happy",
             "properties":{"educations":[4],"educationExperience":[],"jobExperience":[{"id":3,"value":7,"bonus":1}]},
             "contract":{"dateTicks":111,"dataTicks":222}}]}
            """);

        var character = Assert.Single(Manager.Read().Characters);

        Assert.Equal([4], character.Properties.Educations);
        Assert.Empty(character.Properties.EducationExperience);
        Assert.Equal((3, 7), (character.Properties.JobExperience.Single().id, character.Properties.JobExperience.Single().value));
        // The field is filled from the member spelt dataTicks: 222 is kept although dateTicks
        // holds 111 in the same record. Changing that spelling would lose the value in saves that
        // use it.
        Assert.Equal(222, character.Contract.dateTicks);
    }

    [Fact]
    public void Null_records_and_lists_in_the_text_read_as_new_ones()
    {
        // A null where a record or list belongs becomes a new one, while a null inside a list is
        // dropped; of the two characters only Ann remains.
        WriteSaveText("""{"saveVersion":2,"auth":null,"characters":[null,{"name":"Ann","age":18,"wallet":null,"achievements":null,"partners":{"all":[null]},"properties":{"partTimeJob":null,"jobExperience":[null]}}]}""");

        var read = Manager.Read();

        Assert.NotNull(read.Auth);
        var character = Assert.Single(read.Characters);
        Assert.NotNull(character.Wallet);
        Assert.Empty(character.Achievements);
        Assert.Empty(character.Partners.All);
        Assert.NotNull(character.Properties.PartTimeJob);
        Assert.Empty(character.Properties.JobExperience);
    }

    [Fact]
    public void Without_a_file_read_writes_and_returns_an_empty_save_marked_for_sync()
    {
        // Cleared first, so that the mark found afterwards can only come from Read.
        Manager.NeedSync = false;

        var read = Manager.Read();

        Assert.Empty(read.Characters);
        Assert.True(Manager.NeedSync);
        Assert.Null(Manager.LastReadProblem);
        var file = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        Assert.Equal(2, (int)file["saveVersion"]!);
        Assert.Equal(read.Guid, (string)file["guid"]!);
        Assert.Empty(file["characters"]!.AsArray());
        // The indexer gives null both for a missing member and for a JSON null. ContainsKey tells
        // them apart: the member has to be written even without a value.
        Assert.True(file.ContainsKey("applicationVersion"));
        Assert.Null(file["applicationVersion"]);
    }

    [Fact]
    public void Delete_without_a_file_does_nothing_and_the_next_read_starts_a_new_save_line()
    {
        var first = Manager.Read();
        Manager.Delete();
        // The second call finds no file and must not throw.
        Manager.Delete();

        Assert.False(File.Exists(SavePath));
        var second = Manager.Read();
        Assert.NotEqual(first.Guid, second.Guid);
        Assert.True(File.Exists(SavePath));
    }

    /// <summary>
    /// An expected null stands for a generated guid, which is checked by its lower-case 8-4-4-4-12
    /// pattern; any guid that is already set is kept unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("server-guid", "server-guid")]
    public void A_write_makes_a_guid_only_when_there_is_none(string? guid, string? expected)
    {
        var data = new SaveData { Guid = guid, SaveVersion = 1 };

        Manager.Write(data, sync: false);

        // Write stamps the current version on the object it is given, whatever version it held
        // before.
        Assert.Equal(2, data.SaveVersion);
        if (expected != null) Assert.Equal(expected, data.Guid);
        else Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", data.Guid);
        Assert.Equal(data.Guid, new SaveManager().Read().Guid);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Only_a_write_for_sync_marks_the_save_for_sync(bool sync, bool needSync)
    {
        Manager.NeedSync = false;

        Manager.Write(new SaveData(), sync);

        Assert.Equal(needSync, Manager.NeedSync);
    }

    [Fact]
    public async Task Sync_gives_nothing_at_once_while_not_signed_in()
    {
        var task = Manager.Sync(new SaveData());

        // Checked before the await, so the result has to be there without any waiting on a
        // request.
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Null(await task);
    }
}
