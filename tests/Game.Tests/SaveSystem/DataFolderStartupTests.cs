/*
 * Runs one start-up scenario for each FolderState. Prepare writes the files with plain File calls
 * and arms the hostile file system, which is swapped in only afterwards; the engine then starts,
 * the popup is compared, a character is made current and a save is forced. CheckFiles finally
 * looks at the real folder, again past the hostile file system, and compares it with the bytes
 * Prepare returned. Those bytes are whatever has to survive, be it a save, a settings file or a
 * file inside a folder.
 */
using System.Text;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.SaveSystem;

/// <summary>
/// The real start-up on data folders that hold or refuse something: the game starts every time, says what
/// happened, and leaves on disk nothing written over a file it could not read.
/// </summary>
public sealed class DataFolderStartupTests : GameTest
{
    public enum FolderState
    {
        SaveIsAFolder,
        UnreadableSave,
        DamagedSave,
        ReadOnlyWithSave,
        ReadOnlyWithoutSave,
        ReadOnlyWithUnreadableSave,
        FullDisk,
        NewerSave,
        NewerSaveInReadOnlyFolder,
        NegativeMoney,
        RowsThatNoLongerExist,
        DuplicateKeySettings,
    }

    /// <summary>
    /// The test framework makes a new instance of the class for each row, so faults armed for one
    /// state do not reach the next.
    /// </summary>
    private readonly HostileFileSystem _disk = new();

    private string SavePath => Path.Combine(DataPath, SaveManager.FileName);

    private string SettingsPath => Path.Combine(DataPath, PlayerPrefs.FileName);

    /// <summary>
    /// A null key means that start-up shows no message. A read-only folder with a good save is
    /// quiet at first and complains only at the forced save, whereas without a save the start-up
    /// itself already has to write one and fails.
    /// </summary>
    [Theory]
    [InlineData(FolderState.SaveIsAFolder, SaveReadProblem.UnreadableSaveKey)]
    [InlineData(FolderState.UnreadableSave, SaveReadProblem.UnreadableSaveKey)]
    [InlineData(FolderState.DamagedSave, SaveReadProblem.DamagedSaveKey)]
    [InlineData(FolderState.ReadOnlyWithSave, null)]
    [InlineData(FolderState.ReadOnlyWithoutSave, Player.SaveFailedKey)]
    [InlineData(FolderState.ReadOnlyWithUnreadableSave, SaveReadProblem.UnreadableKeptKey)]
    [InlineData(FolderState.FullDisk, Player.SaveFailedKey)]
    [InlineData(FolderState.NewerSave, SaveReadProblem.NewerSaveKey)]
    [InlineData(FolderState.NewerSaveInReadOnlyFolder, SaveReadProblem.NewerKeptKey)]
    [InlineData(FolderState.NegativeMoney, null)]
    [InlineData(FolderState.RowsThatNoLongerExist, null)]
    [InlineData(FolderState.DuplicateKeySettings, Player.SettingsDamagedKey)]
    public void The_game_starts_says_what_happened_and_writes_over_nothing_it_could_not_read(FolderState state, string? messageKey)
    {
        var original = Prepare(state);
        // Swapped in only after Prepare, which needs a folder that accepts its files.
        FileSystem.Current = _disk;

        EngineStart.Run();
        StepUntil(() => InitializationController.IsInitialized && UIController.IsAlive, 1200, "the start-up to complete");
        Step(30);
        Assert.Equal(Message(messageKey), ShownMessage());
        // Closing the start-up message matters for the check after the forced save: a message
        // found then has to be a new one.
        if (PopupController.Current is MessagePopup shown) shown.Close();

        // The game plays: a life is made current and saved at once.
        var character = Player.Data.Characters.Count > 0 ? Character.Load(Player.Data.Characters[0]) : Character.CreateNew("Sam", Gender.Female);
        Player.SetCharacter(character);
        Player.Save(forced: true);
        Step(30);

        CheckFiles(state, original);
        if (state == FolderState.ReadOnlyWithSave) Assert.Equal(Message(Player.SaveFailedKey), ShownMessage());
        // The pattern binds tighter than the equality, so this compares LastSaveFailed with
        // whether the state is one of the five listed. It therefore also demands false for every
        // other state, where the forced save has to succeed.
        Assert.True(Player.Instance!.LastSaveFailed == state is FolderState.ReadOnlyWithSave or FolderState.ReadOnlyWithoutSave
            or FolderState.ReadOnlyWithUnreadableSave or FolderState.FullDisk or FolderState.NewerSaveInReadOnlyFolder);
    }

