/*
 * Scrolls a view by drag, fling, wheel and normalized position, and checks where its content ends
 * up. Build makes the view and content on the current game loop, and UseWindow can replace the
 * host and build them again for another window size. Input therefore goes through _host, and
 * frames through Run, which steps whichever loop is current. Content moves up as its anchored Y
 * grows, from 0 at the top to 2000 at the bottom.
 */
using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests.UIControls;

public sealed class ScrollRectTests : HeadlessTest
{
    /// <summary>
    /// Starts as the base class's host, but UseWindow may replace it, so tests must use this field
    /// and not Host.
    /// </summary>
    private HeadlessHost _host;
    private ScrollRect _scroll = null!;
    private RectTransform _content = null!;

    public ScrollRectTests()
    {
        _host = Host;
        Build();
    }

    /// <summary>A 600x1000 view over 1800x3000 content pinned at its top-left, vertical only.</summary>
    private void Build()
    {
        var canvas = Canvas.Create("Canvas");
        var view = new GameObject("Scroll", ui: true, canvas.Transform);
        view.RectTransform.SizeDelta = new Vector2(600, 1000);
        view.AddComponent<Image>();
        _scroll = view.AddComponent<ScrollRect>();
        _scroll.Horizontal = false;
        // Off by default here, so that content stays where a drag leaves it; the fling test turns
        // it on.
        _scroll.Inertia = false;
        _content = new GameObject("Content", ui: true, view.Transform).RectTransform;
        // With anchors and pivot at the top left, an anchored position of zero shows the start of
        // the content, and the range of travel is 3000 - 1000 = 2000 down and 1800 - 600 = 1200
        // across.
        _content.AnchorMin = _content.AnchorMax = _content.Pivot = new Vector2(0, 1);
        _content.SizeDelta = new Vector2(1800, 3000);
        _scroll.Content = _content;
    }

    /// <summary>A window of another size, so a window pixel is not a canvas unit.</summary>
    private void UseWindow(int width, int height)
    {
        if (width == Host.Graphics.Width && height == Host.Graphics.Height) return;
        _host = new HeadlessHost(width, height);
        // The new loop has to be running before Build, since the canvas and the view must belong
        // to it and not to the loop of the first host.
        GameLoop.Start(_host);
        Build();
    }

    private void Run(int frames = 1) => GameLoop.Current!.StepFrames(frames);

    private Vector2 Centre => _host.WindowPointOf(_scroll.RectTransform);

    [Theory]
    [InlineData(1080, 1920, 400f, ScrollMovementType.Clamped, 400f)]
    [InlineData(540, 960, 200f, ScrollMovementType.Clamped, 400f)]   // half-size window: 200 px are 400 canvas units
    [InlineData(1080, 1920, 2500f, ScrollMovementType.Clamped, 2000f)] // stops at the bottom edge
    [InlineData(1080, 1920, -300f, ScrollMovementType.Clamped, 0f)]    // cannot pass the top
    [InlineData(1080, 1920, 2500f, ScrollMovementType.Unrestricted, 2500f)]
    public void Dragging_moves_the_content_in_canvas_units(int width, int height, float upPixels, ScrollMovementType movement, float expectedY)
    {
        UseWindow(width, height);
        _scroll.MovementType = movement;
        var changes = new List<Vector2>();
        _scroll.OnValueChanged.AddListener(changes.Add);
        // Start near the view's lower edge when dragging up, near its upper edge when dragging down.
        var from = Centre + new Vector2(0, 450 * width / 1080f * MathF.Sign(upPixels));
        // Window y runs downwards, so subtracting moves the pointer up, and the content follows
        // with a growing Y.
        _host.Input.Drag(from, from - new Vector2(0, upPixels));
        Run(12);

        Assert.Equal(expectedY, _content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, _content.AnchoredPosition.X);
        Assert.NotEmpty(changes);
    }

    [Fact]
    public void Elastic_edge_gives_way_while_held_and_springs_back_after_release()
    {
        var from = Centre;
        _host.Input.Press(from);
        for (var i = 1; i <= 6; i++)
        {
            var point = from + new Vector2(0, 50 * i);
            // Sets the pointer state directly, one position per frame, to keep the button held; a
            // full drag would release it at the end.
            _host.Input.Enqueue(s => { s.PointerPosition = point; s.PointerDown = true; });
        }
        Run(7);
        var held = _content.AnchoredPosition.Y;
        Assert.InRange(held, -299f, -20f); // pulled down 300 past the top, shown less

        _host.Input.Release(from + new Vector2(0, 300));
        Run(60);
        Assert.Equal(0f, _content.AnchoredPosition.Y, 1);
        // The velocity must be exactly zero, so the spring has to come to rest and not just
        // approach the edge.
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
    }

