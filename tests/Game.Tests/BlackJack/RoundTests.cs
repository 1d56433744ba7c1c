/*
 * Plays rounds through BlackJackManager and checks money, level, crosses, spoken lines, events and
 * analytics. StartGame opens the betting, PlaceBet takes the stake and deals, Hit, Split and Stand
 * act on the player's turn, and EndGame settles. Tests of card play stack the shoe, so cards come
 * in the listed order: one to the dealer, two to the player, then whatever is drawn. Tests of
 * payouts use PlayRound, which supplies the result directly. With delay 0 the deal is finished
 * when PlaceBet returns; otherwise time must be stepped.
 */
using static Emberkite.BlackJackManager;
using static Emberkite.CardType;

namespace Emberkite.Tests.BlackJack;

public sealed class RoundTests : BlackJackTest
{
    /// <summary>
    /// The product of multiplier and salary keeps its first digit and the rest becomes zeros: 0.33
    /// * 2300 = 759 gives 700. A single digit stays as it is and a negative product gives 0. With 3
    /// * int.MaxValue the product is first held at 2,147,483,647, then cut to 2,000,000,000.
    /// </summary>
    [Theory]
    [InlineData(0.33f, 1000, 300)]
    [InlineData(0.33f, 2300, 700)]
    [InlineData(1f, 774, 700)]
    [InlineData(1f, 1999, 1000)]
    [InlineData(1f, 15, 10)]
    [InlineData(1f, 9, 9)]
    [InlineData(0.33f, 0, 0)]
    [InlineData(-1f, 1000, 0)]
    [InlineData(0.65f, int.MaxValue, 1_000_000_000)]
    [InlineData(3f, int.MaxValue, 2_000_000_000)] // clamped before it is cut
    public void The_bet_is_the_salary_share_cut_to_its_leading_digit(float multiplier, int salary, int bet) =>
        Assert.Equal(bet, BetCost(multiplier, salary));

    [Fact]
    public void Without_a_job_the_bet_is_nothing_and_a_bet_of_nothing_is_ignored()
    {
        var manager = NewManager();
        manager.StartGame();
        Assert.Equal(0, manager.CurrentBetCost);
        manager.PlaceBet(manager.CurrentBetCost);
        // The state stays at Bets, so a real bet can still follow, and no start event is recorded.
        Assert.Equal(GameStates.Bets, manager.GameState);
        Assert.Equal(10_000, Character.Wallet.Money);
        Assert.Empty(Analytics.Events);
    }

    /// <summary>Player's and dealer's cards; the result, None while the dealer draws again.</summary>
    [Theory]
    [InlineData("K Q", "T 7", GameEnds.None)]
    [InlineData("K Q", "T 7 4", GameEnds.DealerWon)]
    [InlineData("K 5", "T 6", GameEnds.DealerWon)] // 16 beats 15 without drawing to 18
    [InlineData("K 8", "T 8", GameEnds.Push)]
    [InlineData("K 9", "T 8", GameEnds.PlayerWon)]
    [InlineData("K A", "T 5 6", GameEnds.Push)]
    [InlineData("K 9", "A 7", GameEnds.PlayerWon)] // a soft 18 stands
    [InlineData("K 7", "T 7", GameEnds.None)] // level below 18 draws on
    [InlineData("K 6", "T 6 8", GameEnds.PlayerWon)]
    [InlineData("K 6 9", "T 5", GameEnds.DealerWon)]
    [InlineData("K 9 A", "T 9 A", GameEnds.Push)]
    public void The_dealer_draws_until_ahead_or_at_eighteen(string player, string dealer, GameEnds result) =>
        Assert.Equal(result, DecideDealerPlay(Hand(dealer).CountValue(), Hand(player).CountValue()));

    [Fact]
    public void A_stand_plays_the_dealer_again_after_a_fifth_of_a_second_of_real_time()
    {
        ScriptedRandom.StackTheShoe();
        // Dealer Ten, player King and Queen for 20. The dealer draws Seven for 17, which is behind
        // and under 18, so he draws again; Four makes 21 and wins.
        var manager = NewManager(ScriptedRandom.Catalogue(Ten, King, Queen, Seven, Four, Two), delay: 0.2f);
        var stands = 0;
        manager.OnPlayerStand += () => stands++;
        manager.StartGame();
        manager.PlaceBet(100);
        StepUntil(() => manager.IsPlayerTurn);
        Time.TimeScale = 0f; // real time runs on
        manager.Stand();
        Assert.Equal([Ten, Seven], Ranks(manager.DealerHand));
        // Stops short of the 0.2 s delay; the next step, to 0.25 s in all, passes it.
        StepSeconds(0.15f);
        Assert.Equal(GameStates.Gameplay, manager.GameState);
        StepSeconds(0.1f);
        Assert.Equal([Ten, Seven, Four], Ranks(manager.DealerHand));
        Assert.Equal(GameStates.EndGame, manager.GameState);
        // The dealer's second draw runs through the stand again and raises OnPlayerStand again, so
        // a listener must not take each event for a new decision by the player.
        Assert.Equal(2, stands);
        // The stake leaves the wallet when the bet is placed, so a loss takes nothing further.
        Assert.Equal(10_000 - 100, Character.Wallet.Money);
    }

