/*
 * Drives a group of three toggles through simulated clicks and checks their states, check graphics
 * and change events. The constructor builds a canvas, a group and the toggles, and hooks a
 * listener on each that appends to a shared event list. Tests call Click, which presses one toggle
 * and steps the engine so the result is in place before States reads it.
 */
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests.UIControls;

public sealed class ToggleTests : HeadlessTest
{
    private readonly ToggleGroup _group;
    private readonly Toggle[] _toggles;
    private readonly List<string> _events = [];

    public ToggleTests()
    {
        var canvas = Canvas.Create("Canvas");
        _group = new GameObject("Group", ui: true, canvas.Transform).AddComponent<ToggleGroup>();
        _toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            // The toggles are 100 high and 300 apart, so their rectangles never overlap and a
            // click can land on one of them only.
            var node = new GameObject($"Toggle{i}", ui: true, _group.Transform);
            node.RectTransform.SizeDelta = new System.Numerics.Vector2(200, 100);
            node.RectTransform.AnchoredPosition = new System.Numerics.Vector2(0, 300 * i);
            node.AddComponent<Image>();
            var check = new GameObject("Check", ui: true, node.Transform).AddComponent<Image>();
            var toggle = node.AddComponent<Toggle>();
            toggle.Graphic = check;
            toggle.Group = _group;
            var name = node.Name;
            toggle.OnValueChanged.AddListener(on => _events.Add($"{name}:{on}"));
            _toggles[i] = toggle;
        }
    }

    private void Click(int index)
    {
        Host.Click(_toggles[index].GameObject);
        Step(2);
    }

    private bool[] States => _toggles.Select(t => t.IsOn).ToArray();

    [Fact]
    public void Group_keeps_exactly_one_on_and_switches_the_others_off()
    {
        Step();
        Assert.Equal([true, false, false], States); // a group that may not be empty starts with one on

        // Drops what was recorded while the group settled on its first toggle, leaving only the
        // click's own events to compare.
        _events.Clear();
        Click(2);
        Assert.Equal([false, false, true], States);
        Assert.Equal(["Toggle0:False", "Toggle2:True"], _events);
        Assert.Same(_toggles[2], _group.GetFirstActiveToggle());
        Assert.Equal([false, false, true], _toggles.Select(t => t.Graphic!.Enabled));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Tapping_the_toggle_that_is_on_switches_it_off_only_when_allowed(bool allowSwitchOff, bool stillOn)
    {
        _group.AllowSwitchOff = allowSwitchOff;
        // Toggle1 is already on when it is clicked, so the click asks for an empty group and
        // AllowSwitchOff decides the outcome.
        _toggles[1].IsOn = true;
        Step();
        Click(1);
        Assert.Equal(stillOn, _toggles[1].IsOn);
        Assert.Equal(stillOn, _group.AnyTogglesOn());
        Assert.Equal(stillOn ? 1 : 0, _group.ActiveToggles().Count());
    }

    [Fact]
    public void A_toggle_without_group_flips_and_ignores_taps_when_not_interactable()
    {
        var toggle = _toggles[0];
        // Leaving before the first step keeps Toggle0 from becoming the group's starting choice,
        // so the first click finds it off.
        toggle.Group = null;
        Step();
        Click(0);
        Assert.True(toggle.IsOn);
        Click(0);
        Assert.False(toggle.IsOn);

        toggle.Interactable = false;
        Click(0);
        Assert.False(toggle.IsOn);

        _events.Clear();
        // State and graphic must change while the listener stays silent, hence the list cleared
        // just before.
        toggle.SetIsOnWithoutNotify(true);
        Assert.True(toggle.IsOn);
        Assert.True(toggle.Graphic!.Enabled);
        Assert.Empty(_events);
    }
}
