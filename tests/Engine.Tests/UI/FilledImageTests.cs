/*
 * Draws one filled, bordered image into a recording backend and checks the quads that come out.
 * The constructor builds an 800 by 40 bar, each test sets the fill, and Draw renders the UI
 * directly without stepping the game loop.
 */
using System.Numerics;
using Emberkite.Engine.Tests.Particles;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests;

public sealed class FilledImageTests : HeadlessTest
{
    private readonly RecordingGraphics _graphics;
    private readonly Image _image;

    public FilledImageTests()
    {
        _graphics = new RecordingGraphics(1080, 1920, Host.Graphics.Font);
        var canvas = Canvas.Create("Canvas");
        // Anchor and pivot are both at the left middle, so on the 1080 wide canvas the full bar
        // runs from x = 100 to 900.
        var node = Ui.Node("Bar", canvas.Transform).Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(800, 40).Position(100, 0);
        var texture = Texture2D.FromPixels("Pill", 64, 40, new byte[64 * 40 * 4]);
        node.Image(new Sprite("Pill", texture, border: new Vector4(16, 16, 16, 16)), Color.White, ImageType.Filled);
        _image = node.GameObject.GetComponent<Image>()!;
    }

    private List<RecordingGraphics.Quad> Draw()
    {
        _graphics.BeginFrame(Color.Black);
        UIRenderer.Render(_graphics);
        return _graphics.Quads;
    }

    /// <summary>
    /// Origin 0 fills from the left and 1 from the right: a quarter of 800 is 200, so the last
    /// quarter runs from 700 to 900. The nine quads are the three by three slices made by the 16
    /// unit borders.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 100f, 500f)]
    [InlineData(1, 0.25f, 700f, 900f)]
    [InlineData(0, 1f, 100f, 900f)]
    public void A_bordered_sprite_is_sliced_over_the_filled_part_with_its_ends_kept(int origin, float fill, float left, float right)
    {
        _image.FillOrigin = origin;
        _image.FillAmount = fill;
        var quads = Draw();

        Assert.Equal(9, quads.Count);
        Assert.Equal(left, quads.Min(q => q.Destination.X), 3);
        Assert.Equal(right, quads.Max(q => q.Destination.X + q.Destination.Width), 3);
        // The round ends keep their border's width instead of being stretched or cut.
        Assert.Equal(16f, quads.Where(q => q.Destination.X == left).Max(q => q.Destination.Width), 3);
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        _image.FillAmount = 0f;
        Assert.Empty(Draw());
    }
}