    [Fact]
    public void A_bust_loses_at_once_and_a_hit_to_21_stands()
    {
        ScriptedRandom.StackTheShoe();
        var bust = NewManager(ScriptedRandom.Catalogue(Ten, King, Six, Nine, Two));
        var ends = new List<GameEnds>();
        bust.OnEndGame += ends.Add;
        bust.StartGame();
        bust.PlaceBet(100);
        bust.Hit(); // 10 + 6 + 9
        Assert.Equal([GameEnds.DealerWon], ends);
        Assert.Single(bust.DealerHand.Cards); // the dealer did not play

        var stands = 0;
        var twentyOne = NewManager(ScriptedRandom.Catalogue(Ten, King, Six, Five, Nine, Two));
        twentyOne.OnPlayerStand += () => stands++;
        twentyOne.StartGame();
        twentyOne.PlaceBet(100);
        twentyOne.Hit(); // 10 + 6 + 5
        Assert.Equal(21, twentyOne.PlayerHands[0].CountValue());
        // One stand only: Nine brings the dealer to 19, which is past 18, so he stops although 21
        // is ahead of him.
        Assert.Equal(1, stands);
        Assert.Equal([Ten, Nine], Ranks(twentyOne.DealerHand));
        Assert.Equal(GameStates.EndGame, twentyOne.GameState);
    }

    [Fact]
    public void After_a_split_only_the_second_hand_counts()
    {
        ScriptedRandom.StackTheShoe();
        // Dealer Ten; player King, Four; split: hand 0 gets Nine (23 would not matter), hand 1 Queen (14); the hit Jack busts hand 1.
        var manager = NewManager(ScriptedRandom.Catalogue(Ten, King, Four, Nine, Queen, Jack, Two));
        var events = new List<string>();
        manager.OnPlayerActiveHandChanged += i => events.Add($"active {i}");
        manager.OnPlayerSplitAvailable += a => events.Add($"split {a}");
        manager.OnEndGame += e => events.Add(e.ToString());
        manager.StartGame();
        manager.PlaceBet(100);
        // Each half gets one new card, hand 0 first, and play moves on to hand 1. The split stakes
        // nothing more, which is why the loss at the end is still 100.
        manager.Split();
        Assert.Equal([King, Nine], Ranks(manager.PlayerHands[0]));
        Assert.Equal([Four, Queen], Ranks(manager.PlayerHands[1]));
        manager.Split(); // once a round
        Assert.Equal(2, manager.PlayerHands.Count);
        manager.Hit();
        // Hand 1 busts with 4 + 10 + 10 = 24 and the round is lost at once, although hand 0 holds
        // 19 against a lone Ten.
        Assert.Equal(["active 0", "split True", "active 1", "split False", "split False", "DealerWon"], events);
        Assert.Equal([Four, Queen, Jack], Ranks(manager.PlayerHands[1]));
        Assert.Equal(10_000 - 100, Character.Wallet.Money);
    }

    [Fact]
    public void Losses_add_crosses_only_between_level_0_and_the_maximum_and_the_third_puts_a_garment_back()
    {
        var manager = NewManager();
        var crosses = new List<int>();
        manager.OnCrossesCountChanged += crosses.Add;

        PlayRound(manager, GameEnds.DealerWon);
        // At level 0 there is no garment to put back, so a loss leaves no cross.
        Assert.Equal(0, manager.CrossesCount);

        Character.BlackJackProgress.SetGirlLevel(Body.PartnerType, 2);
        PlayRound(manager, GameEnds.DealerWon);
        PlayRound(manager, GameEnds.DealerWon);
        Assert.Equal((2, 2), (manager.CrossesCount, StoredLevel));
        PlayRound(manager, GameEnds.DealerWon);
        // The third cross lowers the level from 2 to 1 but the count stays at 3, so the screen can
        // show it until the next round starts.
        Assert.Equal((3, 1), (manager.CrossesCount, StoredLevel));
        manager.StartGame();
        Assert.Equal(0, manager.CrossesCount);
        // The single 0 shows that StartGame reports a reset only if there were crosses to clear;
        // the earlier starts raised nothing.
        Assert.Equal([1, 2, 3, 0], crosses);

        Character.BlackJackProgress.SetGirlLevel(Body.PartnerType, 12);
        PlayRound(manager, GameEnds.DealerWon);
        // At the maximum a loss adds no cross and takes no garment back.
        Assert.Equal((0, 12), (manager.CrossesCount, StoredLevel));
    }

