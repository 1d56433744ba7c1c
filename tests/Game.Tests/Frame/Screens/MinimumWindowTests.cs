/*
 * Checks that the smallest caption size, scaled from the 1080 by 1920 canvas to the smallest
 * allowed window, still comes out at 8 or more.
 */
using System.Numerics;

namespace Emberkite.Tests.Frame;

public sealed class MinimumWindowTests
{
    [Theory]
    [InlineData(RaylibHost.MinWidth, RaylibHost.MinHeight)]
    [InlineData(1280, RaylibHost.MinHeight)] // a wide window letterboxes by its height
    public void At_the_smallest_window_the_smallest_text_stays_readable(int width, int height)
    {
        var mapping = CanvasMapping.For(new Vector2(1080f, 1920f), width, height);
        Assert.True(mapping.Scale * CommonButtonBuilder.MinCaptionSize >= 8f);
    }
}
