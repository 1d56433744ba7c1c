/*
 * Starts the game on a torn save file and checks that it still reaches the menu with no
 * characters, moves the unreadable file aside under a ".corrupt-" name, and shows a message. The
 * file must be written before EngineStart.Run.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation;

public sealed class DamagedSaveTests : GameTest
{
    [Fact]
    public void A_save_that_cannot_be_read_is_kept_aside_and_the_player_is_told_once_the_menu_is_up()
    {
        File.WriteAllText(SaveManager.Path, "{ \"characters\": [ torn");

        EngineStart.Run();
        Assert.True(Loop.StepUntil(() => PopupController.Current is MessagePopup, 600));

        var popup = (MessagePopup)PopupController.Current!;
        Assert.Equal(SaveReadProblem.DamagedSaveKey.Localize(), popup._message!.Content);
        Assert.True(InitializationController.IsInitialized);
        Assert.Single(Directory.GetFiles(DataPath, SaveManager.FileName + ".corrupt-*"));
        Assert.Empty(Player.Data.Characters);
    }
}