    [Fact]
    public void Results_pay_and_move_the_level_within_its_range()
    {
        var manager = NewManager();
        var levels = new List<string>();
        manager.OnLevelChanged += (level, max) => levels.Add($"{level}/{max}");
        manager.OnBetCostChanged += cost => levels.Add($"bet {cost}");

        PlayRound(manager, GameEnds.PlayerWon, bet: 300);
        // A win pays twice the stake that was taken: 10,000 - 300 + 600 = 10,300. A push gives the
        // stake back and leaves the level alone.
        Assert.Equal((10_300, 1), (Character.Wallet.Money, StoredLevel));
        PlayRound(manager, GameEnds.Push, bet: 300);
        Assert.Equal((10_300, 1), (Character.Wallet.Money, StoredLevel));
        // One level change in two rounds: the push raises neither event. The bet cost is reported
        // anew with the level and is 0 because the character has no job.
        Assert.Equal(["1/12", "bet 0"], levels);

        Character.BlackJackProgress.SetGirlLevel(Body.PartnerType, 12);
        PlayRound(manager, GameEnds.PlayerWon, bet: 300);
        Assert.True(manager.MaxLevelReached);
        Assert.Equal((10_600, 12), (Character.Wallet.Money, StoredLevel));
        // The level was already 12, so the win pays but reaches nothing new, and no total win is
        // reported.
        Assert.DoesNotContain(Analytics.Events, e => e.StartsWith("bj_total_win", StringComparison.Ordinal));
    }

    /// <summary>
    /// The level after the win decides: 9 becomes 10 and reports item 10, 11 becomes 12 of 12 and
    /// reports the total win, 5 becomes 6 and reports nothing. Where the tenth is also the last,
    /// the tenth takes precedence.
    /// </summary>
    [Theory]
    [InlineData(9, 12, "bj_win partner=Girl2 item_index=10")]
    [InlineData(9, 10, "bj_win partner=Girl2 item_index=10")] // not a total win, though 10 is the last garment
    [InlineData(11, 12, "bj_total_win partner=Girl2")]
    [InlineData(5, 12, null)]
    public void A_win_reports_the_tenth_garment_and_the_last(int from, int maximum, string? expected)
    {
        Body.BlackJackClothesCount = maximum;
        var manager = NewManager();
        Character.BlackJackProgress.SetGirlLevel(Body.PartnerType, from);
        PlayRound(manager, GameEnds.PlayerWon);
        var milestones = Analytics.Events.Where(e => e.StartsWith("bj_win", StringComparison.Ordinal) || e.StartsWith("bj_total", StringComparison.Ordinal));
        Assert.Equal(expected == null ? [] : [expected], milestones);
        Assert.Contains("bj_start partner=Girl2", Analytics.Events);
    }

    /// <summary>
    /// The fifth garment brings bj_off_0, the tenth bj_off_1 and the last bj_off_2. With a maximum
    /// of 10 the tenth is also the last, and its own line is the one said.
    /// </summary>
    [Theory]
    [InlineData(4, 12, "bj_off_0")]
    [InlineData(9, 12, "bj_off_1")]
    [InlineData(11, 12, "bj_off_2")]
    [InlineData(9, 10, "bj_off_1")]
    [InlineData(12, 12, "bj_win_0")] // already at the maximum: an ordinary line
    [InlineData(0, 12, "bj_win_0")]
    public void A_win_says_the_milestone_line_of_its_garment(int from, int maximum, string line)
    {
        Body.BlackJackClothesCount = maximum;
        var manager = NewManager();
        Character.BlackJackProgress.SetGirlLevel(Body.PartnerType, from);
        // Drops the greeting said when the controller became active, so only the line of the win
        // is left to compare.
        Body.Lines.Clear();
        PlayRound(manager, GameEnds.PlayerWon);
        Assert.Equal([line], Body.Lines);
    }

