/*
 * Tests the small helpers for colours, strings, lists, streams, vectors and random picks, without
 * starting the engine. Two CountingRandom generators replace the static sources before each test,
 * one for RandomSource and one for ListExtension, so a test can tell which source was used and how
 * often. Dispose puts ordinary generators in their place. The seed is fixed, which makes the
 * random tests repeatable.
 */
using System.Numerics;
using System.Text;

namespace Emberkite.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly CountingRandom _engineRandom = new();
    private readonly CountingRandom _listRandom = new();

    public UtilityTests()
    {
        RandomSource.Use(_engineRandom);
        ListExtension.Random = _listRandom;
    }

    public void Dispose()
    {
        RandomSource.Use(new Random());
        ListExtension.Random = new Random();
    }

    /// <summary>
    /// Channels are clamped before conversion: 2 becomes FF, while -1 and NaN become 00. The alpha
    /// values differ between rows and leave no trace in the text.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0.3f, "#FF0000")]
    [InlineData(0f, 0.5f, 1f, 1f, "#0080FF")]   // 127.5 rounds to the even 128
    [InlineData(2f, -1f, float.NaN, 1f, "#FF0000")]
    public void Hex_of_a_colour_has_no_alpha(float r, float g, float b, float a, string expected) =>
        Assert.Equal(expected, ColorExtension.ToHex(new Color(r, g, b, a)));

    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void WithA_clamps(float alpha, float expected)
    {
        var color = new Color(0.1f, 0.2f, 0.3f, 0.5f).WithA(alpha);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, expected), color);
    }

    [Fact]
    public void Colour_tags_of_a_colour_and_of_a_text_agree()
    {
        Assert.Equal("<color=#FF0000>x</color>", "x".Colorize(Color.Red));
        Assert.Equal("<color=red>x</color>", "x".Colorize("red"));
        Assert.Equal("<color=#FF0000>x</color>", new ColoredString("x", Color.Red).ToString());
        // The assignment uses the implicit conversion to string, which must give the same text as
        // ToString.
        string text = new ColoredString("x", "#00FF00");
        Assert.Equal("<color=#00FF00>x</color>", text);
    }

    /// <summary>
    /// The last chunk may be shorter: ten letters cut by 4 give 4, 4 and 2.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", 4, "abcd|efgh|ij")]
    [InlineData("abcd", 4, "abcd")]
    [InlineData("", 3, "")]
    public void SplitInParts_cuts_consecutive_chunks(string text, int length, string expected) =>
        Assert.Equal(expected, string.Join("|", text.SplitInParts(length)));

    /// <summary>
    /// The result is never enumerated here, so the exception has to come from the call itself and
    /// not from the first step of a lazy sequence.
    /// </summary>
    [Fact]
    public void SplitInParts_refuses_a_length_below_one_at_once() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => "abc".SplitInParts(0));

    /// <summary>
    /// Besides the ASCII kinds, the text holds an em space (U+2003) and a no-break space (U+00A0).
    /// </summary>
    [Fact]
    public void RemoveWhitespaces_removes_every_kind() =>
        Assert.Equal("abcd", " a\tb\r\nc\u2003d\u00A0".RemoveWhitespaces());

    [Fact]
    public void Random_picks_of_an_empty_or_absent_list_draw_nothing()
    {
        Assert.Null(new List<string>().GetRandomItem());
        Assert.Null(((List<string>?)null).GetRandomItem());
        Assert.Null(new List<string>().RemoveRandomItem());
        new List<int>().Shuffle();
        // A single element has nothing to swap with, so it costs no draw either.
        new List<int> { 1 }.Shuffle();
        Assert.Equal(0, _engineRandom.Draws);
        Assert.Equal(0, _listRandom.Draws);
    }

    [Fact]
    public void RemoveRandomItem_removes_what_it_returns()
    {
        var list = new List<string> { "a", "b", "c" };
        var removed = list.RemoveRandomItem();
        Assert.Equal(2, list.Count);
        Assert.DoesNotContain(removed, list);
    }

    [Fact]
    public void RemoveFirst_removes_only_the_first_match()
    {
        var list = new List<int> { 1, 2, 3, 2 };
        Assert.False(list.RemoveFirst(x => x > 5));
        Assert.Equal([1, 2, 3, 2], list);
        Assert.True(list.RemoveFirst(x => x == 2));
        Assert.Equal([1, 3, 2], list);
    }

    [Fact]
    public void Shuffle_draws_once_per_step_and_keeps_the_elements()
    {
        var list = Enumerable.Range(0, 20).ToList();
        list.Shuffle();
        // Twenty elements take 19 draws, as the last one left has only one place to go.
        Assert.Equal(19, _listRandom.Draws);
        Assert.Equal(Enumerable.Range(0, 20), list.Order());
        // This cannot fail by chance, because the generator's seed is fixed.
        Assert.NotEqual(Enumerable.Range(0, 20), list);
    }

    [Fact]
    public void Clone_copies_each_element()
    {
        var original = new List<Box> { new(1), new(2) };
        var copy = original.Clone();
        Assert.Equal([1, 2], copy.Select(b => b.Value));
        // Compared by reference, since equal values alone would not show that the elements
        // themselves were copied.
        Assert.All(copy, b => Assert.DoesNotContain(original, o => ReferenceEquals(o, b)));
    }

    [Fact]
    public void Collections_and_their_texts()
    {
        Assert.True(((int[]?)null).IsNullOrEmpty());
        Assert.True(Array.Empty<int>().IsNullOrEmpty());
        // Where hides the count, so the check also has to work on a sequence that can only be
        // enumerated.
        Assert.False(Enumerable.Range(0, 1).Where(_ => true).IsNullOrEmpty());
        Assert.Equal("1, 2, 3", new[] { 1, 2, 3 }.ToStringArray(", "));
    }

    [Fact]
    public void EncodeToString_reads_the_rest_as_utf8_and_closes()
    {
        // The three leading bytes are the UTF-8 byte order mark, which must not show up in the
        // text.
        var stream = new MemoryStream([0xEF, 0xBB, 0xBF, .. "héllo"u8.ToArray()]);
        Assert.Equal("héllo", stream.EncodeToString(Encoding.UTF8));
        Assert.False(stream.CanRead);

        // Reading starts at the current position, so the "a" before it is left out.
        var partly = new MemoryStream("abc"u8.ToArray()) { Position = 1 };
        Assert.Equal("bc", partly.EncodeToString(Encoding.UTF8));
    }

    [Fact]
    public void EncodeToString_with_another_encoding_gives_nothing_and_leaves_the_stream_open()
    {
        var stream = new MemoryStream("abc"u8.ToArray());
        // An encoding other than UTF-8 gives an empty string, and the caller still owns the open
        // stream.
        Assert.Equal("", stream.EncodeToString(Encoding.ASCII));
        Assert.True(stream.CanRead);
    }

    [Fact]
    public void Vectors_lines_and_boxes()
    {
        Assert.Equal(new Vector3(1, 5, 5), new Vector3(1, 2, 3).WithYZ(5));
        Assert.Equal(new Vector2(1, 9), new Vector2(1, 2).WithY(9));
        // The slope is (7 - 3) / (3 - 1) = 2 and the line meets the Y axis at 1, so x = 3 gives 7.
        Assert.Equal(7f, new EquationOfLine(new Vector2(1, 3), new Vector2(3, 7)).GetY(3));
        // Both points share x = 1, so the line is vertical. The result is infinity or NaN, not an
        // exception.
        Assert.True(float.IsInfinity(new EquationOfLine(new Vector2(1, 3), new Vector2(1, 7)).GetY(2))
            || float.IsNaN(new EquationOfLine(new Vector2(1, 3), new Vector2(1, 7)).GetY(2)));

        // Centre and full size: X spans 10 ± 1, Y spans 0 ± 2, and Z has no depth, so it is
        // exactly -5.
        var box = new Bounds(new Vector3(10, 0, -5), new Vector3(2, 4, 0));
        for (var i = 0; i < 50; i++)
        {
            var p = box.GetRandomPoint();
            Assert.InRange(p.X, 9f, 11f);
            Assert.InRange(p.Y, -2f, 2f);
            Assert.Equal(-5f, p.Z);
        }
        // Three draws for each of 50 points: the flat Z axis takes a draw too.
        Assert.Equal(150, _engineRandom.Draws);
    }

    [Fact]
    public void Palette()
    {
        Assert.Equal(new Color(1f, 123 / 255f, 145 / 255f, 1f), Colors.Negative);
        Assert.Equal(Colors.White with { A = 0f }, Colors.HiddenWhite);
        // The sum compares as the plain number 500, although the two colours differ.
        Assert.Equal(500, new ColoredInt(300, Colors.House) + new ColoredInt(200, Colors.PR));
    }

    /// <summary>
    /// Has no Equals of its own, so two boxes with the same value are still different objects.
    /// </summary>
    private sealed class Box(int value) : ICloneable
    {
        public int Value { get; } = value;

        public object Clone() => new Box(Value);
    }
}
