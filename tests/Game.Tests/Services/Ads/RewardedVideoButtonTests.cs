/*
 * Checks what a rewarded video grants, to whom and when, by clicking buttons and then firing the
 * network's callbacks by hand. A click starts a show through Advertisement.RewardedVideo, and the
 * grant follows only when both the reward and the close have come, in either order. Further tests
 * cover the cooldown shared by all buttons, the placement name with an education in it, and money
 * that is paid some time after the close. The callbacks run inside the test's own calls, so frames
 * are stepped only where a delay or a label is checked.
 */
using System.Globalization;

namespace Emberkite.Tests.Services.Ads;

/// <summary>Who is granted what for a show, whatever order the network's callbacks come in.</summary>
public sealed class RewardedVideoButtonTests : AdTest
{
    /// <summary>
    /// Steps run from left to right, split at single spaces. In "two rewards" the repeat before the
    /// close and the one after it add nothing, so A gets 1. In the last row the first show closes
    /// without a reward and A clicks again; the reward then arrives before the new show is
    /// displayed, so it belongs to neither show and A gets 0.
    /// </summary>
    public static TheoryData<string, string, string, int, int> Orders() => new()
    {
        // name, placement of B, steps (A or B clicks, then the network's callbacks), grants of A, grants of B
        { "shown, reward, closed", "other", "A shown reward closed", 1, 0 },
        { "shown, closed, reward", "other", "A shown closed reward", 1, 0 },
        { "close only", "other", "A shown closed", 0, 0 },
        { "display failure", "other", "A failed reward", 0, 0 },
        { "two rewards", "other", "A shown reward reward closed reward", 1, 0 },
        { "a reward for another placement", "other", "B shown reward closed", 0, 1 },
        { "a second button of the same placement", "contract", "A shown reward closed", 1, 0 },
        { "the clicking button disabled before the close", "other", "A shown reward disableA closed", 1, 0 },
        { "a late reward after the next show began", "other", "A shown closed A reward shown closed", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Only_the_button_whose_show_it_was_is_granted_once_both_reward_and_close_came(string name, string placementB, string steps, int grantsA, int grantsB)
    {
        var a = Button<RewardedVideoContractButton>("contract");
        // B is of the same class as A, so only the placement and the click tell them apart. With
        // the placement "contract" even the placement matches, and only the clicked button may be
        // granted.
        var b = Button<RewardedVideoContractButton>(placementB);
        var (countA, countB) = (0, 0);
        a.Init(() => countA++);
        b.Init(() => countB++);

        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "A": a.OnClick(); break;
                case "B": b.OnClick(); break;
                case "shown": Network.Displayed(); break;
                case "reward": Network.Reward(); break;
                case "closed": Network.Hidden(); break;
                case "failed": Network.DisplayFailed(); break;
                case "disableA": a.GameObject.SetActive(false); break;
                // A mistyped step throws, where skipping it would quietly test another sequence.
                default: throw new ArgumentException(step);
            }
        }

        Assert.True((grantsA, grantsB) == (countA, countB), $"{name}: A {countA}, B {countB}");
        // This holds for every row, display failure included: no ending may leave the video marked
        // as playing or the clock held.
        Assert.False(Advertisement.RewardedVideo.isPlaying);
        Assert.False(TimeController.IsObjectHoldingPause(Advertisement.RewardedVideo));
    }

    [Fact]
    public void A_close_puts_every_button_on_one_cooldown_whose_label_counts_whole_seconds_up()
    {
        var a = Button<RewardedVideoContractButton>("contract");
        var b = Button<RewardedVideoEventThrowingButton>("other");
        Assert.True(RewardedVideoButton.IsAvailable);
        a.OnClick();
        Network.Displayed();
        // No reward was given, so it is the close alone that starts the cooldown.
        Network.Hidden();

        StepUntil(() => b.Button!.Interactable == false);
        Assert.Equal("20", b._cooldownLabel!.Content);
        Assert.True(b._cooldownLabel.GameObject.ActiveSelf);
        // Created during the cooldown, this button must pick up the time that is left rather than
        // start from 20 or be ready.
        var late = Button<RewardedVideoMoneyButton>("money");
        // Six of the 20 seconds pass, which leaves about 14. The label rounds up, so 13.4 seconds
        // left would read 14; the range of 13 to 15 allows for the frames stepped before.
        Step(6 * 60);
        late.UpdateButtonState();
        Assert.False(late.Button!.Interactable);
        Assert.Equal(Math.Ceiling(RewardedVideoButton.TimeToBecomeActive).ToString(CultureInfo.InvariantCulture), late._cooldownLabel!.Content);
        Assert.InRange(int.Parse(late._cooldownLabel.Content, CultureInfo.InvariantCulture), 13, 15);

        StepUntil(() => a.Button!.Interactable && b.Button!.Interactable, 16 * 60);
        Assert.False(b._cooldownLabel.GameObject.ActiveSelf);
        Network.Ready = false;
        b.UpdateButtonState();
        Assert.Equal("", b._cooldownLabel.Content); // no ad loaded: no count
    }

    [Fact]
    public void The_education_button_shows_the_placement_with_the_education_and_reports_the_plain_one()
    {
        var education = DictionaryLocator.Education.GetById(7)!;
        var button = Button<RewardedVideoEducationButton>("card");
        button.Init(education);
        using var log = Debug.Capture();

        button.OnClick();
        Network.Displayed();
        Network.Reward();
        Network.Hidden();

        // The education's Id is joined to the placement for the show, giving "card_7", while the
        // click is reported under plain "card" so that all educations count together.
        Assert.Equal("card_7", Advertisement.RewardedVideo.CachedPlacement);
        Assert.True(log.Contains("rewarded_video_button_clicked placement=card"));
        Assert.Equal(1, education.Experience);
    }

    [Fact]
    public void The_money_lands_on_the_character_of_the_close_a_little_later_even_with_its_popup_gone()
    {
        var button = Button<RewardedVideoMoneyButton>("watch");
        // This character becomes current after the close and before the payout. The money must go
        // to the one who was current at the close, so the receiver cannot be looked up at payout
        // time.
        var other = Character.Load(new Emberkite.SaveSystem.SaveData.CharacterData("Kim", Gender.Female, 20, 100, 100f, 100f));
        button.OnClick();
        Network.Displayed();
        Network.Reward();
        Network.Hidden();
        Player.SetCharacter(other);
        EngineObject.Destroy(button.GameObject);

        // Nothing is paid after about 1.3 seconds, and the money is there 0.2 seconds later. The
        // button is already destroyed, so the delay must not depend on its object.
        Step((int)(1.3f * 60));
        Assert.Equal(2000, Character.Wallet.Money);
        Step(12);
        Assert.Equal(2000 + RewardedVideoMoneyButton.DefaultReward, Character.Wallet.Money);
        Assert.Equal(100, other.Wallet.Money);
    }

    [Fact]
    public void Without_a_character_at_the_close_no_money_is_given_and_a_warning_says_so()
    {
        var button = Button<RewardedVideoMoneyButton>("watch");
        button.OnClick();
        Network.Displayed();
        Network.Reward();
        // The character goes between the reward and the close, which shows that the receiver is
        // taken at the close.
        Player.Character = null;
        using var log = Debug.Capture();
        Network.Hidden();
        // Two seconds are longer than the usual payout delay, so a payment that was merely late
        // would still be seen.
        Step(2 * 60);
        Assert.Contains(log.Warnings, w => w.Contains("no character", StringComparison.Ordinal));
        Assert.Equal(2000, Character.Wallet.Money);
    }
}