    [Fact]
    public void The_visit_opens_dressed_and_greets_and_its_result_is_reported_on_closing()
    {
        Character.BlackJackProgress.SetGirlLevel(Body.PartnerType, 4);
        var manager = NewManager();
        Assert.Equal(["bj_start_0"], Body.Lines);
        manager.OnScreenOpen();
        // The level found on opening is still shown in this frame; one frame later the stored
        // level is 0 and betting is open.
        Assert.Equal(4, manager.Level);
        Step();
        Assert.Equal((0, GameStates.Bets), (StoredLevel, manager.GameState));

        PlayRound(manager, GameEnds.PlayerWon, bet: 500);
        PlayRound(manager, GameEnds.DealerWon, bet: 200);
        manager.DeInit();
        manager.GameObject.SetActive(false);
        Assert.Equal(GameStates.None, manager.GameState);
        // Both DeInit and switching the object off end the visit, yet the partner leaves only
        // once. The reported money is the net of the visit: 500 - 200 = 300.
        Assert.Equal(1, Body.Left);
        Assert.Equal("bj_result money=300", Analytics.Events[^1]);
    }

    [Fact]
    public void Without_a_partner_no_round_starts()
    {
        using var log = Debug.Capture();
        var manager = NewManager(withBody: false);
        manager.StartGame();
        Assert.True(log.Contains("No partner body found."));
        Assert.Contains("Didnt initialized", log.Warnings);
        // A level of -1 and a garment count of 0 mark a table without a partner; resetting in that
        // state must not create a stored entry.
        Assert.Equal((GameStates.None, -1, 0), (manager.GameState, manager.Level, manager.MaxGarmentsCount));
        manager.ResetLevel(); // nothing to store
        Assert.Empty(Character.Data.BlackJackProgress.girlsLevels);
    }

