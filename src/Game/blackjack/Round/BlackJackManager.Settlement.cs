namespace Emberkite;

/// <summary>The end of a round: payouts, the garment level, crosses and the partner's lines.</summary>
public sealed partial class BlackJackManager
{
    public const int MilestoneLevel = 10;
    public const int FirstMilestoneLevel = 5;

    /// <summary>
    /// Settles the round with the result, paying from the last bet placed; the debug console calls it in any state.
    /// <see cref="GameEnds.None"/> is refused.
    /// </summary>
    public void EndGame(GameEnds gameEnd)
    {
        if (gameEnd == GameEnds.None)
        {
            Debug.LogError($"Game end: {gameEnd}");
            return;
        }
        _playerTurn = false;
        SetState(GameStates.EndGame);
        Debug.Log($"Player score: {ActiveHand?.CountValue() ?? 0} Dealer score: {DealerHand.CountValue()}");
        switch (gameEnd)
        {
            case GameEnds.DealerWon:
                Debug.Log("Dealer won!");
                Say(_dialogLines?.LoseLines);
                AddCross();
                CheckBankruptcy();
                break;
            case GameEnds.PlayerWon:
                Debug.Log("Player won!");
                RewardPlayer(2L * _placedBet);
                SetLevel(Level + 1);
                SayWonLine();
                if (_resetCrossesOnWin) SetCrosses(0);
                LogWinMilestone();
                break;
            case GameEnds.Push:
                Debug.Log("Push!");
                RewardPlayer(_placedBet);
                Say(_dialogLines?.PushLines);
                CheckBankruptcy();
                break;
        }
        OnEndGame?.Invoke(gameEnd);
    }

    /// <summary>The one way the level changes: clamped to 0..maximum and stored for the partner; nothing without one.</summary>
    private void SetLevel(int level)
    {
        if (PartnerBodyFinder() is not { } body || Player.Character is not { } character) return;
        var maximum = body.BlackJackClothesCount;
        character.BlackJackProgress.SetGirlLevel(body.PartnerType, Math.Clamp(level, 0, Math.Max(0, maximum)));
        OnLevelChanged?.Invoke(Level, MaxGarmentsCount);
        OnBetCostChanged?.Invoke(CurrentBetCost);
    }

    private void SetCrosses(int count)
    {
        if (count == _crossesCount) return;
        _crossesCount = count;
        OnCrossesCountChanged?.Invoke(count);
        Debug.Log($"Crosses: {count}");
    }

    // Only between level 0 and the maximum; the cross that reaches the limit puts a garment back on.
    private void AddCross()
    {
        var level = Level;
        if (level <= 0 || level >= MaxGarmentsCount) return;
        SetCrosses(_crossesCount + 1);
        if (_crossesCount == _maxCrossesCount) SetLevel(level - 1);
    }

    // The wallet clamps to 0..2147483647 and the sum is taken in 64 bits.
    private void RewardPlayer(long amount)
    {
        Player.Character?.Wallet.AddMoney(amount);
        _sessionMoneyResultDifference += amount;
    }

    private void CheckBankruptcy()
    {
        if (Player.Character is not { } character) return;
        var money = character.Wallet.Money;
        if (money < CurrentBetCost) Analytics.LogBJBankrupt(money);
    }

    private void LogWinMilestone()
    {
        var level = Level;
        if (level == _startRoundLevel || PartnerBodyFinder() is not { } body) return;
        if (level == MilestoneLevel) Analytics.LogBJWin(body.PartnerType, level);
        else if (level == MaxGarmentsCount) Analytics.LogBJTotalWin(body.PartnerType);
    }

    // Milestones first, in this order, so a maximum of 5 or 10 gets its milestone line.
    private void SayWonLine()
    {
        var level = Level;
        var off = _dialogLines?.OffLines;
        if (level == MilestoneLevel) SayOff(off, 1);
        else if (level == FirstMilestoneLevel) SayOff(off, 0);
        else if (level == MaxGarmentsCount && level != _startRoundLevel) SayOff(off, (off?.Items.Count ?? 0) - 1);
        else Say(_dialogLines?.WonLines);
    }

    private void SayOff(DialogueLinesQueueList? table, int index)
    {
        if (table == null) return;
        if (index < 0 || index >= table.Items.Count)
        {
            Debug.LogWarning($"The line table \"{table.Name}\" has no line {index}; the partner stays silent.");
            return;
        }
        Say(table.Items[index]);
    }

    private void Say(DialogueLinesQueueList? table)
    {
        if (table?.GetLine() is { } line) Say(line);
    }

    private void Say(DialogueLine line) => PartnerBodyFinder()?.ShowDialogueLine(line.Key);
}
