/*
 * Checks the rich-text parser from markup to elements, along with escaping, tag stripping, link
 * numbering and allocation. Two helpers turn a parsed document into a string to compare: Describe
 * spells out each element with its styling, and Plain gives the bare characters, which shows when
 * a tag was kept as text. Warnings are part of the contract, so most tests capture the log before
 * they parse and then count the entries about rich text: none for valid markup, one for a text
 * with malformed tags.
 */
using System.Globalization;
using System.Text;
using Emberkite.Engine.Text;

namespace Emberkite.Engine.Tests.Text;

public class RichTextParserTests
{
    /// <summary>
    /// Elements as tokens: a glyph is its character (U+XXXX above the BMP), "|" a line break,
    /// "[asset:name:index]" a sprite; suffixes: * bold, #hex colour, %hex alpha, @size at base 100,
    /// /ius styles, ^id link.
    /// </summary>
    [Theory]
    [InlineData("ab", "a b")]
    [InlineData("<b>a</b>b", "a* b")]
    [InlineData("<B>a</b>", "a*")]
    [InlineData("<b><b>a</b>b</b>c", "a* b* c")]
    [InlineData("</b></color></size>a", "a")]
    [InlineData("<color=red>a</color>b", "a#FF0000 b")]
    [InlineData("<color=#00FF0080>a", "a#00FF0080")]
    [InlineData("<color=\"#0000ff\">a", "a#0000FF")]
    [InlineData("<color=Orange>a<color=grey>b", "a#FF8000 b#808080")]
    [InlineData("<color=red><color=blue>a</color>b</color>c", "a#0000FF b#FF0000 c")]
    [InlineData("<alpha=#80>a</alpha>b", "a%80 b")]
    [InlineData("<color=red><alpha=#40>a", "a#FF0000%40")]
    [InlineData("<size=80%>a</size>b", "a@80 b")]
    [InlineData("<size=40>a<size=+10>b<size=-10>c</size>d", "a@40 b@110 c@90 d@110")]
    [InlineData("<size=1.5em>a<size=30px>b", "a@150 b@30")]
    [InlineData("<i>a</i><u>b<s>c", "a/i b/u c/us")]
    [InlineData("a<br>b<br/>c", "a | b | c")]
    [InlineData("a\nb\r\nc", "a | b | c")]
    [InlineData("<noparse><b>\n</noparse>x", "< b > | x")]
    [InlineData("<NOPARSE><i>", "< i >")]
    [InlineData("<link=\"one\">a</link>b<link=two>c", "a^one b c^two")]
    [InlineData("<sprite=3>", "[:-:3]")]
    [InlineData("<sprite name=\"Coin\">", "[:Coin:-]")]
    [InlineData("<sprite name=Coin>", "[:Coin:-]")]
    [InlineData("<sprite=\"Icons\" name=\"Coin\" color=\"#FF0000\">", "[Icons:Coin:-]#FF0000")]
    [InlineData("<sprite=\"Icons\" index=2>", "[Icons:-:2]")]
    [InlineData("<color=blue><sprite=1><sprite=1 tint=1>", "[:-:1] [:-:1]#0000FF")]
    [InlineData("<b><link=l><sprite=0></link></b>", "[:-:0]*^l")]
    [InlineData("x\U0001F600y", "x U+1F600 y")]
    public void Parses_markup_into_elements(string text, string expected)
    {
        using var log = Debug.Capture();
        Assert.Equal(expected, Describe(RichTextParser.Parse(text)));
        // Stray closing tags and tags left open at the end count as valid, so they must not warn
        // either.
        Assert.Empty(RichTextWarnings(log));
    }

    [Theory]
    [InlineData("<colr=red>a", "<colr=red>")]
    [InlineData("<color=#zz>a", "<color=#zz>")]
    [InlineData("<color=bad>a", "<color=bad>")]
    [InlineData("a < b", "< b")]
    [InlineData("<sprite>", "<sprite>")]
    [InlineData("<sprite=\"Icons\">", "<sprite=\"Icons\">")]
    [InlineData("<size=big>x", "<size=big>")]
    [InlineData("<b x>y", "<b x>")]
    [InlineData("<color=\"red>z", "<color=\"red>z")]
    [InlineData("<div>a</div><p>", "<div>")]
    public void Malformed_tags_stay_literal_with_one_warning(string text, string firstTag)
    {
        using var log = Debug.Capture();
        var document = RichTextParser.Parse(text);

        // A malformed tag is displayed exactly as typed, so the user's text comes back whole.
        Assert.Equal(text, Plain(document));
        // One warning per text, not per tag: the div example holds three unknown tags, yet only
        // the first is reported.
        var warning = Assert.Single(RichTextWarnings(log));
        Assert.Contains("Malformed rich-text tag", warning);
        Assert.Contains(firstTag, warning);
    }

    [Fact]
    public void Rich_text_off_keeps_every_character()
    {
        using var log = Debug.Capture();
        var document = RichTextParser.Parse("<b>a</b>\nb<", richText: false);

        // With markup off a newline still becomes a line break; only the tags lose their meaning.
        Assert.Equal("< b > a < / b > | b <", Describe(document));
        Assert.Empty(RichTextWarnings(log));
    }

