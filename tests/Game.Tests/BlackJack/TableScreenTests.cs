/*
 * Plays the table's screen as a user would, by clicks and whole rounds, and checks what is
 * visible, stored and reported afterwards. Tests enter through StartInGameplay and mostly
 * OpenTable; opening resets the stored garment level, so a test that needs another level sets it
 * after that. Timed behaviour is sampled frame by frame: Timeline ends a round and turns the
 * observed changes into one string, which checks their order, their times and the absence of other
 * watched events.
 */
using static Emberkite.BlackJackManager;

namespace Emberkite.Tests.BlackJack;

/// <summary>The card table's screen in the gameplay scene: its entry, its end-of-round timelines against the clock, its close.</summary>
public sealed class TableScreenTests : TableTest
{
    /// <summary>
    /// Used to count simulated seconds in the sampling loops, where one Step stands for one frame.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Looked up again on each access, so it follows the scene now shown; code that must watch one
    /// set of curtains keeps it in a local.
    /// </summary>
    private CurtainsAnimationController Curtains =>
        Representation.FindInScene()!.RepresentationScene!.GetComponentInChildren<CurtainsAnimationController>()!;

    [Fact]
    public void The_entry_button_shows_once_a_paid_job_is_taken_and_opens_the_table_on_her_dressed_in_the_card_room()
    {
        StartInGameplay(paidJob: false);
        Assert.False(EntryButton.GameObject.ActiveSelf);

        Character.Properties.Job = DictionaryLocator.Job.All.First(j => j.Salary >= 2000);
        Assert.True(EntryButton.GameObject.ActiveSelf);
        // A level left over from earlier, so that the 0 found after opening proves the reset.
        Character.BlackJackProgress.SetGirlLevel(Partner.Type, 4);
        OpenTable();

        Assert.Equal(0, StoredLevel); // every visit starts fully dressed
        Assert.True(Partner.BlackJackBodyVisible);
        Assert.Equal(BlackJackSceneTemplate.SceneId, Representation.FindInScene()!.RepresentationScene!.HouseId);
        Assert.Equal((0, BodyView.ClothesCount), (BodyView.ShownLevel, Manager.MaxGarmentsCount));
        Assert.Equal(BJUIController.GameplayZoom, Representation.FindInScene()!.GetComponent<RepresentationZoomer>()!.CurrentSetup);
        Assert.True(Curtains.Opened);
        var greeting = Partner.CurrentBubble!;
        // The line tables rotate over the whole run, so which greeting comes depends on the visits before.
        Assert.Contains(greeting.Text!.Content, Enumerable.Range(0, 8).Select(i => $"bj_start_{i}".Localize()));
        Assert.True(greeting.Transform.IsChildOf(Screen.Transform)); // on the table's screen, not the hidden main one
        var panel = (BJBetsViewFixed)Ui._bjBetsView!;
        Assert.Equal((Manager.CurrentBetCost, true), (panel.BetValue, panel.CanPlaceBets));
        Assert.Equal("0/" + BodyView.ClothesCount, Ui._garmentsProgressText!.GetValue());
    }

    /// <summary>What happens after the result, in seconds of real time from it.</summary>
    [Theory]
    [InlineData(GameEnds.Push, 0, 0, "round 2.0")]
    [InlineData(GameEnds.DealerWon, 0, 0, "round 2.0")]
    [InlineData(GameEnds.DealerWon, 2, 2, "undress 2.0, curtains close 2.0, garments 3.8, round 4.0, curtains open 4.0")]
    [InlineData(GameEnds.PlayerWon, 0, 0, "undress 2.0, curtains close 2.5, banner 3.0, garments 3.8, round 4.2, curtains open 4.2")]
    public void Each_result_plays_its_timeline_and_starts_the_next_round(GameEnds result, int level, int crosses, string timeline)
    {
        StartInGameplay();
        BannerListener.IsFailed = true; // the banner closes itself a second after it shows
        OpenTable();
        Character.BlackJackProgress.SetGirlLevel(Partner.Type, level);
        // The level is set above, after OpenTable has reset it. Each dealer win here adds one
        // cross while a garment is off, so with two crosses in place the round timed below brings
        // the third.
        for (var i = 0; i < crosses; i++)
        {
            Manager.PlaceBet(100);
            Manager.EndGame(GameEnds.DealerWon);
            // The next bet has to wait until the end-of-round sequence has returned the game to
            // taking bets; 300 frames allow it five seconds.
            StepUntil(() => Manager.GameState == GameStates.Bets, 300, "the next round");
        }
        Assert.Equal(crosses, Manager.CrossesCount);
        var room = Representation.FindInScene()!.RepresentationScene;
        Manager.PlaceBet(Manager.CurrentBetCost);

        Assert.Equal(timeline, Timeline(result, 6f));
        Assert.Same(room, Representation.FindInScene()!.RepresentationScene); // each round keeps the card room and its curtains
        if (result == GameEnds.PlayerWon) Assert.Equal(1, StoredLevel);
        // The third cross gives one garment back, from level 2 to 1, and the crosses start again
        // at 0.
        if (crosses == 2) Assert.Equal((1, 0), (StoredLevel, Manager.CrossesCount));
    }

