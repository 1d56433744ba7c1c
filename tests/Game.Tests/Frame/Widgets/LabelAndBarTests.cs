/*
 * Checks widgets that show a value or a motion: a pulsing text, two kinds of progress bar and a
 * spinner. The tests build nodes on the canvas, let Activate set the component's fields before it
 * is switched on, then set a value or let time pass. Animated results are read after Step or Wait
 * has moved game time on, immediate ones straight after the call.
 */
using System.Numerics;

namespace Emberkite.Tests;

public sealed class LabelAndBarTests : WidgetsTest
{
    [Fact]
    public void Setting_a_flick_text_twice_quickly_pulses_the_label_and_icon_and_leaves_them_at_scale_one()
    {
        var label = Node("Money", new Vector2(300, 80)).Label("0", 40, Color.Black);
        var icon = Node("Coin", new Vector2(60, 60));
        var flick = Activate<FlickText>(label, f => f.iconTransform = icon.GameObject.Transform);

        flick.SetValue("100");
        Step(3);
        flick.SetValue("200");
        Step(4);
        // Read four frames into the second pulse, while the label is still enlarged. After the
        // wait both scales must be exactly one, so a pulse that interrupts another may not take
        // the enlarged scale as its resting size.
        var peak = label.Rect.LocalScale;
        Wait(0.3f);

        Assert.Equal("200", flick.GetValue());
        Assert.True(peak.X > 1.05f, $"pulsed to {peak}");
        Assert.Equal(Vector3.One, label.Rect.LocalScale);
        Assert.Equal(Vector3.One, icon.Rect.LocalScale);
    }

    /// <summary>
    /// 150 / 120 is 1.25, which is held at 1. The text is passed in ready-made, so it reads
    /// "30/120" in each row whatever the numbers are.
    /// </summary>
    [Theory]
    [InlineData(30f, 120f, 0.25f)]
    [InlineData(150f, 120f, 1f)]
    [InlineData(5f, 0f, 0f)] // no maximum: an empty bar rather than a broken one
    public void A_progress_bar_fills_to_current_over_max_and_shows_its_text(float current, float max, float fill)
    {
        var foreground = Node("Fill", new Vector2(400, 40)).Image(Color.White).GameObject.GetComponent<Image>()!;
        foreground.Type = ImageType.Filled;
        var value = Node("Value", new Vector2(400, 40)).Label("", 32, Color.Black).GameObject.GetComponent<Text>()!;
        var bar = Activate<ProgressBar>(Node("Bar", new Vector2(400, 40)), b =>
        {
            b._foreground = foreground;
            b._value = value;
        });

        bar.Refresh(current, max, "30/120");

        Assert.Equal(fill, foreground.FillAmount, 4);
        Assert.Equal("30/120", value.Content);
    }

    [Fact]
    public void An_animated_bar_glides_to_a_value_in_a_tenth_of_a_second_unless_set_at_once()
    {
        var image = Node("Fill", new Vector2(400, 40)).Image(Color.White).GameObject.GetComponent<Image>()!;
        image.FillAmount = 0f;
        var bar = Activate<AnimatedProgressBar>(Node("Bar", new Vector2(400, 40)), b => b.progressBarImage = image);

        bar.Value = 0.8f;
        Step(2);
        // The lower bound proves that the glide has begun, the upper one that the fill has not
        // jumped straight to 0.8.
        Assert.InRange(image.FillAmount, 0.001f, 0.79f);
        Wait(0.1f);
        Assert.Equal(0.8f, image.FillAmount, 4);

        bar.SetValueNonAnimated(0.3f);
        Assert.Equal(0.3f, image.FillAmount);
        Assert.Equal(0.3f, bar.Value);
    }

    [Fact]
    public void A_spinner_turns_359_degrees_every_half_second_carrying_on_from_each_loop()
    {
        var ring = Node("Ring", new Vector2(160, 160));
        Activate<DORotate>(ring, _ => { });

        Wait(0.75f);

        // 0.75 s is one and a half loops, 538.5 degrees without wrapping at 360; a loop that
        // restarted from zero would stand at 179.5.
        Assert.Equal(359f * 1.5f, ring.Rect.LocalRotation, 0);
    }
}
