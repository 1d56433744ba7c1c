/*
 * Checks that PlayerPrefs keeps typed values across restarts and copes with bad files. Reload
 * stands in for a restart: it drops the values in memory so that the next access reads the
 * settings file again. Tests save or plant a file, reload, and check the values along with what is
 * left on disk. A damaged or unreadable file must lead to defaults without its contents being
 * lost.
 */
namespace Emberkite.Engine.Tests;

public sealed class PlayerPrefsTests : HeadlessTest
{
    private string SettingsFile => Path.Combine(DataPath, PlayerPrefs.FileName);

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        PlayerPrefs.SetInt("IS_SOUND_ON", 1);
        PlayerPrefs.SetFloat("Volume", 0.25f);
        PlayerPrefs.SetString("Name", "Zoë \"quoted\"");
        PlayerPrefs.SetInt("Gone", 3);
        PlayerPrefs.DeleteKey("Gone");
        PlayerPrefs.Save();

        PlayerPrefs.Reload();
        Assert.Equal(1, PlayerPrefs.GetInt("IS_SOUND_ON"));
        Assert.Equal(0.25f, PlayerPrefs.GetFloat("Volume"));
        Assert.Equal("Zoë \"quoted\"", PlayerPrefs.GetString("Name"));
        Assert.False(PlayerPrefs.HasKey("Gone"));
        Assert.Equal(7, PlayerPrefs.GetInt("Missing", 7));
        // The type must match as well as the key; on a mismatch the caller gets the default, 0
        // here.
        Assert.Equal(0, PlayerPrefs.GetInt("Volume")); // a float is not an int
    }

    [Fact]
    public void Changes_are_saved_by_the_frame_loop_without_an_explicit_save()
    {
        // An interval of 0 makes a save due in the very next frame. The setting is static, so it
        // is put back to 1 at the end.
        PlayerPrefs.AutoSaveInterval = 0;
        PlayerPrefs.SetInt("IS_MUSIC_ON", 0);
        Step();
        Assert.True(File.Exists(SettingsFile));
        PlayerPrefs.Reload();
        // The stored value 0 is also GetInt's default, so only HasKey can show that the entry was
        // really saved.
        Assert.True(PlayerPrefs.HasKey("IS_MUSIC_ON"));
        PlayerPrefs.AutoSaveInterval = 1;
    }

    [Fact]
    public void A_torn_write_leaves_the_last_good_file()
    {
        PlayerPrefs.SetInt("Coins", 10);
        PlayerPrefs.Save();
        // A crash after the temporary file was half written and before the rename.
        File.WriteAllText(SettingsFile + ".tmp", "{\"ints\":{\"Coins\":99");
        // The half-written .tmp file must be ignored; only the renamed settings file counts.
        PlayerPrefs.Reload();
        Assert.Equal(10, PlayerPrefs.GetInt("Coins"));
    }

    [Fact]
    public void A_damaged_file_is_reported_kept_aside_and_replaced_by_defaults()
    {
        File.WriteAllText(SettingsFile, "{\"ints\":{\"Coins\":");
        PlayerPrefs.Reload();
        // The capture opens after Reload and still sees the error, so the file is read on the
        // first Get and not inside Reload.
        using var log = Debug.Capture();
        Assert.Equal(5, PlayerPrefs.GetInt("Coins", 5));
        Assert.Contains(log.Errors, e => e.Contains("damaged"));
        Assert.Single(Directory.GetFiles(DataPath, PlayerPrefs.FileName + ".corrupt-*"));

        PlayerPrefs.SetInt("Coins", 1);
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.Equal(1, PlayerPrefs.GetInt("Coins"));
    }

    /// <summary>
    /// Three kinds of damage: a repeated key, a value of the wrong type, and a root that is not an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"Coins\":1,\"Coins\":2}}")]
    [InlineData("{\"ints\":{\"Coins\":\"many\"}}")]
    [InlineData("[1,2]")]
    public void A_damaged_file_of_any_kind_leaves_the_defaults_and_two_in_one_second_are_both_kept(string damaged)
    {
        File.WriteAllText(SettingsFile, damaged);
        PlayerPrefs.Reload();
        // This Get triggers the read that moves the file aside; without it the next write would
        // overwrite the first damaged copy.
        Assert.Equal(5, PlayerPrefs.GetInt("Coins", 5));
        // The added space makes the two contents differ, so the assert can tell that both were
        // kept and neither replaced the other.
        File.WriteAllText(SettingsFile, damaged + " ");
        PlayerPrefs.Reload();
        Assert.Equal(5, PlayerPrefs.GetInt("Coins", 5));

        var kept = Directory.GetFiles(DataPath, PlayerPrefs.FileName + ".corrupt-*").Select(File.ReadAllText).Order().ToList();
        Assert.Equal([damaged, damaged + " "], kept);
        Assert.NotNull(PlayerPrefs.LastReadProblem);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unreadable_file_is_moved_aside_or_when_it_cannot_be_left_and_never_written_over(bool readOnlyFolder)
    {
        File.WriteAllText(SettingsFile, "{\"ints\":{\"Coins\":7}}");
        // The file's contents are valid; it is the read that fails. ReadOnly decides whether the
        // file can still be moved aside.
        var disk = new HostileFileSystem { ReadOnly = readOnlyFolder };
        disk.Unreadable.Add(SettingsFile);
        FileSystem.Current = disk;
        PlayerPrefs.Reload();

        Assert.Equal(0, PlayerPrefs.GetInt("Coins"));
        PlayerPrefs.SetInt("Coins", 1);
        PlayerPrefs.Save();

        Assert.Equal(readOnlyFolder, PlayerPrefs.LastReadProblem!.KeptInPlace);
        if (readOnlyFolder)
        {
            // File goes to the real disk, past the fake file system, so this shows the true
            // contents after Save.
            Assert.Equal("{\"ints\":{\"Coins\":7}}", File.ReadAllText(SettingsFile));
            // Saving must not even attempt a write while the unread file is still in place.
            Assert.DoesNotContain(disk.Operations, o => o.StartsWith("write", StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal("{\"ints\":{\"Coins\":7}}", File.ReadAllText(PlayerPrefs.LastReadProblem.AsidePath!));
            disk.Unreadable.Clear(); // the new file is the game's own
            PlayerPrefs.Reload();
            Assert.Equal(1, PlayerPrefs.GetInt("Coins"));
        }
    }
}
