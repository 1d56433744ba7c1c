/*
 * Checks the skeleton that FigureAssets loads from the resources folder, both the game's own and a
 * broken one. The first test gathers the skin and animation names the game's tables ask for and
 * looks them up in the data. The second points Resources.Root at a temporary folder with a bad
 * skeleton file, reads the assets and expects nulls with one logged error.
 */
namespace Emberkite.Tests.Story.Figure;

/// <summary>The game's skeleton files load once a run; a bad one is reported and leaves the figure hidden.</summary>
public sealed class FigureAssetsTests : GameTest
{
    [Fact]
    public void The_game_skeleton_holds_every_skin_the_figure_asks_for()
    {
        Step();
        var data = FigureAssets.Data!;
        var names = new List<string> { "default", "girls/girl_1", "girls/girl_2", "girls/girl_3" };
        foreach (var clothes in DictionaryLocator.Clothes.All)
            foreach (var type in new[] { PartnerType.Girl1, PartnerType.Girl2, PartnerType.Girl3 })
                if (clothes.GetSkinName(type) is { Length: > 0 } name) names.Add(name);
        names.AddRange(ClothesSkinsDictionary.All.Select(s => s.GetSkinName(PartnerType.Girl1)));

        // Comparing the missing names with an empty list makes a failure print exactly which skins
        // are absent.
        Assert.Equal([], names.Where(n => data.FindSkin(n) == null).ToArray());
        Assert.All(RepresentationTemplate.CommonReactions.Concat(RepresentationTemplate.GoodReactions).Concat(RepresentationTemplate.BadReactions)
            .Concat(RepresentationTemplate.Idles(PartnerType.Girl3)), a => Assert.NotNull(data.FindAnimation(a)));
    }

    /// <summary>
    /// The first file is valid JSON, but its slot hangs on the bone "hip" while only "root" exists.
    /// The second cannot be parsed, so the message has to name the file instead.
    /// </summary>
    [Theory]
    [InlineData("{ \"format\": \"emberkite-skeleton\", \"version\": 1, \"bones\": [ { \"name\": \"root\" } ], \"slots\": [ { \"name\": \"s\", \"bone\": \"hip\" } ] }", "unknown bone")]
    [InlineData("{ not json", "Skeletons/figure")]
    public void A_bad_skeleton_file_is_logged_by_name_and_leaves_no_figure(string json, string expected)
    {
        Step();
        var root = Path.Combine(Path.GetTempPath(), "emberkite-bad-figure-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Skeletons"));
        // The atlas is the game's own copy, so the skeleton file is the only thing that can fail.
        // The Guid keeps the folder apart from that of any other run.
        File.Copy(Path.Combine(Resources.Root, "Skeletons", "figure.atlas.json"), Path.Combine(root, "Skeletons", "figure.atlas.json"));
        File.WriteAllText(Path.Combine(root, "Skeletons", "figure.json"), json);
        var gameRoot = Resources.Root;
        Resources.Root = root;
        try
        {
            using var log = Debug.Capture();
            Assert.Null(FigureAssets.Data);
            Assert.Null(FigureAssets.AtlasManager);
            // Both properties were read above, yet Single allows only one such line, so the second
            // read must not report the failure again.
            var error = Assert.Single(log.Lines, l => l.Message.StartsWith("The partner figure cannot be shown", StringComparison.Ordinal));
            Assert.Contains(expected, error.Message);
        }
        finally
        {
            // The resources folder outlives the run; the next test reads the game's again.
            Resources.Root = gameRoot;
            Directory.Delete(root, recursive: true);
        }
    }
}
