using Emberkite.Tests.Frame;

namespace Emberkite.Tests.Simulation;

/// <summary>A player object on a fresh save, on a fixed real day, with helpers to give it a current life.</summary>
public abstract class LifeTest : GameTest
{
    /// <summary>Lives created on this day are born on 1 March 2012 and start on 1 April 2030.</summary>
    protected static readonly DateTime Today = new(2030, 3, 15, 12, 0, 0);

    protected LifeTest()
    {
        WallClock.Override(() => Today);
        RandomSource.Seed(4);
        Player = NewPlayer();
    }

    protected Player Player { get; }

    public override void Dispose()
    {
        WallClock.Restore();
        base.Dispose();
    }

    protected static Player NewPlayer() => new GameObject("Player").AddComponent<Player>();

    /// <summary>A new life, saved and made current, its events on.</summary>
    protected static Character NewCurrentCharacter(string name = "Alex")
    {
        var character = Character.CreateNew(name, Gender.Female);
        Player.SetCharacter(character);
        character.ToggleEvents(true);
        return character;
    }

    /// <summary>A gameplay-like interface: a popup layer showing the job-loss popup, a main and a game-over screen.</summary>
    protected static void BuildGameplayUi()
    {
        JobLossPopupTemplate.Register();
        UiFixture.PopupCanvas();
        var canvas = UiFixture.Canvas();
        UiFixture.Controller(UiFixture.Screen<Screen>(canvas, "MainScreen"), UiFixture.Screen<GameOverScreen>(canvas, nameof(GameOverScreen)));
    }

    protected static T Row<T>(StatDictionary<T> catalogue, int id) where T : Stat => catalogue.GetById(id)!;
}
