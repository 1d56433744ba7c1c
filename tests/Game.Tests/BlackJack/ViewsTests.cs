/*
 * Builds the table's widgets from their templates on a bare canvas, without the gameplay scene,
 * and drives them through their own methods, events and clicks. The constructor registers the
 * templates and creates the canvas before a test body runs. Frames are stepped between an action
 * and its check, because fanning, scrolling and flying chips take time to reach their final
 * places.
 */
using System.Numerics;

namespace Emberkite.Tests.BlackJack;

/// <summary>The table's widgets on their own: card and hand views, the player's hands holder, and both bet panels.</summary>
public sealed class ViewsTests : GameTest
{
    private readonly Canvas _canvas;

    public ViewsTests()
    {
        BlackJackTemplates.Register();
        _canvas = Canvas.Create("Table");
    }

    /// <summary>
    /// Builds the complete table screen for tests that need its hands holder or bet panel; it is
    /// activated and stepped one frame before use.
    /// </summary>
    private BJUIController Screen()
    {
        var screen = BlackJackScreenTemplate.Build(_canvas.Transform);
        screen.GameObject.SetActive(true);
        Step();
        return screen.GetComponent<BJUIController>()!;
    }

    /// <summary>
    /// The suit is fixed to match the sprite path, so tests vary only the rank.
    /// </summary>
    private static BJCard Card(CardType type) => new(Suit.Hearts, type, SpriteUtility.Load($"BlackJack/Cards/{type}_Hearts"));

    /// <summary>Cards fanned about the pivot: x and tilt of each, spacing 1 and 15 degrees a card.</summary>
    [Theory]
    [InlineData(1, "0:0")]
    [InlineData(2, "-0.5:7.5 0.5:-7.5")]
    [InlineData(3, "-1:15 0:0 1:-15")]
    public void A_hand_fans_its_cards_symmetrically_about_its_pivot(int count, string places)
    {
        var view = BJHandViewTemplate.BuildHandView(Ui.Node("Hand", _canvas.Transform), new Vector2(300f, 200f));
        view._cardSpacing = 1f;
        view._cardAngleStep = 15f;
        var hand = new BJHand();
        view.Init(hand);
        // With n cards, card i sits at i - (n - 1) / 2 spacings and tilts by -15 degrees per
        // spacing. For two cards, the first is at 0 - 0.5 = -0.5, tilted 7.5.
        foreach (var type in new[] { CardType.Two, CardType.Five, CardType.King }.Take(count)) hand.AddCard(Card(type));
        Step(20);

        Assert.Equal(places, string.Join(" ", view.CardViews.Select(v =>
            FormattableString.Invariant($"{MathF.Round(v.Transform.LocalPosition.X, 2)}:{MathF.Round(v.Transform.LocalRotation, 2)}"))));
        // The king counts ten: 2, then 2 + 5 = 7, then 7 + 10 = 17.
        Assert.Equal(count switch { 1 => "2", 2 => "7", _ => "17" }, view._valueText!.GetValue());
    }

    [Fact]
    public void A_card_view_shows_the_back_while_its_card_is_closed_and_lets_go_of_the_card_when_destroyed()
    {
        var view = EngineObject.Instantiate(Resources.Load<Prefab>(BJHandViewTemplate.CardViewPath)!, _canvas.Transform).GetComponent<BJCardView>()!;
        var card = Card(CardType.Queen);
        card.Closed = true;
        view.Init(card);
        Assert.Equal(("CardView [Queen of Hearts]", view._closedSprite), (view.Name, view.Image!.Sprite));

        card.Closed = false;
        // The view follows the card's Closed flag by itself; Init is not called again.
        Assert.Same(card.Sprite, view.Image.Sprite);
        EngineObject.DestroyImmediate(view.GameObject);
        card.Closed = true; // no view listens any more
    }

