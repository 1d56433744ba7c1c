/*
 * Sends two quick clicks through the input queue to the accept button of a boost or house card,
 * then checks that the wallet paid one price. DoubleClick enqueues both clicks before stepping any
 * frames, so the second arrives with no pause for the test to intervene.
 */
namespace Emberkite.Tests.Screens.Cards;

/// <summary>A paying button acts once per press: a quick second click through the event system buys nothing more.</summary>
public sealed class DoubleClickTests : CardTest
{
    [Theory]
    [InlineData(StatType.Relationship, 1, false)]  // cooking dinner
    [InlineData(StatType.Relationship, 2, true)]   // flowers, press and release inside one frame
    [InlineData(StatType.Reputation, 0, false)]    // a free boost
    [InlineData(StatType.Reputation, 4, true)]
    public void A_double_click_on_a_boost_buys_it_once(StatType type, int id, bool oneFramePresses)
    {
        var boost = Row<Modifier>(type, id);
        Character.Wallet.Money = 100_000;
        var card = Card<ModifierCard>(ModifierCardTemplate.Path, boost);
        DoubleClick(card.AcceptButton!.GameObject, oneFramePresses);
        // A free boost can't move the balance, so for that row the disabled button is the telling
        // check.
        Assert.Equal(100_000 - boost.Price, Character.Wallet.Money);
        Assert.False(card.AcceptButton.Interactable);
    }

    [Fact]
    public void A_double_click_on_a_house_moves_in_once()
    {
        // House 4 is the lowest that job 16 accepts, so its card has a take button to click.
        EnterStageOf(16);
        var house = Row<House>(StatType.House, 4);
        Character.Wallet.Money = 10_000_000;
        var card = Card<HouseCard>(HouseCardTemplate.Path, house);
        DoubleClick(card.AcceptButton!.GameObject, oneFramePresses: false);
        Assert.Equal(10_000_000 - house.Price, Character.Wallet.Money);
    }

    private void DoubleClick(GameObject button, bool oneFramePresses)
    {
        Step();
        var point = Host.WindowPointOf(button.RectTransform);
        // One queued state holds both press and release, so each click fits in a single frame. The
        // other branch uses the input's ordinary Click.
        if (oneFramePresses)
            for (var i = 0; i < 2; i++)
                Host.Input.Enqueue(s =>
                {
                    s.PointerPosition = point;
                    s.PointerPressed = s.PointerReleased = true;
                });
        else
        {
            Host.Input.Click(point);
            Host.Input.Click(point);
        }
        // An empty queue means the last input was handed over; the extra Step gives its effects a
        // frame to land.
        StepUntil(() => Host.Input.Pending == 0, 10, "the clicks to be delivered");
        Step();
    }
}
