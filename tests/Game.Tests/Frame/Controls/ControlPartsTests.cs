/*
 * Drives the smaller controls with simulated clicks: the toggle, the event trigger, the tap area,
 * the button delegator and clickable world objects. Each control is built inactive on the shared
 * canvas, while world objects are placed directly in the scene. Clicks reach them through window
 * points, whose y runs from the top, whereas canvas and world y run from the bottom. Results are
 * read from counters and from the click clips still playing.
 */
using System.Numerics;

namespace Emberkite.Tests;

public sealed class ControlPartsTests : ControlsTest
{
    [Fact]
    public void A_common_toggle_clicks_when_switched_on_and_is_silent_when_switched_off()
    {
        var toggle = Build("Toggle", new Vector2(540, 960), new Vector2(200, 100), go =>
        {
            go.AddComponent<Image>();
            go.AddComponent<CommonToggle>()._tween = true;
        }).GetComponent<Toggle>()!;

        Click(toggle.GameObject);
        Assert.True(toggle.IsOn);
        Assert.Single(Playing("Button_Click"));

        Click(toggle.GameObject);
        Assert.False(toggle.IsOn);
        // Still one voice: the first click's five-second clip is playing, so a sound at switch-off
        // would have made two.
        Assert.Single(Playing("Button_Click"));
        Step(30);
        Assert.Equal(Vector3.One, toggle.Transform.LocalScale);
    }

    [Fact]
    public void A_common_event_trigger_keeps_an_existing_click_entry_and_clicks_on_it()
    {
        var heard = 0;
        var trigger = Build("Trigger", new Vector2(540, 960), new Vector2(200, 200), go =>
        {
            go.AddComponent<Image>();
            // Added before CommonEventTrigger, which must join this click entry instead of
            // replacing it or adding a second one.
            go.AddComponent<EventTrigger>().Add(EventTriggerType.PointerClick, _ => heard++);
            go.AddComponent<CommonEventTrigger>();
        }).GetComponent<EventTrigger>()!;

        Click(trigger.GameObject);

        Assert.Single(trigger.Triggers, e => e.EventId == EventTriggerType.PointerClick);
        Assert.Equal(1, heard);
        Assert.Single(Playing("Button_Click"));
    }

    [Fact]
    public void A_tap_area_lets_a_press_beside_a_small_icon_reach_the_icon()
    {
        var clicks = 0;
        var icon = Build("Icon", new Vector2(540, 960), new Vector2(40, 40), go =>
        {
            go.AddComponent<Image>();
            go.AddComponent<Button>().OnClick.AddListener(() => clicks++);
            var area = go.AddComponent<TapArea>();
            // The icon reaches 20 from its centre and the area 100, so a press 80 to the right
            // misses the icon but hits the area, and one at 120 misses both.
            area._width = 200;
            area._height = 200;
        });
        Assert.Equal(TapArea.AreaName, icon.Transform.GetChild(icon.Transform.ChildCount - 1).GameObject.Name);

        var centre = Host.WindowPointOf(icon.RectTransform);
        ClickAt(centre + new Vector2(80, 0));
        Assert.Equal(1, clicks);

        ClickAt(centre + new Vector2(120, 0)); // outside the widened area
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Only a delegate that is both active and interactable gets the click; either one missing
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_delegator_passes_clicks_only_to_a_delegate_that_could_be_clicked(bool delegateActive, bool delegateInteractable, int expected)
    {
        var delegated = 0;
        var target = Build("Target", new Vector2(100, 100), new Vector2(100, 100), go =>
        {
            go.AddComponent<Image>();
            var button = go.AddComponent<Button>();
            button.OnClick.AddListener(() => delegated++);
            button.Interactable = delegateInteractable;
        });
        // Build ends by activating the object, so the inactive case can only be set afterwards.
        target.SetActive(delegateActive);
        var forwarder = Build("Forwarder", new Vector2(540, 960), new Vector2(300, 300), go =>
        {
            go.AddComponent<Image>();
            go.AddComponent<ButtonDelegator>()._delegate = target.GetComponent<Button>();
        });

        Click(forwarder);

        Assert.Equal(expected, delegated);
    }

    /// <summary>
    /// Passes itself as the type argument, so OnClick hands its listeners a Figure.
    /// </summary>
    private sealed class Figure : ClickableObject<Figure>
    {
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_world_object_is_clicked_unless_the_release_is_over_the_interface(bool panelOver, bool clicked)
    {
        var world = new GameObject("Figure");
        world.Transform.Position = new Vector3(300, 600, 0);
        var figure = world.AddComponent<Figure>();
        figure._colliderSize = new Vector2(200, 400);
        Figure? clickedFigure = null;
        figure.OnClick += f => clickedFigure = f;
        // As large as the 1080 by 1920 canvas, so the release lands on the interface wherever the
        // figure is.
        if (panelOver) Build("Panel", new Vector2(540, 960), new Vector2(1080, 1920), go => go.AddComponent<Image>());

        // Flips y for the window: canvas height 700 becomes 1920 - 700 = 1220.
        ClickAt(new Vector2(350, 1920 - 700)); // canvas (350, 700), inside the collider

        // With no click the variable stays null, so the comparison gives false, as the covered
        // case expects.
        Assert.Equal(clicked, clickedFigure == figure);
    }

    [Fact]
    public void A_press_that_began_off_a_world_object_does_not_click_it()
    {
        var world = new GameObject("Figure");
        world.Transform.Position = new Vector3(300, 600, 0);
        var figure = world.AddComponent<Figure>();
        figure._colliderSize = new Vector2(200, 400);
        var clicks = 0;
        figure.OnClick += _ => clicks++;

        Host.Input.Press(new Vector2(900, 100));
        // The release is exactly at the figure's position, so only the press far away at (900,
        // 100) can rule out the click.
        Host.Input.Release(new Vector2(300, 1920 - 600));
        Step(3);

        Assert.Equal(0, clicks);
    }
}