    [Fact]
    public void A_win_at_the_last_garment_shows_the_banner_after_two_seconds_with_nothing_changing_behind_curtains()
    {
        StartInGameplay();
        BannerListener.IsFailed = true;
        OpenTable();
        Character.BlackJackProgress.SetGirlLevel(Partner.Type, BodyView.ClothesCount);
        // Starts a round with the new level in place; MaxLevelReached is confirmed before the bet,
        // since the shorter timeline depends on it.
        Manager.StartGame();
        Assert.True(Manager.MaxLevelReached);
        Manager.PlaceBet(100);

        // The comparison is exact, so an undress, curtains or garments event would fail it.
        Assert.Equal("banner 2.0, round 2.2", Timeline(GameEnds.PlayerWon, 4f));
    }

    [Fact]
    public void After_the_banner_the_coins_fly_and_the_money_counter_shows_the_winnings()
    {
        StartInGameplay();
        BannerListener.IsFailed = true;
        OpenTable();
        var gains = Ui._moneyChangeAnimation!;
        // From the starting 100,000, the bet leaves 99,300 and the win pays 1,400, a net gain of
        // 700.
        Manager.PlaceBet(700);
        Manager.EndGame(GameEnds.PlayerWon);
        StepUntil(() => Manager.GameState == GameStates.Bets, 400, "the round after the banner");
        Assert.Equal(700, gains.DelayedValue); // the bet went and twice it came back, held until the money lands
        // Gives the held amount time to be released to the counter, after which DelayedValue is
        // back to 0.
        StepSeconds(1.5f);
        Assert.Equal((0, "+$700"), (gains.DelayedValue, gains.LastLabel));
    }

    [Fact]
    public void Closing_dressed_goes_straight_back_and_with_a_garment_off_asks_and_no_keeps_playing()
    {
        StartInGameplay();
        OpenTable();
        // One garment off is what makes the close button ask; at level 0 further down, the same
        // click opens no popup.
        Character.BlackJackProgress.SetGirlLevel(Partner.Type, 1);
        Click(Ui._closeButton!.GameObject);
        var question = PopupController.Popups.OfType<BJExitConfirmationPopup>().Single();
        StepUntilShown(question);
        Click(question._noButton!.GameObject);
        StepUntilClosed(question);
        Assert.Equal((Screen, GameStates.Bets), (UIController.CurrentScreen, Manager.GameState));

        Character.BlackJackProgress.SetGirlLevel(Partner.Type, 0);
        Click(Ui._closeButton!.GameObject);
        Assert.Empty(PopupController.Popups);
        // Being on the main screen is not enough: the transition must be over too before the room
        // and the table's objects are checked.
        StepUntil(() => UIController.IsOnMainScreen && !UIController.IsShowingScreen, 200, "the main screen");
        Assert.False(Partner.BlackJackBodyVisible);
        Assert.Equal(Character.Properties.House!.Id, Representation.FindInScene()!.RepresentationScene!.HouseId);
        Assert.False(Manager.GameObject.ActiveSelf);
        // No bet was placed during the visit, so the reported result is zero.
        Assert.Contains("bj_result money=0", Analytics.Events);
    }

    [Fact]
    public void Looking_at_her_twice_comes_back_to_the_table_framing_and_its_gradient()
    {
        StartInGameplay();
        OpenTable();
        var zoomer = Representation.FindInScene()!.GetComponent<RepresentationZoomer>()!;

        Click(Ui._lookButton!.GameObject);
        // Leaves a third of a second for the state animator to arrive before its state is read.
        Step(20);
        Assert.Equal((true, BJUIController.LookZoom, false), (Ui.LookMode, zoomer.CurrentSetup, Ui._gradientImage!.Enabled));
        Assert.True(Ui.StateAnimator!.IsInState(BlackJackScreenTemplate.LookState));

        Click(Ui._lookButton!.GameObject);
        Step(20);
        Assert.Equal((false, BJUIController.GameplayZoom, true), (Ui.LookMode, zoomer.CurrentSetup, Ui._gradientImage!.Enabled));
        Assert.True(Ui.StateAnimator!.IsInState(nameof(GameStates.Bets)));
    }