    [Fact]
    public void The_second_hand_gets_a_view_the_first_time_and_the_same_one_in_later_rounds()
    {
        var ui = Screen();
        var holder = ui._playerHands!;
        holder.AddHand(new BJHand(), 0);
        holder.AddHand(new BJHand(), 1);
        var second = holder.HandViews[1];
        Assert.Equal(2, holder.HandsCount);

        // Removing hands hides their views but keeps them in HandViews, which is what lets the
        // next round reuse the second one.
        holder.RemoveHands();
        Assert.All(holder.HandViews, v => Assert.False(v.Visible));
        holder.AddHand(new BJHand(), 0);
        holder.AddHand(new BJHand(), 1);

        Assert.Equal(2, holder.HandsCount);
        Assert.Same(second, holder.HandViews[1]);
        // The spacers stay at both ends of the scroll content.
        var content = holder._scrollRect!.Content!;
        Assert.Equal((holder._spaces[0].Transform, holder._spaces[1].Transform), (content.GetChild(0), content.GetChild(content.ChildCount - 1)));
    }

    [Fact]
    public void With_two_hands_the_holder_scrolls_towards_the_hand_in_play_and_with_one_it_stays_in_the_middle()
    {
        var ui = Screen();
        var holder = ui._playerHands!;
        holder.AddHand(new BJHand(), 0);
        Step(20);
        Assert.Equal(0.5f, holder.ScrollTarget(0));

        holder.AddHand(new BJHand(), 1);
        Step(20);
        var shift = holder.HandViews[0].RectTransform.Rect.Width / holder._scrollRect!.RectTransform.Rect.Width;
        // The targets lie one shift either side of the middle. If a hand is a quarter as wide as
        // the scroll area, they are 0.75 for the first hand and 0.25 for the second.
        Assert.Equal((0.5f + shift, 0.5f - shift), (holder.ScrollTarget(0), holder.ScrollTarget(1)));
        holder.AnimateScrollTo(1);
        Step(20);
        // Compared to two decimals, since the position is the end of an animation.
        Assert.Equal(0.5f - shift, holder._scrollRect.HorizontalNormalizedPosition, 2);
    }

    [Theory]
    [InlineData(700, "Bet $700")]
    [InlineData(1500, "Bet $1.5K")]
    public void The_fixed_panel_offers_the_bet_it_is_given(int bet, string label)
    {
        var ui = Screen();
        var panel = (BJBetsViewFixed)ui._bjBetsView!;
        var placed = new List<int>();
        panel.OnBetPlace += placed.Add;

        panel.SetBetValue(bet);
        panel.PlaceBet();

        Assert.Equal((label, bet), (panel._betValueText!.GetValue(), panel.BetValue));
        // One call to PlaceBet must raise the event exactly once, with the full amount and not the
        // shortened label.
        Assert.Equal([bet], placed);
    }

    [Fact]
    public void Chips_count_only_while_bets_are_taken_go_round_their_places_and_a_placed_chip_pressed_goes_away()
    {
        var panel = BJBetsViewTemplate.BuildChips(Ui.Node("Chips", _canvas.Transform).Stretch(), targets: 2);
        panel.Restart();
        var totals = new List<int>();
        // Subscribed after Restart, so the list holds just the changes caused by presses.
        panel.OnBetValueChanged += totals.Add;
        var (ten, fifty) = (panel._tokens[0], panel._tokens[1]);

        Press(ten);
        Assert.Empty(panel.PlacedTokens); // not taking bets

        panel.CanPlaceBets = true;
        Step(15);
        // With two places, the third chip wraps round to the first. The bet grows 10, 60, 70, and
        // the next place is then index 1.
        foreach (var chip in new[] { ten, fifty, ten })
        {
            Press(chip);
            Step(60); // each copy flies a second to its place
        }
        Assert.Equal(70, panel.BetValue);
        var places = panel._tokenBetPositions;
        Assert.Equal([places[0].Position, places[1].Position, places[0].Position], panel.PlacedTokens.Select(t => t.Transform.Position));

        var gone = panel.PlacedTokens[1];
        Press(gone);
        // Taking the fifty back leaves 70 - 50 = 20.
        Assert.Equal((20, 1), (panel.BetValue, panel.BetPosition)); // the next place does not move back
        // Checked midway: after these frames the chip is shrinking but still exists, and ten more
        // see it destroyed.
        Step(6);
        Assert.True(gone.IsAlive() && gone.Transform.LocalScale.X < 0.6f);
        Step(10);
        Assert.False(gone.IsAlive());
        // The first press, made before bets were taken, must have left no entry here.
        Assert.Equal([10, 60, 70, 20], totals);
    }

    private void Press(BJToken token)
    {
        Host.Click(token.GameObject);
        Step(3);
    }
}