    /// <summary>
    /// Sets up the folder and returns the bytes that CheckFiles expects to find again. For the two
    /// states without any file, the returned save is not looked at.
    /// </summary>
    private byte[] Prepare(FolderState state)
    {
        var save = GoodSave();
        switch (state)
        {
            case FolderState.SaveIsAFolder:
                Directory.CreateDirectory(SavePath);
                // A file inside the folder lets CheckFiles prove that the folder was moved with
                // its content.
                File.WriteAllBytes(Path.Combine(SavePath, "inside.txt"), save);
                break;
            case FolderState.UnreadableSave:
            case FolderState.ReadOnlyWithUnreadableSave:
                File.WriteAllBytes(SavePath, save);
                // Only reads through the hostile file system are refused; the bytes on disk stay
                // good, so CheckFiles can compare them later.
                _disk.Unreadable.Add(SavePath);
                _disk.ReadOnly = state == FolderState.ReadOnlyWithUnreadableSave;
                break;
            case FolderState.DamagedSave:
                // Valid up to the point where it breaks off inside a character, like a save cut
                // short.
                save = "{\"characters\":[{\"name\":"u8.ToArray();
                File.WriteAllBytes(SavePath, save);
                break;
            case FolderState.ReadOnlyWithSave:
                File.WriteAllBytes(SavePath, save);
                _disk.ReadOnly = true;
                break;
            case FolderState.ReadOnlyWithoutSave:
                _disk.ReadOnly = true;
                break;
            case FolderState.FullDisk:
                _disk.Full = true;
                break;
            case FolderState.NewerSave:
            case FolderState.NewerSaveInReadOnlyFolder:
                // Edits the text because the serializer writes only the current version. The
                // replacement needs the exact compact text with version 2: were SaveVersion
                // raised, it would match nothing and the save would no longer count as newer.
                save = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(save).Replace("\"saveVersion\":2", "\"saveVersion\":99", StringComparison.Ordinal)
                    .Replace("\"characters\"", "\"comingLater\":[1,2],\"characters\"", StringComparison.Ordinal));
                File.WriteAllBytes(SavePath, save);
                _disk.ReadOnly = state == FolderState.NewerSaveInReadOnlyFolder;
                break;
            case FolderState.NegativeMoney:
                save = GoodSave(data => data.Characters[0].Wallet.Money = -500);
                File.WriteAllBytes(SavePath, save);
                break;
            case FolderState.RowsThatNoLongerExist:
                save = GoodSave(data =>
                {
                    // These ids are meant to match no row in the game's tables; CheckFiles expects
                    // each of them to be replaced and the part-time job to be dropped.
                    var properties = data.Characters[0].Properties;
                    (properties.Job, properties.House, properties.Clothes, properties.PR) = (9999, 777, 778, 779);
                    properties.PartTimeJob = new SaveData.NullableIntData { Value = 5000, HasValue = true };
                });
                File.WriteAllBytes(SavePath, save);
                break;
            case FolderState.DuplicateKeySettings:
                // The same key twice is legal JSON syntax, yet the settings file has to be treated
                // as damaged. No save file is written here, so the returned bytes are those of the
                // settings.
                save = "{\"ints\":{\"IS_SOUND_ON\":1,\"IS_SOUND_ON\":0}}"u8.ToArray();
                File.WriteAllBytes(SettingsPath, save);
                break;
        }
        // Has to follow the switch, so that the settings are loaded from the folder as it was just
        // prepared.
        PlayerPrefs.Reload();
        return save;
    }

    /// <summary>
    /// Runs after the forced save, so it judges what start-up and that save have left behind
    /// together.
    /// </summary>
    private void CheckFiles(FolderState state, byte[] original)
    {
        var names = Directory.EnumerateFileSystemEntries(DataPath).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        // Holds for every state: even a failed write may not leave its temporary file.
        Assert.DoesNotContain(names, n => n!.EndsWith(".tmp", StringComparison.Ordinal));
        switch (state)
        {
            case FolderState.SaveIsAFolder:
                var folder = Assert.Single(Directory.GetDirectories(DataPath, SaveManager.FileName + ".unreadable-*"));
                Assert.Equal(original, File.ReadAllBytes(Path.Combine(folder, "inside.txt")));
                Assert.Single(Player.Data.Characters);
                // The folder has made way, and the forced save now stands as an ordinary file
                // under the old name.
                Assert.Equal(SaveJson.ToJson(Player.Data), File.ReadAllText(SavePath));
                break;
            case FolderState.UnreadableSave:
                Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataPath, SaveManager.FileName + ".unreadable-*"))));
                Assert.Equal(SaveJson.ToJson(Player.Data), File.ReadAllText(SavePath));
                break;
            case FolderState.DamagedSave:
                Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataPath, SaveManager.FileName + ".corrupt-*"))));
                break;
            case FolderState.NewerSave:
                Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataPath, SaveManager.FileName + ".newer-*"))));
                // The new save carries the current version 2, while the one marked 99 is kept
                // under the newer name.
                Assert.Contains("\"saveVersion\":2", File.ReadAllText(SavePath), StringComparison.Ordinal);
                break;
            case FolderState.ReadOnlyWithSave:
            case FolderState.ReadOnlyWithUnreadableSave:
            case FolderState.NewerSaveInReadOnlyFolder:
                // The save must be the folder's only entry, which rules out a copy set aside, a
                // temporary file and a settings file alike.
                Assert.Equal([SaveManager.FileName], names);
                Assert.Equal(original, File.ReadAllBytes(SavePath));
                break;
            case FolderState.ReadOnlyWithoutSave:
            case FolderState.FullDisk:
                Assert.DoesNotContain(SaveManager.FileName, names);
                break;
            case FolderState.NegativeMoney:
                // The prepared -500 is raised to 0 on loading; the rest of the save is kept, so
                // the character is still there.
                Assert.Equal(0, Player.Data.Characters[0].Wallet.Money);
                break;
            case FolderState.RowsThatNoLongerExist:
                // Unknown ids fall back to the last checkpoint stage: 9999 becomes its job, and
                // the house, clothes and PR become its minimum values.
                var lastStage = CheckpointsDictionary.All[^1];
                var properties = Player.Character!.Properties;
                Assert.Equal(lastStage.Job, properties.Job);
                Assert.Equal(lastStage.HouseMin, properties.House);
                Assert.Equal(lastStage.ClothesMin, properties.Clothes);
                Assert.Equal(lastStage.PRMin, properties.PR);
                Assert.Null(properties.PartTimeJob);
                break;
            case FolderState.DuplicateKeySettings:
                Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataPath, PlayerPrefs.FileName + ".corrupt-*"))));
                break;
        }
    }

    /// <summary>
    /// A null key gives null, which equals what ShownMessage returns when no message is up. The
    /// data path is passed as the format argument for texts that name the folder.
    /// </summary>
    private string? Message(string? key) => key == null ? null : key.LocalizeFormat(false, DataPath);

    /// <summary>
    /// Null stands both for no popup and for a popup of another kind.
    /// </summary>
    private static string? ShownMessage() => PopupController.Current is MessagePopup popup ? popup._message!.Content : null;

    /// <summary>
    /// The change is applied last, just before serializing, so it can override any default. Using
    /// the current SaveVersion keeps migration out of these scenarios.
    /// </summary>
    private static byte[] GoodSave(Action<SaveData>? change = null)
    {
        var data = new SaveData { Guid = "a-good-save", SaveVersion = SaveManager.SaveVersion, ApplicationVersion = "1.0.0" };
        data.Characters.Add(new SaveData.CharacterData("Ann", Gender.Female, 30, 5000, 80, 70));
        change?.Invoke(data);
        return SaveJson.ToUtf8(data);
    }
}