    [Fact]
    public void The_cross_row_shows_only_while_marks_change_and_the_same_amount_only_shows_and_hides_it()
    {
        StartInGameplay();
        OpenTable();
        var crosses = Ui._crossesController!;
        var seen = new List<(float, string)>();
        // Records changes of the row and its marks, with times counted from the start of this
        // call. The assignments inside the strings move the remembered value along, so a change is
        // logged once, in the frame that first shows it.
        void Watch(float seconds)
        {
            var start = Time.UnscaledElapsed;
            var (visible, marked) = (crosses.RowVisible, crosses.MarkedCount);
            for (var t = 0f; t < seconds; t += Frame)
            {
                Step();
                if (crosses.RowVisible != visible) seen.Add((Time.UnscaledElapsed - start, (visible = crosses.RowVisible) ? "shown" : "hidden"));
                if (crosses.MarkedCount != marked) seen.Add((Time.UnscaledElapsed - start, $"marks {marked = crosses.MarkedCount}"));
            }
        }

        crosses.SetCrosses(1);
        // Two seconds outlast the 1.6 s the row stays up, so the second call starts with it
        // hidden.
        Watch(2f);
        // The amount is unchanged, so the row appears and leaves after 0.6 s with no marks entry
        // in between.
        crosses.SetCrosses(1);
        Watch(1f);

        Assert.Equal("shown 0.0, marks 1 0.3, hidden 1.6, shown 0.0, hidden 0.6",
            string.Join(", ", seen.Select(s => $"{s.Item2} {s.Item1.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)}")));
    }

    [Fact]
    public void The_money_button_offers_the_shop_and_without_a_purchase_the_video_for_money()
    {
        StartInGameplay();
        OpenTable();
        Click(Screen.GetComponentInChildren<BJShopPopupsButton>()!.GameObject);
        var shop = PopupController.Popups.OfType<ShopPopup>().Single();
        StepUntilShown(shop);
        // Closing the shop without buying is what triggers the video offer, awaited for up to two
        // seconds.
        shop.TryClose();
        StepUntilClosed(shop);
        StepUntil(() => PopupController.Current is WatchADPopup, 120, "the watch-ad popup");
    }

    [Fact]
    public void The_console_opens_the_table_through_its_button_and_the_debug_panel_clears_the_stored_levels()
    {
        StartInGameplay();
        Character.BlackJackProgress.SetGirlLevel(Partner.Type, 3);
        DebugController.ClearBlackJackProgressOf(Character);
        Assert.Empty(Character.Data.BlackJackProgress.girlsLevels);

        ConsoleMethods.BJStart();
        StepUntilShown(Screen);
        StepUntil(() => Manager.GameState == GameStates.Bets, 60, "bets");
        // The levels were cleared above, so a single win must store exactly 1, not 4.
        ConsoleMethods.BJWin();
        Assert.Equal(1, StoredLevel);
    }

    [Fact]
    public void The_level_won_is_in_the_save_file_and_a_life_read_from_it_again_has_it()
    {
        StartInGameplay();
        BannerListener.IsFailed = true;
        OpenTable();
        Manager.PlaceBet(100);
        Manager.EndGame(GameEnds.PlayerWon);
        Step(); // the save requested is written in the frame's late step

        // A new SaveManager and a newly loaded character make the level come from what was
        // written, not from the running game's objects.
        var read = new Emberkite.SaveSystem.SaveManager().Read();
        var again = Character.Load(read.Characters.Last(c => c.Name == Character.Name)); // the life played, after the copy of its first save
        Assert.Equal(1, again.BlackJackProgress.GetGirlLevel(Partner.Type));
    }

    // Ends the round with the result, steps frame by frame and tells what came when, to the tenth of a second.
    private string Timeline(GameEnds result, float seconds)
    {
        // Events of the same frame are listed in the order of the checks below: round, undress,
        // curtains, banner, garments. That is why "round 4.2" comes before "curtains open 4.2".
        var events = new List<(float Time, string What)>();
        var shows = 0;
        void OnShown() => shows++;
        BannerListener.OnShown += OnShown;
        var start = Time.UnscaledElapsed;
        // Starting values are taken before EndGame, so a change it makes at once is still seen, in
        // the first sampled frame.
        var (undress, open, level, bannered) = (Ui.UndressLookMode, Curtains.Opened, BodyView.ShownLevel, 0);
        var curtains = Curtains;
        Manager.EndGame(result);
        for (var t = 0f; t < seconds; t += Frame)
        {
            // Read before the step so that only the entry into Bets counts, not the frames spent
            // there.
            var wasBets = Manager.GameState == GameStates.Bets;
            Step();
            var now = Time.UnscaledElapsed - start;
            if (!wasBets && Manager.GameState == GameStates.Bets) events.Add((now, "round"));
            // The assignment keeps undress current in both directions, but its value lets only the
            // switch to true be logged.
            if (Ui.UndressLookMode != undress && (undress = Ui.UndressLookMode)) events.Add((now, "undress"));
            if (curtains.Opened != open) events.Add((now, (open = curtains.Opened) ? "curtains open" : "curtains close"));
            if (shows != bannered)
            {
                bannered = shows;
                events.Add((now, "banner"));
            }
            if (BodyView.ShownLevel != level)
            {
                level = BodyView.ShownLevel;
                events.Add((now, "garments"));
            }
        }
        // Removes the local handler, so banners shown later no longer reach this finished
        // timeline.
        BannerListener.OnShown -= OnShown;
        return string.Join(", ", events.Select(e => $"{e.What} {e.Time.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)}"));
    }

    // A press frame, a release frame, and the frame that hears the click.
    private void Click(GameObject target)
    {
        Host.Click(target);
        Step(3);
    }
}
