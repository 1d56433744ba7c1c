/*
 * Runs the banner overlay over the scripted ad network and checks how long each phase lasts. The
 * constructor assembles the overlay by hand and counts its closed callback in _closed; a test then
 * calls Show, steps frames and reads the label, the close button and Network.IsMrecShown. Timings
 * are given in frames, 60 to the second.
 */
namespace Emberkite.Tests.Services.Ads;

/// <summary>The banner overlay: a countdown then a close button while the banner is healthy, a quiet self-close when it failed.</summary>
public sealed class BannerOverlayTests : AdTest
{
    private readonly MRecOverlay _overlay;
    private int _closed;

    public BannerOverlayTests()
    {
        // The node stays inactive until the button, label, switcher and callback are assigned, so
        // the overlay does not wake up half wired.
        var node = Ui.Node("Overlay", Canvas).Stretch().Active(false);
        node.With<VisibilitySwitcher>();
        var close = node.AddChild("Close").Size(120f, 120f).Image(Color.White).Button();
        var timer = UiKit.Label(node.AddChild("Timer"), "", 40f, Color.White);
        node.With<MRecOverlay>(out _overlay);
        _overlay._closeButton = close.GameObject.GetComponent<Button>();
        _overlay._timerText = timer;
        _overlay._visibilitySwitcher = node.GameObject.GetComponent<VisibilitySwitcher>();
        _overlay.ONOverlayClosed = () => _closed++;
        node.Active(true);
    }

    private bool CloseShown => _overlay._closeButton!.GameObject.ActiveSelf;

    [Fact]
    public void A_healthy_banner_counts_three_two_one_then_waits_for_the_close_button()
    {
        var seen = new List<string>();
        _overlay.Show(false);
        Assert.True(Network.IsMrecShown);
        while (!CloseShown && seen.Count < 400)
        {
            // A text is added only when it differs from the last one, so the many frames showing 3
            // give a single entry.
            if (seen.Count == 0 || seen[^1] != _overlay._timerText!.Content) seen.Add(_overlay._timerText!.Content);
            Step();
        }
        Assert.Equal(["3", "2", "1"], seen);
        // Two more seconds show that a healthy banner does not close by itself.
        Step(120);
        Assert.Equal(0, _closed);
        Assert.True(_overlay.Visible);

        Host.Click(_overlay._closeButton!.GameObject);
        // The banner goes first, within 3 frames of the click, and the callback later: after 8
        // more frames it has still not come, and then it must come within 10.
        StepUntil(() => !Network.IsMrecShown, 3);
        Step(8);
        Assert.Equal(0, _closed);
        StepUntil(() => _closed == 1, 10);
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 0)]
    public void A_failed_banner_shows_nothing_and_closes_itself(bool skip, int waitFrames)
    {
        Network.BannerLoad(ok: false);
        Assert.True(BannerListener.IsFailed);
        using var log = Debug.Capture();
        _overlay.Show(skip);
        Assert.Equal(1, Network.BannerShows); // still asked to show, and counted
        Assert.True(log.Contains("Analytics: ad_impression type=Banner"));
        Assert.False(_overlay._timerText!.GameObject.ActiveSelf);
        if (waitFrames > 0)
        {
            // These two steps bracket the one-second wait: the banner is still up after 58 frames
            // and gone after 61. With skip set there is no wait, and it is gone as soon as Show
            // returns.
            Step(waitFrames - 2);
            Assert.True(Network.IsMrecShown);
            Step(3);
        }
        Assert.False(Network.IsMrecShown);
        Assert.False(CloseShown);
        Assert.False(_overlay.Visible);
        StepUntil(() => _closed == 1, 14);
    }

    [Fact]
    public void A_second_show_starts_the_countdown_over()
    {
        _overlay.Show(false);
        // 130 frames are a little over two seconds, so the label shows 1.
        Step(130);
        Assert.Equal("1", _overlay._timerText!.Content);
        _overlay.Show(false);
        Step();
        Assert.Equal("3", _overlay._timerText.Content);
        // The first countdown would have ended at frame 180, which is 50 frames after the second
        // Show. No close button after about 100 frames proves that the old countdown no longer
        // runs, and the new one ends at about 180.
        Step(100);
        Assert.False(CloseShown);
        StepUntil(() => CloseShown, 100);
    }
}
