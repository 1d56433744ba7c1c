/*
 * Counts what the renderer draws and what it hands to the backend. Each test builds a small UI on
 * the shared canvas, steps a frame and reads the counters, then changes the scene and steps again.
 * The numbers are exact, so another graphic in a scene changes them.
 */
using Emberkite.Engine.Text;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests;

public sealed class RendererCullingTests : HeadlessTest
{
    private readonly Canvas _canvas;

    public RendererCullingTests() => _canvas = Canvas.Create("Screens");

    private GameObject Box(Transform parent, string name, float x, float y, float size = 100) =>
        Ui.Node(name, parent).Size(size, size).Position(x, y).Image(Color.White).GameObject;

    [Fact]
    public void What_a_clip_or_the_window_hides_is_not_drawn_and_what_reaches_into_view_is()
    {
        // The clip reaches 200 units from the centre each way. Inside, Straddling and Overflowing
        // show, which makes the three graphics expected below.
        var viewport = Ui.Node("Viewport", _canvas.Transform).Size(400, 400).With<RectMask2D>().GameObject;
        Box(viewport.Transform, "Inside", 0, 0);
        Box(viewport.Transform, "Straddling", 0, 230); // 180 to 280 against the clip's 200
        var below = Box(viewport.Transform, "Below", 0, -600);
        // Right-aligned and unwrapped: its rectangle lies right of the clip, its text runs left into it.
        Ui.Node("Overflowing", viewport.Transform).Size(100, 40).Position(400, 0)
            .Label("a long line that runs far to the left of its box", 30, Color.White, HorizontalTextAlignment.Right)
            .GameObject.GetComponent<Emberkite.Engine.UI.Text>()!.WordWrap = false;
        Box(_canvas.Transform, "Off the window", 2000, 0);
        // A clip wholly outside its parent's leaves no room: nothing under it draws, whatever its size.
        var closed = Ui.Node("Closed", viewport.Transform).Size(50, 50).Position(0, 900).With<RectMask2D>().GameObject;
        // Moved back by 900, this box lies over the middle of the viewport and is larger than it,
        // so only its closed parent clip can hide it.
        Box(closed.Transform, "Large", 0, -900, 1000);

        Step();
        Assert.Equal(3, UIRenderer.LastDrawnGraphics);
        Assert.Equal(2, Host.Graphics.DrawCalls - 1); // two fills, one glyph run

        // At -150 the box covers -200 to -100, just inside the clip, and becomes the fourth
        // graphic drawn.
        below.RectTransform.AnchoredPosition = new System.Numerics.Vector2(0, -150);
        Step();
        Assert.Equal(4, UIRenderer.LastDrawnGraphics);
    }

    [Fact]
    public void A_labels_glyphs_go_to_the_backend_in_one_call_and_a_fill_after_text_joins_its_draw()
    {
        Ui.Node("Label", _canvas.Transform).Size(600, 80).Label("Hello", 40, Color.White);
        Box(_canvas.Transform, "After", 0, -300);
        Step();
        Assert.Equal((2, 5, 1), (Host.Graphics.DrawCalls, Host.Graphics.Glyphs, Host.Graphics.Batches));

        // As first sibling this box is drawn before the label. It cannot join the text's draw as
        // the later fill does, so both the draw calls and the batches go up by one.
        Box(_canvas.Transform, "Before", 0, 300).Transform.SetAsFirstSibling();
        Step();
        Assert.Equal((3, 2), (Host.Graphics.DrawCalls, Host.Graphics.Batches));
    }
}
