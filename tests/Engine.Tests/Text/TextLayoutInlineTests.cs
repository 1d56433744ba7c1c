/*
 * Checks how sprites, links and styled characters land in a finished layout. Tests lay out short
 * marked-up strings and compare positions with numbers worked out by hand: at size 10 a regular
 * letter advances 5.5, a space 3 and a square sprite 10. LineTexts shows a sprite as # and a line
 * break as a bar.
 */
using Emberkite.Engine.Text;
using static Emberkite.Engine.Tests.Text.LayoutTestHelper;

namespace Emberkite.Engine.Tests.Text;

public class TextLayoutInlineTests
{
    private sealed class WideCoins : ISpriteAspectResolver
    {
        public List<(string? Asset, string? Name, int Index)> Asked { get; } = [];

        public float GetAspect(string? asset, string? name, int index)
        {
            // Records the requests so the test can see what the layout asked for, not just the
            // resulting width.
            Asked.Add((asset, name, index));
            return name == "Coin" ? 2f : 1f;
        }
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 20f)]
    public void Sprites_sit_inline_taking_their_width(bool wide, float spriteWidth)
    {
        var resolver = new WideCoins();
        var result = Lay("a<sprite=\"Icons\" name=\"Coin\" color=#FF0000>b", Settings() with { SpriteAspect = wide ? resolver : null });

        var sprite = Assert.Single(result.Sprites.ToArray());
        Assert.Equal((5.5f, 0f, spriteWidth, 10f), (sprite.X, sprite.Y, sprite.Width, sprite.Height));
        Assert.Equal(("Icons", "Coin", -1), (sprite.Asset, sprite.Name, sprite.Index));
        Assert.Equal(Color.Red, sprite.Tint.Resolve(Color.White));
        // The sprite has no entry in Glyphs, so index 1 is the b. It starts after the a (5.5) plus
        // the sprite: 15.5 for the square one, 25.5 for the wide one.
        Assert.Equal(5.5f + spriteWidth, result.Glyphs[1].X, 3);
        Assert.Equal(11f + spriteWidth, result.PreferredWidth, 3);
        // Distinct allows the layout to ask for the same sprite more than once.
        if (wide) Assert.Equal([("Icons", "Coin", -1)], resolver.Asked.Distinct());
    }

    [Fact]
    public void A_large_sprite_raises_the_line()
    {
        var result = Lay("<size=200%><sprite=1></size>a");

        var sprite = result.Sprites[0];
        Assert.Equal((0f, 20f, 20f), (sprite.Y, sprite.Width, sprite.Height));
        Assert.Equal(16f, result.Lines[0].Baseline, 3);
        Assert.Equal(20f, result.Lines[0].Height, 3);
    }

    [Fact]
    public void Adjacent_sprites_wrap_as_one_word()
    {
        // The first sprite alone would fit at 8.5 to 18.5, but the pair would reach 28.5, so both
        // move down and fill the limit of 20 exactly.
        Assert.Equal("a |## |#", LineTexts(Lay("a <sprite=1><sprite=1> <sprite=1>", 20f)));
    }

    [Fact]
    public void Links_get_a_rect_per_line()
    {
        var result = Lay("x <link=shop>aaa bbb</link> y", 40f);

        Assert.Equal("x aaa |bbb y", LineTexts(result));
        // On the first line the link starts after "x " at 5.5 + 3 = 8.5. Both rects are 16.5 wide,
        // three letters, so the space at the wrap is left out.
        Assert.Equal(
            [new TextLinkRect(0, 8.5f, 0f, 16.5f, 10f), new TextLinkRect(0, 0f, 11.7f, 16.5f, 10f)],
            result.LinkRects.ToArray().Select(r => r with { X = MathF.Round(r.X, 3), Y = MathF.Round(r.Y, 3), Width = MathF.Round(r.Width, 3) }));
        Assert.Equal(0, result.FindLinkAt(10f, 5f));
        Assert.Equal(-1, result.FindLinkAt(2f, 5f));
        Assert.Equal(0, result.Glyphs[2].LinkIndex);
    }

    [Fact]
    public void Glyphs_carry_colour_weight_and_style()
    {
        var result = Lay("<color=#00FF00><b><u>a</u></b></color>b");

        var (marked, plain) = (result.Glyphs[0], result.Glyphs[1]);
        Assert.Equal((FontWeight.Bold, TextStyle.Underline, Color.Green), (marked.Weight, marked.Style, marked.Color.Resolve(Color.White)));
        Assert.Equal((FontWeight.Regular, Color.Black), (plain.Weight, plain.Color.Resolve(Color.Black)));
        Assert.Equal(6f, plain.X, 3);
    }
}