    [Fact]
    public void A_second_bet_before_the_deal_is_over_debits_and_deals_nothing()
    {
        var manager = NewManager(delay: 0.2f);
        manager.StartGame();
        manager.PlaceBet(100);
        manager.PlaceBet(100);
        // Long enough for the player's two cards, at 0.2 s each, so a second deal would show as
        // extra cards.
        StepSeconds(0.5f);
        Assert.Equal(10_000 - 100, Character.Wallet.Money);
        Assert.Equal(2, manager.PlayerHands[0].Cards.Count);
        Assert.Single(Analytics.Events, e => e.StartsWith("bj_start", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bet_the_wallet_cannot_pay_brings_a_fail_line_and_the_shop()
    {
        var manager = NewManager();
        var shops = 0;
        manager.OpenShop = () => shops++;
        manager.StartGame();
        Body.Lines.Clear();
        // One more than the wallet holds. The refusal leaves money and state untouched, so the
        // player can bet again after the shop.
        manager.PlaceBet(10_001);
        Assert.Equal((GameStates.Bets, 1, 10_000), (manager.GameState, shops, Character.Wallet.Money));
        Assert.Equal(["bj_fail_0"], Body.Lines);
    }

    [Fact]
    public void Moves_count_only_on_the_players_turn()
    {
        ScriptedRandom.StackTheShoe();
        var manager = NewManager(Stacked(), delay: 0.2f);
        var stands = 0;
        manager.OnPlayerStand += () => stands++;
        manager.StartGame();
        manager.Stand(); // no bet yet
        manager.PlaceBet(100);
        manager.Stand(); // the cards are on their way
        manager.Hit();
        // Past the first delay of 0.2 s and before the second at 0.4 s, so the player has one
        // card.
        StepSeconds(0.25f);
        manager.Split(); // the first card is there, the second not
        Assert.Equal((0, false), (stands, manager.IsPlayerTurn));
        StepUntil(() => manager.IsPlayerTurn);
        Assert.Equal([King, Nine], Ranks(manager.PlayerHands[0]));

        // The dealer holds 13 and his next draw waits for 0.2 s. Until then the round is still in
        // Gameplay but no longer the player's turn, so the moves that follow change nothing.
        manager.Stand(); // dealer Ten, Three against 19: draws on
        manager.Stand();
        manager.Hit();
        manager.Split();
        Assert.Equal((1, GameStates.Gameplay), (stands, manager.GameState));
        Assert.Equal([King, Nine], Ranks(manager.PlayerHands[0]));
        Assert.Single(manager.PlayerHands);
    }

    /// <summary>
    /// Covers the delayed steps that can outlive their round: the opening deal, the dealer's next
    /// draw and the cards after a split. Left running, they would add cards to a finished hand or
    /// to the new round's hands.
    /// </summary>
    [Theory]
    [InlineData("deal")]
    [InlineData("dealer")]
    [InlineData("split")]
    public void A_new_round_or_a_close_drops_the_deals_and_draws_still_pending(string pending)
    {
        ScriptedRandom.StackTheShoe();
        var manager = NewManager(Stacked(), delay: 0.2f);
        manager.StartGame();
        manager.PlaceBet(100);
        if (pending == "deal") StepSeconds(0.25f); // one card each, the player's second to come
        else
        {
            StepUntil(() => manager.IsPlayerTurn);
            if (pending == "dealer") manager.Stand(); // the dealer will draw again
            else manager.Split();
        }
        // Keeps the old hand objects themselves, as StartGame puts new ones in their place; a late
        // card could land in either set, so both are checked.
        var hands = manager.PlayerHands.Append(manager.DealerHand).ToList();
        var counts = hands.Select(h => h.Cards.Count).ToList();
        if (pending == "deal") manager.DeInit();
        else manager.StartGame();
        // Outlasts the 0.2 s delays, so a step that was not dropped would have run by now.
        StepSeconds(1f);
        Assert.Equal(counts, hands.Select(h => h.Cards.Count));
        // DeInit starts no new round, so there are no fresh hands to check.
        if (pending == "deal") return;
        Assert.Empty(manager.DealerHand.Cards);
        Assert.Empty(Assert.Single(manager.PlayerHands).Cards);
    }

    // Dealer Ten, player King and Nine, then the dealer's Three against 19.
    private static BJCardsTable Stacked() => ScriptedRandom.Catalogue(Ten, King, Nine, Three, Four, Five, Six, Seven);

    [Fact]
    public void Money_at_the_limit_never_wraps()
    {
        var manager = NewManager();
        Character.Wallet.Money = int.MaxValue;
        // The payout of 4,000,000,000 is itself past the int range and would wrap to -294,967,296
        // in 32-bit arithmetic; the wallet must stop at int.MaxValue instead.
        PlayRound(manager, GameEnds.PlayerWon, bet: 2_000_000_000);
        Assert.Equal(int.MaxValue, Character.Wallet.Money);
        PlayRound(manager, GameEnds.PlayerWon, bet: 2_000_000_000);
        Assert.Equal(int.MaxValue, manager.SessionMoneyResult); // 4,000,000,000 won, reported within 32 bits
        manager.GameObject.SetActive(false);
        Assert.Equal($"bj_result money={int.MaxValue}", Analytics.Events[^1]);
    }

    [Fact]
    public void A_round_the_money_no_longer_covers_the_next_bet_of_reports_bankruptcy()
    {
        // A salary of 1000 or more makes the bet at least 300, as 0.33 * 1000 = 330 is cut to 300.
        // Without a job the next bet would cost 0 and an empty wallet would still cover it.
        Character.Properties.Job = DictionaryLocator.Job.All.First(j => j.Salary >= 1000);
        var manager = NewManager();
        manager.StartGame();
        var bet = manager.CurrentBetCost;
        // Holds exactly one bet, so the loss leaves 0 and the next bet is out of reach.
        Character.Wallet.Money = bet;
        PlayRound(manager, GameEnds.DealerWon, bet: bet);
        Assert.Equal("bj_bankrupt money=0", Analytics.Events[^1]);
    }

    [Fact]
    public void Settling_with_no_result_is_refused()
    {
        var manager = NewManager();
        manager.StartGame();
        using var log = Debug.Capture();
        manager.EndGame(GameEnds.None);
        Assert.Contains("Game end: None", log.Errors);
        // The refusal changes no state, so the round can still be played and settled.
        Assert.Equal(GameStates.Bets, manager.GameState);
    }

    /// <summary>
    /// Reads ranks separated by spaces, as in "T 7 4". Digits are cast straight to CardType, whose
    /// numbers match the pips; T, J, Q, K and A are named. The suit is Spades throughout, as it has
    /// no part in the value.
    /// </summary>
    private static BJHand Hand(string ranks)
    {
        var hand = new BJHand();
        foreach (var rank in ranks.Split(' '))
            hand.AddCard(new BJCard(Suit.Spades, rank switch
            {
                "A" => Ace,
                "K" => King,
                "Q" => Queen,
                "J" => Jack,
                "T" => Ten,
                _ => (CardType)int.Parse(rank, System.Globalization.CultureInfo.InvariantCulture),
            }));
        return hand;
    }

    /// <summary>
    /// Leaves out the suits and keeps the order of dealing, so a test can compare a hand with the
    /// stacked ranks.
    /// </summary>
    private static List<CardType> Ranks(BJHand hand) => [.. hand.Cards.Select(c => c.CardTypeValue)];
}
