/*
 * Runs the whole game on a file system that can be told to refuse writes, then follows the failed
 * save through the message, the recovery and the quit question. The constructor starts the game
 * and saves a character on the working disk before swapping in the hostile one, so each failure
 * comes from the test itself.
 */
namespace Emberkite.Tests.Simulation;

/// <summary>Saves that the disk refuses: the player hears of it once, hears no more once saving works, and is asked before quitting unsaved.</summary>
public sealed class FailedSaveTests : GameTest
{
    private readonly HostileFileSystem _disk = new();

    public FailedSaveTests()
    {
        EngineStart.Run();
        StepUntil(() => InitializationController.IsInitialized && UIController.IsAlive, 1200, "the start-up to complete");
        Player.SetCharacter(Character.CreateNew("Sam", Gender.Female));
        Step();
        FileSystem.Current = _disk;
    }

    private static IEnumerable<MessagePopup> Messages => PopupController.Popups.OfType<MessagePopup>();

    [Fact]
    public void Failing_saves_are_told_once_and_the_next_save_that_works_takes_the_message_away()
    {
        _disk.Full = true;
        // Four failed saves must still leave a single message, not one for each month.
        for (var month = 0; month < 4; month++)
        {
            Player.Character!.Wallet.AddMoney(100);
            Player.Save();
            Step(20);
        }
        var notice = Assert.Single(Messages);
        Assert.Equal(Player.SaveFailedKey.LocalizeFormat(false, DataPath), notice._message!.Content);
        Assert.True(Player.Instance!.LastSaveFailed);

        _disk.Full = false;
        Player.Character!.Wallet.AddMoney(100);
        Player.Save();
        StepUntilClosed(notice);
        Assert.False(Player.Instance.LastSaveFailed);
        // Money from the failed months is not lost: 2000 at the start, 4 x 100 while the disk was
        // full and 100 after make 2500.
        Assert.Contains("\"money\":2500", File.ReadAllText(Emberkite.SaveSystem.SaveManager.Path), StringComparison.Ordinal);
    }

    [Fact]
    public void Quitting_while_the_last_save_failed_asks_first_and_yes_quits()
    {
        _disk.ReadOnly = true;
        Player.Save(forced: true);
        Step(20);
        var notice = Assert.Single(Messages);
        // The message is closed only once fully shown, and waited for until gone, so that the next
        // current popup can be the quit question.
        StepUntilShown(notice);
        notice.Close();
        StepUntilClosed(notice);

        Application.Quit();
        StepUntil(() => PopupController.Current is ConfirmationPopup);
        Assert.False(Loop.IsQuitting);
        var question = (ConfirmationPopup)PopupController.Current!;
        StepUntilShown(question);
        Assert.Equal(Player.SaveFailedQuitKey.Localize(), question._title!.Content);
        Application.Quit(); // a second close of the window asks nothing new
        Assert.Single(PopupController.Popups.OfType<ConfirmationPopup>());

        question._yesButton!.Press();
        Step(5);
        Assert.True(Loop.IsQuitting);
    }

    /// <summary>
    /// Quitting tries to save once more before deciding whether to ask. The earlier failure alone
    /// must not hold the player back.
    /// </summary>
    [Fact]
    public void Quitting_once_the_disk_takes_the_save_again_saves_and_asks_nothing()
    {
        _disk.ReadOnly = true;
        Player.Save(forced: true);
        _disk.ReadOnly = false;

        Application.Quit();

        Assert.True(Loop.IsQuitting);
        Assert.False(Player.Instance!.LastSaveFailed);
    }
}
