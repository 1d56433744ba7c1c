/*
 * Checks which metrics a label ends up with for the mono and the default face, in three settings:
 * fixed metrics, the machine's own mono file, and a mono path that leads nowhere. Add builds the
 * label, and Advances reads the laid-out glyph widths that tell the faces apart. Two tests start a
 * host of their own, and do so before adding labels, because the labels take their font from the
 * running host.
 */
using Emberkite.Engine.Text;
using Emberkite.Engine.UI;
using Label = Emberkite.Engine.UI.Text;

namespace Emberkite.Engine.Tests.Text;

public sealed class FontFaceTests : HeadlessTest
{
    /// <summary>
    /// Narrow and wide letters, a space and a full stop: their advances differ in a proportional
    /// face, so equal ones can only come from a mono face.
    /// </summary>
    private const string Sample = "iW .m";

    private Label Add(string name, FontFace face)
    {
        var canvas = Canvas.Create(name + " canvas");
        var label = Ui.Node(name, canvas.Transform).Size(900, 80).Label(Sample, 40, Color.White)
            .GameObject.GetComponent<Label>()!;
        // Wrapping is off so that all five characters stay on one line.
        label.WordWrap = false;
        label.Face = face;
        return label;
    }

    private static float[] Advances(Label label) => [.. label.Layout.Glyphs.ToArray().Select(g => g.Advance)];

    [Fact]
    public void Beside_fixed_metrics_the_mono_face_advances_every_character_alike_and_the_default_is_unchanged()
    {
        var host = new HeadlessHost(font: FixedFontMetrics.Instance);
        GameLoop.Start(host);
        var mono = Add("Mono", FontFace.Mono);
        var plain = Add("Plain", FontFace.Default);

        Assert.Same(FixedFontMetrics.Mono, mono.Metrics);
        Assert.All(Advances(mono), a => Assert.Equal(FixedFontMetrics.MonoAdvance * 40f, a, 3));
        Assert.Same(FixedFontMetrics.Instance, plain.Metrics);
        Assert.Equal(Sample.Select(c => FixedFontMetrics.Instance.Advance(c, 40f, FontWeight.Regular)), Advances(plain));

        // Each face draws from its own atlas: the default label's glyphs stay in one batch.
        GameLoop.Current!.StepFrames(1);
        // Two labels of five characters less one undrawn space each: 8 glyphs.
        Assert.Equal((2, Sample.Length * 2 - 2, 2), (host.Graphics.DrawCalls, host.Graphics.Glyphs, host.Graphics.Batches));
    }

    [Fact]
    public void The_system_mono_face_is_measured_from_its_file_with_one_advance()
    {
        // Nothing is checked on a machine without a mono file or a TrueType default.
        if (FontLocator.LoadMono() == null || Host.Graphics.Font is not TrueTypeFontMetrics) return;
        var mono = Add("Mono", FontFace.Mono);
        var plain = Add("Plain", FontFace.Default);

        Assert.Equal(FontLocator.MonoKnownPath, mono.Metrics.RegularPath);
        Assert.Single(Advances(mono).Distinct());
        Assert.Same(Host.Graphics.Font, plain.Metrics);
        Assert.True(Advances(plain).Distinct().Count() > 1);
    }

    [Fact]
    public void A_missing_mono_file_leaves_the_default_face_with_one_warning()
    {
        const string missing = "/nonexistent/DejaVuSansMono.ttf";
        using var log = Debug.Capture();
        var host = new HeadlessHost(monoFontPath: missing);
        GameLoop.Start(host);
        var first = Add("First", FontFace.Mono);
        var second = Add("Second", FontFace.Mono);
        GameLoop.Current!.StepFrames(2);
        // New text forces a new layout, which must not warn again.
        first.Content = "another line";
        GameLoop.Current.StepFrames(1);

        Assert.Same(host.Graphics.Font, first.Metrics);
        Assert.Same(host.Graphics.Font, second.Metrics);
        Assert.Equal(Advances(Add("Plain", FontFace.Default)), Advances(second));
        Assert.Single(log.Warnings, w => w == FontLocator.MonoFallbackWarning(missing));
    }
}
