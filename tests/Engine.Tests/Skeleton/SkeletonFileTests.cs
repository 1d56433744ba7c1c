/*
 * Checks that skeleton and atlas files load into the right data and that a bad file is refused
 * with an error saying where the fault lies. The failure tests take valid JSON from
 * SkeletonFixture, break one spot by text replacement and expect a SkeletonFormatException whose
 * Member is the path of the broken value. The last two tests read the unbroken fixture and check
 * regions, materials, slots and lengths.
 */
namespace Emberkite.Engine.Tests.Skeletons;

public sealed class SkeletonFileTests
{
    /// <summary>
    /// Each row gives the text to find, its replacement, the member path expected in the error and
    /// part of the message. Paths count from zero, so slots[1] is the second slot. Broken JSON has
    /// no member to name and is reported as "(document)". In the row that makes "hand" the parent
    /// of "arm", "hand" is a real bone, yet it is unknown at that point: a parent must be listed
    /// before its child.
    /// </summary>
    [Theory]
    [InlineData("\"defaultMix\": 0.2,", "\"defaultMix\": 0.2,,{", "(document)", "malformed JSON")]
    [InlineData("\"version\": 1, \"defaultMix\"", "\"version\": 2, \"defaultMix\"", "version", "not supported")]
    [InlineData("\"bone\": \"hand\", \"attachment\": \"hat\"", "\"bone\": \"finger\", \"attachment\": \"hat\"", "slots[1].bone", "unknown bone \"finger\"")]
    [InlineData("{ \"name\": \"arm\", \"parent\": \"root\"", "{ \"name\": \"arm\", \"parent\": \"hand\"", "bones[1].parent", "unknown bone \"hand\"")]
    [InlineData("\"slot\": \"hat\", \"name\": \"hat\", \"x\"", "\"slot\": \"cap\", \"name\": \"hat\", \"x\"", "skins[1].attachments[1].slot", "unknown slot \"cap\"")]
    [InlineData("\"region\": \"torso_alt\" } ] },", "\"region\": \"sock\" } ] },", "skins[0].attachments[1].region", "unknown region \"sock\"")]
    [InlineData("{ \"slot\": \"hat\", \"attachment\"", "{ \"slot\": \"scarf\", \"attachment\"", "animations[4].slots[0].slot", "unknown slot \"scarf\"")]
    [InlineData("{ \"bone\": \"arm\", \"rotate\": [ { \"time\": 0, \"angle\": 0 }, { \"time\": 1, \"angle\": 90 } ] }",
        "{ \"bone\": \"elbow\", \"rotate\": [] }", "animations[0].bones[0].bone", "unknown bone \"elbow\"")]
    [InlineData("[0.42, 0, 1, 1]", "[1.5, 0, 1, 1]", "animations[1].bones[0].rotate[0].curve", "from 0 to 1")]
    [InlineData("\"curve\": \"stepped\"", "\"curve\": \"bouncy\"", "animations[0].bones[1].translate[0].curve", "unknown curve")]
    [InlineData("{ \"time\": 1, \"angle\": 100 }", "{ \"time\": -1, \"angle\": 100 }", "animations[1].bones[0].rotate[1].time", "must not be negative")]
    [InlineData("{ \"time\": 0.5, \"name\": null }", "{ \"time\": 0.5, \"name\": \"scarf\" }", "animations[4].slots[0].attachment[1].name", "in no skin")]
    [InlineData("\"bones\": [\n    { \"name\": \"root\" },", "\"bones\": [\n    { \"name\": \"root\" }, { \"name\": \"root\" },", "bones[1].name", "listed twice")]
    public void A_bad_skeleton_file_names_the_file_and_the_member(string find, string replace, string member, string problem)
    {
        // Line endings in the fixture text may be CRLF, and one row searches across a line break
        // written as \n, so they are made uniform first.
        var json = SkeletonFixture.SkeletonJson.Replace("\r\n", "\n", StringComparison.Ordinal);
        // If the fixture changes and the text is gone, the replacement would do nothing and the
        // file would stay valid; this check names that cause directly.
        Assert.Contains(find, json, StringComparison.Ordinal);
        json = json.Replace(find, replace, StringComparison.Ordinal);

        // The second argument is only a name for messages, as the JSON is passed in directly. The
        // atlas is a valid one, so any error comes from the skeleton text.
        var error = Assert.Throws<SkeletonFormatException>(() => SkeletonData.Parse(json, "Skeletons/figure", SkeletonFixture.Atlas()));

        Assert.Equal(member, error.Member);
        // The message opens with the file name, then the member path, so a reader can go straight
        // to the faulty value.
        Assert.StartsWith("Skeletons/figure: " + member + ": ", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Same columns as above, for atlas text. Moving x from 8 to 28 pushes the region over its
    /// page's edge; the row with an empty replacement removes a required member altogether.
    /// </summary>
    [Theory]
    [InlineData("\"x\": 8, \"y\": 8", "\"x\": 28, \"y\": 8", "pages[1].regions[0]", "outside")]
    [InlineData("\"name\": \"torso_alt\"", "\"name\": \"torso\"", "pages[0].regions[1].name", "listed twice")]
    [InlineData("\"texture\": \"Skeletons/clothes\", ", "", "pages[1].texture", "missing")]
    [InlineData("\"format\": \"emberkite-atlas\"", "\"format\": \"other\"", "format", "expected")]
    public void A_bad_atlas_file_names_the_file_and_the_member(string find, string replace, string member, string problem)
    {
        // Same guard as for the skeleton file: a search text that matches nothing would leave the
        // atlas valid.
        Assert.Contains(find, SkeletonFixture.AtlasJson, StringComparison.Ordinal);
        var json = SkeletonFixture.AtlasJson.Replace(find, replace, StringComparison.Ordinal);

        var error = Assert.Throws<SkeletonFormatException>(() => SkeletonAtlas.Parse(json, "Skeletons/figure.atlas"));

        Assert.Equal(member, error.Member);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Atlas_pages_hold_their_regions_with_uvs_and_one_empty_material_each()
    {
        var atlas = SkeletonFixture.Atlas();

        Assert.Equal(["body.png", "clothes.png"], atlas.Pages.Select(p => p.Name));
        Assert.Equal(["body", "clothes"], atlas.Pages.Select(p => p.Material.Name));
        // The atlas is parsed from text alone and loads no image, so a page has a material and a
        // texture path but no texture yet.
        Assert.All(atlas.Pages, p => Assert.Null(p.Material.MainTexture));
        Assert.Equal(["torso", "torso_alt"], atlas.Pages[0].Regions.Select(r => r.Name));
        var hat = atlas.FindRegion("hat")!;
        Assert.Same(atlas.Pages[1], hat.Page);
        // Texture coordinates are fractions of the page, from the region's first corner (U0, V0)
        // to the opposite one (U1, V1).
        Assert.Equal((0.25f, 0.25f, 0.5f, 0.5f), (hat.U0, hat.V0, hat.U1, hat.V1));
        Assert.Equal("Skeletons/clothes", hat.Page.TexturePath);
        // Looking up an unknown region gives null, whereas a skeleton file that refers to one is
        // refused.
        Assert.Null(atlas.FindRegion("sock"));
    }

    [Fact]
    public void The_data_keeps_slots_in_draw_order_the_default_mix_and_animation_lengths()
    {
        var data = SkeletonFixture.Data();

        // The order matters as much as the names, because slots are drawn in it.
        Assert.Equal(["body", "hat", "glove"], data.Slots.Select(s => s.Name));
        Assert.Equal(0.2f, data.DefaultMix);
        // The skin named "default" is the very object DefaultSkin returns, not a copy.
        Assert.Same(data.FindSkin("default"), data.DefaultSkin);
        // Lengths in seconds. The animation state tests depend on them: one pass of "still" takes
        // 0.5 s and one of "wave" takes 1 s.
        Assert.Equal([1f, 1f, 0.5f, 0.5f, 1f], data.Animations.Select(a => a.Duration));
    }
}
