namespace Emberkite;

/// <summary>A round: its start, the bet, the deal, the player's moves and the dealer's play.</summary>
public sealed partial class BlackJackManager
{
    private BJHand? ActiveHand => _playerActiveHand < _playerHands.Count ? _playerHands[_playerActiveHand] : null;

    // Fewer than two hands and the first holds exactly two cards, whatever their ranks.
    private bool IsSplitPossible => _playerHands.Count is > 0 and < 2 && _playerHands[0].IsSplitAvailable();

    private bool CanMove => _gameState == GameStates.Gameplay && _playerTurn;

    /// <summary>Starts a round: new hands, the bet panel's turn. Anything of the round before still pending is dropped.</summary>
    public void StartGame()
    {
        if (!GameObject.ActiveInHierarchy) return;
        Init();
        if (!_initialized)
        {
            Debug.LogWarning("Didnt initialized");
            return;
        }
        KillPendingSteps();
        _playerTurn = false;
        OnStartGame?.Invoke();
        var level = Level;
        _startRoundLevel = level;
        MaxLevelReached = level == MaxGarmentsCount;
        SetState(GameStates.Bets);
        _deck!.CheckForRecreate();

        DealerHand = new BJHand();
        OnHandAdded?.Invoke(UserType.Dealer, DealerHand, 0);
        _playerHands.Clear();
        var hand = new BJHand();
        _playerHands.Add(hand);
        OnHandAdded?.Invoke(UserType.Player, hand, 0);
        SetActiveHand(0);
        if (_crossesCount >= _maxCrossesCount) SetCrosses(0);
    }

    /// <summary>
    /// Stakes the bet and deals, only while bets are taken, so a second press before the panel closes does nothing.
    /// A bet the wallet cannot pay brings a fail line and the shop, and the round keeps waiting for a bet.
    /// </summary>
    public void PlaceBet(int tokensValue)
    {
        if (_gameState != GameStates.Bets || tokensValue <= 0) return;
        if (Player.Character is not { } character) return;
        if (character.Wallet.Money < tokensValue)
        {
            Say(_dialogLines?.FailLines);
            OpenShop();
            return;
        }
        _placedBet = tokensValue;
        character.Wallet.AddMoney(-(long)tokensValue);
        _sessionMoneyResultDifference -= tokensValue;
        SetState(GameStates.Gameplay);
        StartInitialDeal();
        if (PartnerBodyFinder() is { } body) Analytics.LogBJStart(body.PartnerType);
    }

    /// <summary>A card to the hand in play; a bust loses, 21 stands at once.</summary>
    public void Hit()
    {
        if (!CanMove) return;
        OnPlayerHit?.Invoke();
        GiveCard(UserType.Player, false);
        OnPlayerSplitAvailable?.Invoke(IsSplitPossible);
        var value = ActiveHand!.CountValue();
        if (value >= 22) EndGame(GameEnds.DealerWon);
        else if (value == 21) PlayDealer();
    }

    /// <summary>Ends the player's turn; the dealer plays.</summary>
    public void Stand()
    {
        if (!CanMove) return;
        PlayDealer();
    }

    /// <summary>
    /// The first hand's last card starts a second hand, which is then the one in play; each hand gets a card after
    /// its delay and the player's turn resumes when the second has landed. Once a round, before any hit, at no cost.
    /// </summary>
    public void Split()
    {
        if (!CanMove || !IsSplitPossible) return;
        var second = new BJHand();
        _playerHands.Add(second);
        OnHandAdded?.Invoke(UserType.Player, second, 1);
        _playerHands[0].TransferLastCardToHand(second);
        _playerTurn = false;
        SetActiveHand(1);
        if (_splitCardsGiveDelay <= 0f)
        {
            DealSplitFirst();
            DealSplitSecond();
            return;
        }
        Steps().AppendInterval(_splitCardsGiveDelay).AppendCallback(DealSplitFirst)
            .AppendInterval(_splitCardsGiveDelay).AppendCallback(DealSplitSecond);
    }

    /// <summary>
    /// The dealer's rule, first match wins: dealer bust, player bust, both 21, dealer ahead; below 18 the dealer
    /// draws again (<see cref="GameEnds.None"/>); then equal totals push and the player ahead wins.
    /// </summary>
    public static GameEnds DecideDealerPlay(int dealerValue, int playerValue)
    {
        if (dealerValue >= 22) return GameEnds.PlayerWon;
        if (playerValue >= 22) return GameEnds.DealerWon;
        if (dealerValue == 21 && playerValue == 21) return GameEnds.Push;
        if (dealerValue > playerValue) return GameEnds.DealerWon;
        if (dealerValue < 18) return GameEnds.None;
        return dealerValue == playerValue ? GameEnds.Push : GameEnds.PlayerWon;
    }

    /// <summary>A card from the shoe to the dealer, or to the player's hand at the index (−1: the hand in play).</summary>
    private bool GiveCard(UserType user, bool closed, int handIndex = -1)
    {
        var hand = user == UserType.Dealer ? DealerHand : _playerHands[handIndex < 0 ? _playerActiveHand : handIndex];
        if (_deck!.GetRandomCardExceptTypes(hand.Cards) is not { } card) return false;
        card.Closed = closed;
        hand.AddCard(card);
        return true;
    }

    private void StartInitialDeal()
    {
        if (_cardsGiveDelay <= 0f)
        {
            DealFirstCards();
            DealSecondCard();
            return;
        }
        Steps().AppendInterval(_cardsGiveDelay).AppendCallback(DealFirstCards)
            .AppendInterval(_cardsGiveDelay).AppendCallback(DealSecondCard);
    }

    // The dealer starts with one card; the player's two-card total is played on like any other.
    private void DealFirstCards()
    {
        GiveCard(UserType.Dealer, false);
        GiveCard(UserType.Player, false);
    }

    private void DealSecondCard()
    {
        GiveCard(UserType.Player, false);
        BeginPlayerTurn();
    }

    private void DealSplitFirst() => GiveCard(UserType.Player, false, 0);

    private void DealSplitSecond()
    {
        GiveCard(UserType.Player, false, 1);
        BeginPlayerTurn();
    }

    private void BeginPlayerTurn()
    {
        _playerTurn = true;
        OnPlayerSplitAvailable?.Invoke(IsSplitPossible);
    }

    private void PlayDealer()
    {
        _playerTurn = false;
        DealerStep();
    }

    private void DealerStep()
    {
        if (_gameState != GameStates.Gameplay) return;
        OnPlayerStand?.Invoke();
        if (!GiveCard(UserType.Dealer, false)) return;
        var result = DecideDealerPlay(DealerHand.CountValue(), ActiveHand!.CountValue());
        if (result != GameEnds.None) EndGame(result);
        else if (_dealerDrawDelay <= 0f) DealerStep();
        else Steps().AppendInterval(_dealerDrawDelay).AppendCallback(DealerStep);
    }

    private void SetActiveHand(int index)
    {
        _playerActiveHand = index;
        OnPlayerActiveHandChanged?.Invoke(index);
    }

    private void SetState(GameStates state)
    {
        _gameState = state;
        OnGameStateChanged?.Invoke(state);
    }

    // A timed step of this round: real time, and killed with the round.
    private Sequence Steps() => Tweens.Sequence().SetUpdate(true).SetTarget(this);

    private void KillPendingSteps() => Tweens.Kill(this);
}
