/*
 * Tests the loader against JSON written by hand and the compiler's output for stable bytes.
 * Malformed lists broken files, and one theory puts each through both Load and TryLoad. The
 * remaining tests load a story that loops on itself and compile the same sample with two kinds of
 * line ends.
 */
namespace Emberkite.Story.Tests;

/// <summary>The compiled file: versioned, and anything malformed refused with a <see cref="StoryFormatException"/> only.</summary>
public sealed class CompiledFileTests
{
    /// <summary>
    /// The members of a file without the outer braces and the nodes, so that a row can add its own.
    /// It declares one whole-number variable, n, and starts at node 0, so a row built on it needs
    /// at least one node.
    /// </summary>
    private const string Head = "\"format\":\"emberkite-story\",\"version\":1,\"globalTags\":[],\"variables\":[{\"name\":\"n\",\"value\":0}],\"start\":0,\"sections\":{}";

    /// <summary>
    /// Rows are meant to be wrong in one place. With a single node, next 1 and next -2 both point
    /// outside the list, while -1 appears in rows whose fault lies elsewhere. An empty node list
    /// fails because Head starts at node 0. Other rows use the undeclared variable m, or give n a
    /// yes/no value or a fraction. Rows that change the format, version or variables spell out the
    /// whole file, as Head fixes those.
    /// </summary>
    public static TheoryData<string> Malformed => new()
    {
        "",
        "{",
        "null",
        "[]",
        "{}",
        "{\"format\":\"emberkite-story\",\"version\":2,\"globalTags\":[],\"variables\":[],\"start\":-1,\"sections\":{},\"nodes\":[]}",
        "{\"format\":\"ink\",\"version\":1,\"globalTags\":[],\"variables\":[],\"start\":-1,\"sections\":{},\"nodes\":[]}",
        "{\"format\":\"emberkite-story\",\"version\":\"1\",\"globalTags\":[],\"variables\":[],\"start\":-1,\"sections\":{},\"nodes\":[]}",
        "{" + Head + "}",
        "{" + Head + ",\"nodes\":[]}",
        "{" + Head + ",\"nodes\":[{\"line\":\"a\",\"next\":1}]}",
        "{" + Head + ",\"nodes\":[{\"line\":\"a\",\"next\":-2}]}",
        "{" + Head + ",\"nodes\":[{\"line\":\"a\"}]}",
        "{" + Head + ",\"nodes\":[{\"line\":7,\"next\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"line\":\"a\",\"tags\":[1],\"next\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"choice\":[],\"next\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"choice\":[{\"text\":\"a\",\"body\":3}],\"next\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"choice\":[{\"text\":\"a\",\"if\":\"n\",\"body\":-1}],\"next\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"if\":[\"and\",\"n\",true],\"then\":-1,\"else\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"if\":[\"xor\",true,true],\"then\":-1,\"else\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"if\":\"m\",\"then\":-1,\"else\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"if\":true,\"then\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"set\":\"n\",\"op\":\"*=\",\"value\":1,\"next\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"set\":\"n\",\"op\":\"=\",\"value\":true,\"next\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"set\":\"m\",\"op\":\"=\",\"value\":1,\"next\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"set\":\"n\",\"op\":\"=\",\"value\":1.5,\"next\":-1}]}",
        "{" + Head + ",\"nodes\":[{\"jump\":\"a\"}]}",
        "{" + Head + ",\"nodes\":[{\"if\":" + new string('[', 200) + "]}]}",
        "{\"format\":\"emberkite-story\",\"version\":1,\"globalTags\":[],\"variables\":[{\"name\":\"n\",\"value\":0},{\"name\":\"n\",\"value\":1}],\"start\":-1,\"sections\":{},\"nodes\":[]}",
        "{\"format\":\"emberkite-story\",\"version\":1,\"globalTags\":[],\"variables\":[{\"name\":\"n\",\"value\":\"x\"}],\"start\":-1,\"sections\":{},\"nodes\":[]}",
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_file_is_refused_with_a_story_format_exception(string json)
    {
        // Throws accepts this exact type only, so a JsonException that slipped out of the loader
        // would fail the row.
        Assert.Throws<StoryFormatException>(() => ChatStory.Load(json));
        Assert.False(ChatStory.TryLoad(json, out var story, out var error));
        Assert.Null(story);
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void A_hand_written_loop_of_sets_ends_the_story_instead_of_hanging()
    {
        // The only node adds 1 to n and goes back to itself, with no line or choice where the
        // story could pause. Loading must still return, and leave a story with nothing more to
        // show.
        var story = ChatStory.Load("{" + Head + ",\"nodes\":[{\"set\":\"n\",\"op\":\"+=\",\"value\":1,\"next\":0}]}");
        Assert.False(story.CanContinue);
        Assert.Empty(story.CurrentChoices);
    }

    [Fact]
    public void Compiling_twice_gives_the_same_bytes_with_plain_line_ends()
    {
        var first = Stories.CompileToJson(StoryPlayTests.Sample);
        // The sample is compiled again with Windows line ends, so the equality below covers both
        // repeatability and independence from how the source was checked out.
        var second = Stories.CompileToJson(StoryPlayTests.Sample.Replace("\n", "\r\n"));
        Assert.Equal(first, second);
        Assert.DoesNotContain('\r', first);
        Assert.EndsWith("}\n", first);
        // The space after the colon is part of the written layout. The loader doesn't need it:
        // Head has none.
        Assert.Contains("\"format\": \"emberkite-story\"", first);
        Assert.Contains("\"version\": 1", first);
    }
}
