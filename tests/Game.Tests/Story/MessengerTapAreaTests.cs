/*
 * Checks how the chat's tap area tells a drag from a tap. Both tests fill the chat with enough
 * lines to scroll, then send a real drag through the host's input and compare the scroll position
 * before and after.
 */
using System.Numerics;

namespace Emberkite.Tests.Story;

public sealed class MessengerTapAreaTests : StoryUiTest
{
    private const string Lines = "# contact: Girl1\n" +
        "one\ntwo\nthree\nfour\nfive\nsix\nseven\neight\nnine\nten\neleven\ntwelve\nthirteen\nfourteen\nfifteen\nsixteen\n";

    [Fact]
    public void A_vertical_drag_scrolls_the_chat_without_continuing_and_a_tap_after_it_continues()
    {
        Play(Lines);
        // Play brings the first line and the taps fourteen more, which leaves "sixteen" for the
        // tap after the drag.
        for (var i = 0; i < 14; i++) Tap();
        StepUntilReady();
        var count = Bubbles().Count;
        var scroll = Chat._scrollRect!;
        var before = scroll.VerticalNormalizedPosition;

        var centre = Host.WindowPointOf(Chat.TapArea!.RectTransform);
        Host.Input.Drag(centre, centre + new Vector2(0f, 300f));
        Step(12);
        // The margin keeps a tiny shift from passing as a scroll.
        Assert.True(scroll.VerticalNormalizedPosition > before + 0.05f);
        Assert.Equal(count, Bubbles().Count);
        Assert.False(Chat.TapArea.IsDragging);

        Tap();
        StepUntilReady();
        Assert.Equal(count + 1, Bubbles().Count);
    }

    [Fact]
    public void An_exactly_diagonal_drag_is_not_handed_to_the_chat()
    {
        Play(Lines);
        for (var i = 0; i < 14; i++) Tap();
        StepUntilReady();
        var scroll = Chat._scrollRect!;
        var before = scroll.Content!.AnchoredPosition;
        var centre = Host.WindowPointOf(Chat.TapArea!.RectTransform);
        // One step delivers the whole movement at once, with both axes equal at 200.
        Host.Input.Drag(centre, centre + new Vector2(200f, 200f), steps: 1);
        Step(4);
        Assert.Equal(before, scroll.Content.AnchoredPosition);
    }
}
