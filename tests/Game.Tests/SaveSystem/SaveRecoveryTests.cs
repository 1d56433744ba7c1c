/*
 * Covers what happens when the save file is torn, damaged, newer than the game or locked in place.
 * Normally Read moves an unusable file aside under a time-stamped name, records the problem and
 * starts a new save. When the file cannot be moved, the manager remembers that and refuses to
 * write or delete at that path. The fixed test clock makes the names predictable.
 */
using System.Text;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.SaveSystem;

public sealed class SaveRecoveryTests : SaveTest
{
    /// <summary>
    /// The digits are the test clock's time, 2030-05-17 14:20:00.
    /// </summary>
    private const string AsideName = "Player.save.corrupt-20300517142000";

    [Fact]
    public void A_write_torn_off_in_its_temporary_file_leaves_the_last_good_save()
    {
        var good = SaveSamples.Full();
        Manager.Write(good, sync: true);
        var next = SaveSamples.Full();
        next.Characters[0].Name = "Changed";
        var bytes = SaveJson.ToUtf8(next);
        // Half of the bytes under the temporary name imitate a write that stopped before it
        // replaced the save.
        File.WriteAllBytes(SavePath + ".tmp", bytes[..(bytes.Length / 2)]);

        var read = new SaveManager().Read();

        Assert.Equal(SaveJson.ToJson(good), SaveJson.ToJson(read));
        Assert.Null(Manager.LastReadProblem);
    }

    [Fact]
    public void A_write_after_a_torn_one_replaces_the_save_and_leaves_no_temporary_file()
    {
        File.WriteAllText(SavePath + ".tmp", """{"guid":"torn","charac""");
        var data = SaveSamples.Full();

        Manager.Write(data, sync: true);

        Assert.False(File.Exists(SavePath + ".tmp"));
        Assert.Equal(SaveJson.ToJson(data), File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The rows go from broken syntax, through valid JSON with the wrong root, to single values of
    /// the wrong type. The money of 3000000000 is a proper number but exceeds 2147483647, the
    /// largest 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"guid\":\"a\",\"characters\":[{\"name\":\"Ann\"")]
    [InlineData("not a save")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"saveVersion\":\"two\"}")]
    [InlineData("{\"characters\":[{\"age\":\"thirty\"}]}")]
    [InlineData("{\"characters\":[{\"birthday\":\"yesterday\"}]}")]
    [InlineData("{\"characters\":[{\"wallet\":{\"money\":3000000000}}]}")]
    [InlineData("{\"characters\":[{\"properties\":{\"jobExperience\":[{\"id\":\"x\"}]}}]}")]
    public void A_file_that_cannot_be_read_is_moved_aside_and_a_new_save_started(string text)
    {
        WriteSaveText(text);
        using var log = Debug.Capture();

        var read = Manager.Read();

        Assert.Empty(read.Characters);
        var aside = Path.Combine(DataPath, AsideName);
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.Contains(log.Errors, e => e.Contains(AsideName, StringComparison.Ordinal));
        Assert.Equal(SaveReadProblem.DamagedSaveKey, Manager.LastReadProblem?.MessageKey);
        Assert.Equal(aside, Manager.LastReadProblem?.AsidePath);
        // A second manager finds the same guid, so the new save was really written to the usual
        // path.
        Assert.Equal(read.Guid, new SaveManager().Read().Guid);
    }

    [Fact]
    public void Saves_after_a_damaged_file_never_overwrite_the_one_kept_aside()
    {
        WriteSaveText("{broken one");
        var read = Manager.Read();
        read.Characters.Add(new SaveData.CharacterData("Ann", Gender.Female, 18, 2000, 100, 100));
        Manager.Write(read, sync: true);

        WriteSaveText("{broken two");
        new SaveManager().Read();

        Assert.Equal("{broken one", File.ReadAllText(Path.Combine(DataPath, AsideName), Encoding.UTF8));
        // Both files are moved aside at the same clock time, so the second finds its name taken
        // and gets the suffix -2.
        Assert.Equal("{broken two", File.ReadAllText(Path.Combine(DataPath, AsideName + "-2"), Encoding.UTF8));
    }

    [Fact]
    public void A_good_read_clears_the_last_problem()
    {
        WriteSaveText("{");
        Manager.Read();

        // The first read has already replaced the broken file with a new save, so this one
        // succeeds.
        Manager.Read();

        Assert.Null(Manager.LastReadProblem);
    }

    /// <summary>
    /// The middle row holds a good save that the disk refuses to read, and the last is just one
    /// version above the current 2. Each reason has its own message key for a file kept in place.
    /// </summary>
    [Theory]
    [InlineData("{ torn", false, SaveReadProblem.DamagedKeptKey)]
    [InlineData("{\"saveVersion\":2,\"characters\":[]}", true, SaveReadProblem.UnreadableKeptKey)]
    [InlineData("{\"saveVersion\":3,\"characters\":[{\"name\":\"Ann\"}]}", false, SaveReadProblem.NewerKeptKey)]
    public void A_file_that_cannot_be_used_or_moved_stays_as_it_is_and_no_write_or_delete_touches_it(string text, bool unreadable, string key)
    {
        WriteSaveText(text);
        var disk = new HostileFileSystem { ReadOnly = true };
        if (unreadable) disk.Unreadable.Add(SavePath);
        FileSystem.Current = disk;

        var read = Manager.Read();
        FileSystem.Current = DiskFileSystem.Instance; // the folder takes changes again: the guard alone must hold
        // The guard lives in the manager that did the read, so the same one has to be used here.
        // Write throws, whereas Delete returns quietly and leaves the file.
        Assert.Throws<SaveFileKeptException>(() => Manager.Write(read, sync: true));
        Manager.Delete();

        Assert.Equal(text, File.ReadAllText(SavePath));
        Assert.Equal([SaveManager.FileName], Directory.GetFileSystemEntries(DataPath).Select(Path.GetFileName));
        Assert.Equal((key, true), (Manager.LastReadProblem!.MessageKey, Manager.LastReadProblem.KeptInPlace));
        Assert.Empty(read.Characters);
    }

    [Fact]
    public void A_save_from_a_newer_version_is_moved_aside_whole_and_never_downgraded()
    {
        // The unknown member inside the character would be lost if this save were read and written
        // again, so the text has to survive exactly.
        const string newer = "{\"saveVersion\":99,\"guid\":\"n\",\"characters\":[{\"name\":\"Ann\",\"comingLater\":{\"x\":1}}]}";
        WriteSaveText(newer);

        var read = Manager.Read();

        Assert.Empty(read.Characters);
        Assert.Equal(SaveReadProblem.NewerSaveKey, Manager.LastReadProblem?.MessageKey);
        Assert.Equal(newer, File.ReadAllText(Path.Combine(DataPath, "Player.save.newer-20300517142000")));
        // The file now at the usual path is the fresh save with the current version.
        Assert.Equal(SaveManager.SaveVersion, SaveJson.FromUtf8(File.ReadAllBytes(SavePath)).SaveVersion);
    }
}
