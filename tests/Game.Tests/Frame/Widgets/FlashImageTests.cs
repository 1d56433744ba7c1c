/*
 * Follows one default flash over time: opaque with its callback at about 0.5 seconds, clear again
 * soon after 1 second. The callback records time, opacity and blocking at its own moment, because
 * the loop has moved on by the time the assertions run.
 */
namespace Emberkite.Tests;

public sealed class FlashImageTests : GameTest
{
    public FlashImageTests() => FrameTemplates.Register();

    [Fact]
    public void A_default_flash_is_opaque_at_half_a_second_calls_back_there_and_is_clear_at_one_point_oh_one()
    {
        var flash = FlashImage.Instance;
        var group = flash.flashCanvasGroup!;
        // Starts at -1, so a callback that never ran fails the range check.
        var flashedAt = -1f;
        var opacityAtFlash = -1f;
        var blockingAtFlash = false;

        flash.Flash(() =>
        {
            flashedAt = Time.Elapsed;
            opacityAtFlash = group.Alpha;
            blockingAtFlash = group.BlocksRaycasts;
        });
        Assert.True(group.BlocksRaycasts);
        var start = Time.Elapsed;

        Loop.StepUntil(() => Time.Elapsed - start >= 0.55f);
        // The range leaves room for the callback landing on a whole frame.
        Assert.InRange(flashedAt - start, 0.49f, 0.52f);
        Assert.Equal(1f, opacityAtFlash);
        Assert.True(blockingAtFlash);
        Assert.False(group.BlocksRaycasts); // let go once the fade-out begins

        Loop.StepUntil(() => Time.Elapsed - start >= 1.02f);
        Assert.Equal(0f, group.Alpha);
        Assert.Same(flash, FlashImage.Instance);
    }
}
