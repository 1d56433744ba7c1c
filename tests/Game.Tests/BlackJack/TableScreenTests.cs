using static Emberkite.BlackJackManager;

namespace Emberkite.Tests.BlackJack;

public sealed class TableScreenTests : TableTest
{
    [Fact]
    public void Smoke()
    {
        StartInGameplay();
        Assert.True(EntryButton.GameObject.ActiveSelf);
        OpenTable();
        Assert.True(Partner.BlackJackBodyVisible);
        StepSeconds(1f);
        var bet = Manager.CurrentBetCost;
        Host.Click(Ui._bjBetsView!.GetComponentInChildren<Button>()!.GameObject);
        StepSeconds(1f);
        Assert.Equal(GameStates.Gameplay, Manager.GameState);
        var ends = new List<GameEnds>();
        Manager.OnEndGame += ends.Add;
        using var log = Debug.Capture();
        Host.Click(Ui._standButton!.GameObject);
        StepSeconds(2f);
        Assert.Equal(GameStates.EndGame, Manager.GameState);
        StepSeconds(8f);
        Assert.True(Manager.GameState == GameStates.Bets, string.Join(",", ends) + " overlay " + Ui._mRecOverlay!.Visible + "\n" + string.Join("\n", log.Lines.Select(l => l.Message)));
    }
}
