/*
 * Checks the listener behind the rewarded video: when it loads again, how it holds the clock, and
 * how it counts rewards across shows. The base class has already started the ad service, so one
 * load has been made when a test begins. Tests fire network callbacks, step frames at 60 to the
 * second, and compare the running total in Network.Loads.
 */
namespace Emberkite.Tests.Services.Ads;

/// <summary>The one rewarded unit: loads with back-off, the pause while it plays, and the device's reward count.</summary>
public sealed class RewardedVideoListenerTests : AdTest
{
    /// <summary>
    /// The wait is 1 second after the first failure and doubles with each further one, so the
    /// fourth gives 8. The seventh would give 64 and is cut to 60, and 40 failures show that the
    /// doubling does not overflow. No failures means no wait.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f)]
    [InlineData(2, 2f)]
    [InlineData(3, 4f)]
    [InlineData(4, 8f)]
    [InlineData(6, 32f)]
    [InlineData(7, 60f)]
    [InlineData(40, 60f)]
    public void Failed_loads_wait_twice_as_long_each_time_up_to_a_minute(int failures, float seconds) =>
        Assert.Equal(seconds, RewardedVideoListener.RetryDelay(failures));

    [Fact]
    public void A_failed_load_retries_after_its_wait_and_a_load_resets_the_wait()
    {
        var video = Advertisement.RewardedVideo;
        Assert.Equal(1, Network.Loads);
        Network.LoadFailed();
        // The first wait is one second: no new load after 50 frames, and one by frame 70. The
        // second is two seconds and is bracketed the same way by 100 and 130 frames.
        Step(50);
        Assert.Equal(1, Network.Loads);
        StepUntil(() => Network.Loads == 2, 20);
        Network.LoadFailed();
        Assert.Equal(2f, video.NextRetryDelay);
        Step(100);
        Assert.Equal(2, Network.Loads);
        StepUntil(() => Network.Loads == 3, 30);
        Network.Loaded();
        Assert.Equal(0f, video.NextRetryDelay);

        // A display failure reloads through the same wait; a close reloads at once.
        video.Show("p");
        Network.DisplayFailed();
        // The failure itself must not load at once. The successful load reset the wait, so the
        // next one comes after about a second again.
        Assert.Equal(3, Network.Loads);
        StepUntil(() => Network.Loads == 4, 70);
        video.Show("p");
        Network.Displayed();
        Network.Hidden();
        // No frame is stepped after the close, so this load has to be made inside the callback.
        Assert.Equal(5, Network.Loads);
    }

    [Fact]
    public void A_show_holds_the_clock_until_the_close_and_every_thirtieth_reward_is_reported()
    {
        var video = Advertisement.RewardedVideo;
        // Starting from 298, the two shows bring the count to 299 and 300. The first reaches no
        // milestone, while 300 is a multiple of both 30 and 100, so each of those events is
        // expected once.
        PlayerPrefs.SetInt(RewardedVideoListener.PrefsRewardedVideoRewardCounter, 298);
        using var log = Debug.Capture();
        video.Show("p");
        Assert.True(video.isPlaying);
        Assert.True(TimeController.IsObjectHoldingPause(video));
        Network.Displayed();
        Network.Reward();
        Network.Hidden();
        Assert.False(TimeController.IsObjectHoldingPause(video));
        video.Show("p");
        Network.Displayed();
        Network.Reward();
        Network.Hidden();

        Assert.Equal(300, PlayerPrefs.GetInt(RewardedVideoListener.PrefsRewardedVideoRewardCounter));
        Assert.Equal(2, log.Lines.Count(l => l.Message == "Analytics: rewarded_video_reward_received"));
        Assert.Equal(1, log.Lines.Count(l => l.Message == "Analytics: rewarded_video_reward_received_30_times"));
        Assert.Equal(1, log.Lines.Count(l => l.Message == "Analytics: rewarded_video_reward_received_100_times"));
    }
}
