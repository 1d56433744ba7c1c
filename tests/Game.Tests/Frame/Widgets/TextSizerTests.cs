/*
 * Checks two components that fit a panel's height to its content: TextSizer, which follows a
 * text's preferred height, and FlexibleWindow, which follows its children. Create builds a bubble
 * with one line of text, configures the sizer and calls Init, after which a test calls Refresh and
 * reads the sizes. The results need no frame step, since Refresh applies them before it returns.
 */
using System.Numerics;

namespace Emberkite.Tests;

public sealed class TextSizerTests : WidgetsTest
{
    private TextSizer Create(float min, float max, bool hasPadding, out Text text)
    {
        var panel = Node("Bubble", new Vector2(600, 300));
        var label = Ui.Node("Text", panel.GameObject.Transform).TopBar(50).Label("One line", 40, Color.Black);
        label.Rect.SizeDelta = new Vector2(-40, 50);
        text = label.GameObject.GetComponent<Text>()!;
        // A lambda cannot capture an out parameter, so the configuring action below uses this
        // local copy.
        var content = text;
        var sizer = Activate<TextSizer>(panel, s =>
        {
            s._text = content;
            s._min = min;
            s._max = max;
            s._hasPadding = hasPadding;
            s._padding = 24;
            s._additionalPadding = 10;
        });
        // Init is called by hand after activation and before the first Refresh, the order that the
        // tests here keep to.
        sizer.Init();
        return sizer;
    }

    /// <summary>
    /// An infinite maximum means no upper limit. The expected -1 is a marker that the test replaces
    /// with the measured height, which depends on the font.
    /// </summary>
    [Theory]
    [InlineData(100f, float.PositiveInfinity, 100f)]
    [InlineData(0f, 20f, 20f)]
    [InlineData(0f, float.PositiveInfinity, -1f)] // the text's own preferred height
    public void Refresh_sizes_the_text_within_its_limits_and_the_panel_around_it_with_both_paddings(float min, float max, float expected)
    {
        var sizer = Create(min, max, hasPadding: true, out var text);
        var preferred = text.PreferredHeight;
        if (expected < 0) expected = preferred;
        // Keeps the rows meaningful: a height between 30 and 80 lies below the minimum of 100 and
        // above the maximum of 20, so both limits really come into play.
        Assert.InRange(preferred, 30f, 80f); // one line at size 40

        sizer.Refresh();

        Assert.Equal(expected, text.RectTransform.Size.Y, 3);
        Assert.Equal(-24f, text.RectTransform.AnchoredPosition.Y);
        // The padding counts above and below the text and the additional padding once: a text of
        // 100 gives a panel of 100 + 48 + 10 = 158.
        Assert.Equal(expected + 2 * 24 + 10, sizer.RectTransform.Size.Y, 3);
    }

    [Fact]
    public void Without_padding_the_text_stays_put_but_the_panel_still_counts_the_padding()
    {
        var sizer = Create(100f, float.PositiveInfinity, hasPadding: false, out var text);

        sizer.Refresh();

        Assert.Equal(0f, text.RectTransform.AnchoredPosition.Y);
        Assert.Equal(100f + 2 * 24 + 10, sizer.RectTransform.Size.Y, 3);
    }

    [Fact]
    public void A_missing_text_is_logged_with_its_stack_and_changes_nothing()
    {
        var panel = Node("Bubble", new Vector2(600, 300));
        var sizer = Activate<TextSizer>(panel, _ => { });
        sizer.Init();
        // Opened after Init, so the error found below comes from Refresh.
        using var log = Debug.Capture();

        sizer.Refresh();

        Assert.Contains(log.Errors, e => e.Contains("TextSizer", StringComparison.Ordinal) && e.Contains("at Emberkite", StringComparison.Ordinal));
        Assert.Equal(300f, sizer.RectTransform.Size.Y);
    }

    [Fact]
    public void A_flexible_window_grows_to_its_active_children()
    {
        var window = Node("Window", new Vector2(800, 100));
        // Top spans y = 0 to 200 and Bottom -400 to -100, and the gap between them counts towards
        // the height. Hidden would reach down to -1350 and make the window 1590 high instead of
        // 640.
        Ui.Node("Top", window.GameObject.Transform).Anchor(0.5f, 0.5f).Size(700, 200).Position(0, 100);
        Ui.Node("Bottom", window.GameObject.Transform).Anchor(0.5f, 0.5f).Size(700, 300).Position(0, -250);
        Ui.Node("Hidden", window.GameObject.Transform).Anchor(0.5f, 0.5f).Size(700, 900).Position(0, -900).Active(false);
        var flexible = Activate<FlexibleWindow>(window, w => w._additionalSize = 40);

        flexible.Refresh();

        Assert.Equal(200f + 400f + 40f, flexible.RectTransform.Size.Y, 3); // from y = -400 to y = 200
    }
}