    [Fact]
    public void A_fling_keeps_moving_then_slows_to_a_stop()
    {
        _scroll.Inertia = true;
        var from = Centre + new Vector2(0, 300);
        _host.Input.Drag(from, from - new Vector2(0, 400), steps: 4);
        Run(6);
        var released = _content.AnchoredPosition.Y;
        Assert.True(_scroll.Velocity.Y > 0f);

        Run(10);
        Assert.True(_content.AnchoredPosition.Y > released + 10f);
        // Ten seconds are plenty for the fling to die out. Wherever it stops, it must not have
        // moved back past the release point or gone beyond the bottom at 2000.
        Run(600);
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
        Assert.InRange(_content.AnchoredPosition.Y, released, 2000f);
    }

    /// <summary>
    /// One notch moves 50 canvas units, and a negative wheel value scrolls down. The elastic case
    /// gets 90 frames because the content may first pass the top and has to spring back.
    /// </summary>
    [Theory]
    [InlineData(-1f, ScrollMovementType.Clamped, 50f)]
    [InlineData(-3f, ScrollMovementType.Clamped, 150f)]
    [InlineData(1f, ScrollMovementType.Clamped, 0f)] // already at the top
    [InlineData(1f, ScrollMovementType.Elastic, 0f)] // pushed past, then back
    public void Wheel_scrolls_by_the_sensitivity(float wheel, ScrollMovementType movement, float expectedY)
    {
        _scroll.MovementType = movement;
        _host.Input.Scroll(Centre, wheel);
        Run(movement == ScrollMovementType.Elastic ? 90 : 2);
        Assert.Equal(expectedY, _content.AnchoredPosition.Y, 1);
    }

    /// <summary>
    /// 1 is the top and 0 the bottom, so Y is (1 - normalized) * 2000: 0.25 gives 1500. The frames
    /// after the check show that the view's own update leaves the position alone.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.25f, 1500f)]
    [InlineData(0f, 2000f)]
    public void Vertical_normalized_position_round_trips(float normalized, float anchoredY)
    {
        _scroll.VerticalNormalizedPosition = normalized;
        Assert.Equal(anchoredY, _content.AnchoredPosition.Y, 2);
        Assert.Equal(normalized, _scroll.VerticalNormalizedPosition, 4);
        Run(3);
        Assert.Equal(anchoredY, _content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Horizontal_pages_are_reached_through_the_normalized_position()
    {
        _scroll.Horizontal = true;
        // Half of the 1200 units of sideways travel is 600, and content moves left to show what
        // lies to its right, so X is -600.
        _scroll.NormalizedPosition = new Vector2(0.5f, 1f);
        Assert.Equal(new Vector2(-600, 0), _content.AnchoredPosition);
        Assert.Equal(new Vector2(0.5f, 1f), _scroll.NormalizedPosition);

        // Content smaller than the view sits where its pivot puts it and reports the start.
        _content.SizeDelta = new Vector2(300, 3000);
        Run(60);
        Assert.Equal(0f, _content.AnchoredPosition.X, 1);
        Assert.Equal(0f, _scroll.HorizontalNormalizedPosition);
    }

    [Fact]
    public void A_button_in_the_list_is_clicked_by_a_tap_but_not_by_a_drag()
    {
        var clicks = 0;
        var button = new GameObject("Button", ui: true, _content);
        button.RectTransform.AnchorMin = button.RectTransform.AnchorMax = button.RectTransform.Pivot = new Vector2(0, 1);
        button.RectTransform.SizeDelta = new Vector2(600, 400);
        button.AddComponent<Image>();
        button.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        Run();

        var point = _host.WindowPointOf(button.RectTransform);
        // Press and release both happen with the button under the pointer, as it scrolls along, so
        // only the drag itself can keep this from being a click.
        _host.Input.Drag(point, point - new Vector2(0, 300));
        Run(12);
        Assert.Equal(0, clicks);
        // Shows that the drag did reach the list through the button, and was not merely ignored.
        Assert.True(_content.AnchoredPosition.Y > 250f);

        _host.Click(button);
        Run(2);
        Assert.Equal(1, clicks);
    }
}
