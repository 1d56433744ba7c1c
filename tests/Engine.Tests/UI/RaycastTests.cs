/*
 * Sends pointer input at a button on a canvas and counts the clicks that arrive, to pin down which
 * graphic receives a tap. The constructor makes the canvas and its button; tests then lay
 * overlays, groups or a second canvas over it, queue input on the host and step so that the event
 * system handles it. The click count runs on through a test, so later checks include earlier taps.
 */
using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests;

public sealed class RaycastTests : HeadlessTest
{
    private int _clicks;
    private readonly GameObject _button;
    private readonly Canvas _canvas;

    public RaycastTests()
    {
        _canvas = Canvas.Create("Screens");
        _button = Ui.Node("Button", _canvas.Transform).Size(400, 200).Image(Color.White).Button(() => _clicks++).GameObject;
    }

    /// <summary>
    /// Stretched over its whole parent, so it covers the button. Being half transparent does not
    /// let taps through.
    /// </summary>
    private GameObject Overlay(Transform parent, string name = "Overlay") =>
        Ui.Node(name, parent).Stretch().Image(Color.Black.WithAlpha(0.5f)).GameObject;

    [Fact]
    public void Topmost_graphic_comes_first_and_takes_the_click()
    {
        var overlay = Overlay(_canvas.Transform);
        var hits = new List<RaycastResult>();
        EventSystem.RaycastAll(Host.WindowPointOf(_button.RectTransform), hits);
        Assert.Equal(["Overlay", "Button"], hits.Take(2).Select(h => h.GameObject.Name));
        Assert.Same(overlay, hits[0].GameObject);

        Host.Click(_button);
        Step(2);
        Assert.Equal(0, _clicks);
    }

    /// <summary>
    /// A tap is stopped only if the group blocks and the image is a raycast target; turning off
    /// either one lets it reach the button.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0)]  // a blocking group over the button swallows the tap
    [InlineData(false, false, 1)] // a group that lets pointers through
    [InlineData(true, true, 1)]   // the overlay's image is not a raycast target
    public void Canvas_group_blocking_decides_whether_taps_reach_below(bool blocks, bool overlayIgnoresRaycasts, int expectedClicks)
    {
        var overlay = Overlay(_canvas.Transform);
        overlay.AddComponent<CanvasGroup>().BlocksRaycasts = blocks;
        overlay.GetComponent<Image>()!.RaycastTarget = !overlayIgnoresRaycasts;

        Host.Click(_button);
        Step(2);
        Assert.Equal(expectedClicks, _clicks);
    }

    [Fact]
    public void A_higher_canvas_blocks_a_lower_one_regardless_of_creation_order()
    {
        var popups = Canvas.Create("Popups", sortingOrder: 10);
        Overlay(popups.Transform, "PopupBackdrop");
        _canvas.SortingOrder = 0;
        Host.Click(_button);
        Step(2);
        Assert.Equal(0, _clicks);

        // Only the sorting order changes here. The popup canvas is still the younger one, so the
        // click gets through because of the order alone.
        popups.SortingOrder = -1;
        Host.Click(_button);
        Step(2);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Press_and_release_on_different_objects_is_not_a_click_and_disabled_buttons_ignore_taps()
    {
        var point = Host.WindowPointOf(_button.RectTransform);
        Host.Input.Press(point);
        // The button is 200 high, so 400 below its centre is well outside it.
        Host.Input.Release(point + new Vector2(0, 400));
        Step(2);
        Assert.Equal(0, _clicks);

        _button.GetComponent<Button>()!.Interactable = false;
        Host.Click(_button);
        Step(2);
        Assert.Equal(0, _clicks);

        _button.GetComponent<Button>()!.Interactable = true;
        // The button itself is interactable again, so this shows that a group can disable it too.
        _button.AddComponent<CanvasGroup>().Interactable = false;
        Host.Click(_button);
        Step(2);
        Assert.Equal(0, _clicks);
    }

    /// <summary>
    /// The canvas keeps its 1080 by 1920 shape: the height gives a scale of 960 / 1920 = 0.5, the
    /// drawn width is 540, and the 460 pixels left over make two bars of 230. Taps must go through
    /// the same mapping, and one at x = 10 lands in a bar.
    /// </summary>
    [Fact]
    public void Clicks_land_where_the_letterboxed_canvas_is_drawn()
    {
        Host.Graphics.Width = 1000; // wider than 9:16: bars left and right
        Host.Graphics.Height = 960;
        var mapping = _canvas.Mapping(Host.Graphics);
        Assert.Equal(0.5f, mapping.Scale);
        Assert.Equal(230f, mapping.OffsetX);
        Host.Click(_button);
        Step(2);
        Assert.Equal(1, _clicks);
        Host.Input.Click(new Vector2(10, 480)); // in the bar
        Step(2);
        Assert.Equal(1, _clicks);
    }
}
