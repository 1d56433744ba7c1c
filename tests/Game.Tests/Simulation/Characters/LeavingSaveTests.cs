/*
 * Changes the in-game date without asking for a save, leaves the game in one of three ways, and
 * reads the date back from the file. The check before leaving proves that the new date was not yet
 * written, so the write can come only from the leaving itself.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation;

/// <summary>The days played since the last write are kept when the program quits or the window loses focus.</summary>
public sealed class LeavingSaveTests : LifeTest
{
    public enum Leaving { WindowClosed, QuitCalled, FocusLost }

    [Theory]
    [InlineData(Leaving.WindowClosed)]
    [InlineData(Leaving.QuitCalled)]
    [InlineData(Leaving.FocusLost)]
    public void Leaving_writes_the_current_date_into_the_save(Leaving leaving)
    {
        NewCurrentCharacter();
        Step();
        var date = TimeController.InGameDateTime.AddDays(6);
        TimeController.InGameDateTime = date; // days pass without a save request
        Step();
        Assert.NotEqual(date.Ticks, Saved().Time);

        switch (leaving)
        {
            // A close request is input that the loop picks up in its next step, so this case needs
            // one. The other two must have written by the time their call returns, and are read
            // without a step.
            case Leaving.WindowClosed:
                Host.Input.CloseRequested = true;
                Step();
                break;
            case Leaving.QuitCalled:
                Application.Quit();
                break;
            case Leaving.FocusLost:
                Application.NotifyFocus(false);
                break;
        }
        Assert.Equal(date.Ticks, Saved().Time);
    }

    private static SaveData.CharacterData Saved() => SaveJson.FromUtf8(File.ReadAllBytes(SaveManager.Path)).Characters.Single();
}