    [Theory]
    [InlineData("<b>bold</b>")]
    [InlineData("a<b")]
    [InlineData("1 < 2 > 0")]
    [InlineData("<noparse>x</noparse>")]
    [InlineData("<<>>")]
    [InlineData("plain")]
    public void Escaped_user_text_renders_literally(string userText)
    {
        using var log = Debug.Capture();
        // The inputs include text that itself contains noparse tags, which the escaping must also
        // carry through as plain characters.
        var escaped = RichTextParser.Escape(userText);

        // Set inside a real colour tag, to show that escaped text leaves the markup around it
        // working: the closing tag is still read as a tag.
        Assert.Equal(userText, Plain(RichTextParser.Parse("<color=red>" + escaped + "</color>")));
        // Stripping must undo the escaping, so nothing added by Escape shows up in the plain text.
        Assert.Equal(userText, RichTextParser.StripTags(escaped));
        Assert.Empty(RichTextWarnings(log));
    }

    [Fact]
    public void StripTags_keeps_displayed_text_only()
    {
        // A break tag turns into a newline, while a sprite has no text and disappears.
        Assert.Equal("Hi\nthere!", RichTextParser.StripTags("<color=red>Hi</color><br><b>there</b><sprite=1>!"));
    }

    [Fact]
    public void Links_get_one_index_per_opening()
    {
        var document = RichTextParser.Parse("<link=a>x</link><link=\"a\">y</link>");

        Assert.Equal(2, document.LinkCount);
        Assert.Equal(["a", "a"], [document.GetLinkId(0), document.GetLinkId(1)]);
        // Two links with the same id remain two links, so each can be told apart when pointed at.
        Assert.Equal([0, 1], [document[0].LinkIndex, document[1].LinkIndex]);
        // Quoted or not, an equal id gives the same string instance, so a repeated link costs no
        // new string.
        Assert.Same(document.GetLinkId(0), document.GetLinkId(1));
    }

    [Fact]
    public void Reparsing_into_a_warm_document_does_not_allocate()
    {
        const string text = "<color=#FF8000><b>Gold</b></color> <sprite=\"Icons\" name=\"Coin\"> x<size=80%>12</size> <link=shop>Shop</link>\n\U0001F600";
        var document = new RichTextDocument();
        RichTextParser.Parse(text, richText: true, document);
        // Parsed twice beforehand, so that storage the document grows and strings it keeps are in
        // place before the measured run.
        RichTextParser.Parse(text, richText: true, document);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // This run reads the same text into the same document; a different text could need new
        // strings or more room.
        RichTextParser.Parse(text, richText: true, document);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the reused document was really filled: four letters of Gold and a space take
        // 0 to 4, so the sprite is element 5.
        Assert.Equal("Coin", document.Elements[5].SpriteName);
    }

    // Other test classes may log at the same time; only this parser's warnings count here.
    private static IEnumerable<string> RichTextWarnings(LogCapture log) => log.Warnings.Where(w => w.Contains("rich-text", StringComparison.Ordinal));

    /// <summary>
    /// Meant for documents without sprites, as a sprite has no case of its own here and would be
    /// read as a character.
    /// </summary>
    private static string Plain(RichTextDocument document)
    {
        var builder = new StringBuilder();
        foreach (var element in document.Elements)
            builder.Append(element.Kind == TextElementKind.LineBreak ? "\n" : char.ConvertFromUtf32(element.Codepoint));
        return builder.ToString();
    }

    private static string Describe(RichTextDocument document)
    {
        var tokens = new List<string>();
        foreach (var element in document.Elements)
        {
            // A missing sprite name, or an index below zero, prints as a dash, which tells a
            // sprite chosen by name from one chosen by number.
            var token = new StringBuilder(element.Kind switch
            {
                TextElementKind.LineBreak => "|",
                TextElementKind.Sprite => $"[{element.SpriteAsset}:{element.SpriteName ?? "-"}:{(element.SpriteIndex < 0 ? "-" : element.SpriteIndex.ToString(CultureInfo.InvariantCulture))}]",
                _ => element.Codepoint > 0xFFFF ? $"U+{element.Codepoint:X}" : char.ConvertFromUtf32(element.Codepoint),
            });
            if (element.Kind == TextElementKind.LineBreak)
            {
                tokens.Add(token.ToString());
                // A line break gets no suffixes, even when it falls inside styled text.
                continue;
            }
            // The suffixes are added in a fixed order, and expected strings have to follow it:
            // bold, colour, alpha, size, styles, link.
            if (element.Weight == FontWeight.Bold) token.Append('*');
            // Alpha digits appear only for a colour that isn't opaque: red prints six digits, a
            // half-transparent green eight. A sprite gets a colour only through its own color or
            // tint=1, so an untinted one in blue text prints none.
            if (element.Color.HasColor) token.Append('#').Append(element.Color.Color.ToHex(element.Color.Color.A < 1f));
            // This is alpha set by its own tag, kept apart from the colour's. It is scaled back to
            // a byte, so 80 in the markup reads 80 here.
            if (element.Color.Alpha is { } alpha) token.Append('%').Append(((int)MathF.Round(alpha * 255)).ToString("X2", CultureInfo.InvariantCulture));
            // Relative sizes count from the base and not from the enclosing size: +10 inside a
            // size of 40 gives 110, not 50. A size equal to the base prints nothing.
            var size = element.ResolveSize(100f);
            if (size != 100f) token.Append('@').Append(size.ToString(CultureInfo.InvariantCulture));
            if (element.Style != TextStyle.None)
            {
                token.Append('/');
                if (element.Style.HasFlag(TextStyle.Italic)) token.Append('i');
                if (element.Style.HasFlag(TextStyle.Underline)) token.Append('u');
                if (element.Style.HasFlag(TextStyle.Strikethrough)) token.Append('s');
            }
            // A negative index means the element is in no link.
            if (element.LinkIndex >= 0) token.Append('^').Append(document.GetLinkId(element.LinkIndex));
            tokens.Add(token.ToString());
        }
        return string.Join(' ', tokens);
    }
}
