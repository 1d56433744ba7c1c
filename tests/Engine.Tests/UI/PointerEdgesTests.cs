using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests;

/// <summary>A window backend's one pointer sample a poll, turned into the clicks the event system delivers.</summary>
public sealed class PointerEdgesTests : HeadlessTest
{
    private readonly List<string> _clicks = [];
    private readonly Dictionary<char, Vector2> _points = [];

    public PointerEdgesTests()
    {
        var canvas = Canvas.Create("Screens");
        foreach (var (name, x) in new[] { ('L', -300f), ('R', 300f) })
        {
            var button = Ui.Node(name.ToString(), canvas.Transform).Size(400, 200).Position(x, 0).Image(Color.White)
                .Button(() => _clicks.Add(name.ToString())).GameObject;
            _points[name] = Host.WindowPointOf(button.RectTransform);
        }
    }

    [Theory]
    // Each poll: d (held) or u (not held), over L or R.
    [InlineData("uL dL uL", "L")]
    // Let go and moved on within one poll: the tap belongs where the pointer was held.
    [InlineData("uL dL uR", "L")]
    [InlineData("uL dL uR dR uL uL", "L R")]
    // Slid off while held, then let go: no tap.
    [InlineData("uL dL dR uR", "")]
    [InlineData("uR dR dL uR", "")]
    public void A_release_is_judged_where_the_pointer_was_last_held(string polls, string clicked)
    {
        var edges = new PointerEdges();
        foreach (var poll in polls.Split(' '))
        {
            var point = _points[poll[1]];
            Host.Input.Enqueue(s => edges.Apply(poll[0] == 'd', point, s));
        }
        Step(polls.Split(' ').Length + 1);
        Assert.Equal(clicked, string.Join(' ', _clicks));
    }

    [Fact]
    public void The_move_held_back_from_a_release_shows_on_the_next_poll()
    {
        var edges = new PointerEdges();
        var state = new InputState();
        edges.Apply(true, _points['L'], state);
        edges.Apply(false, _points['R'], state);
        Assert.Equal((_points['L'], true), (state.PointerPosition, state.PointerReleased));
        state.BeginFrame();
        edges.Apply(false, _points['R'], state);
        Assert.Equal((_points['R'], false), (state.PointerPosition, state.PointerReleased));
    }
}
