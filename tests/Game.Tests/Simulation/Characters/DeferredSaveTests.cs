/*
 * Checks when a save reaches the disk: a plain request waits for the frame's late step, while a
 * forced one writes immediately. Each test first steps once to flush the save caused by creating
 * the life, then deletes the file, so that its presence afterwards proves a new write.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation;

public sealed class DeferredSaveTests : LifeTest
{
    [Fact]
    public void Many_changes_in_a_frame_write_the_file_once_in_its_late_step()
    {
        var character = NewCurrentCharacter();
        Step();
        File.Delete(SaveManager.Path);

        character.Wallet.Money += 500;
        character.Modifiers.Relationship = 90f;
        character.Modifiers.Reputation = 80f;
        character.Properties.Clothes = Row(DictionaryLocator.Clothes, 1);
        Assert.False(File.Exists(SaveManager.Path)); // requested, not yet written

        Step();
        var saved = SaveJson.FromUtf8(File.ReadAllBytes(SaveManager.Path)).Characters.Single();
        // A new life starts with 2000, so the added 500 gives 2500. All four changes must be in
        // the single write.
        Assert.Equal((2500, 90f, 80f, 1), (saved.Wallet.Money, saved.Modifiers.Relationship, saved.Modifiers.Reputation, saved.Properties.Clothes));

        File.Delete(SaveManager.Path);
        Step(3);
        Assert.False(File.Exists(SaveManager.Path)); // nothing requested, nothing written
    }

    [Fact]
    public void A_forced_save_writes_at_once_and_a_later_request_writes_again_in_the_late_step()
    {
        NewCurrentCharacter();
        Step();
        File.Delete(SaveManager.Path);

        Player.Save(true);
        Assert.True(File.Exists(SaveManager.Path));
        File.Delete(SaveManager.Path);
        Player.Save();
        Assert.False(File.Exists(SaveManager.Path));

        Step();
        Assert.True(File.Exists(SaveManager.Path));
    }
}
