/*
 * Checks the story pictures in SpriteCatalogue without touching the disk: their paths, their sizes
 * and, for partner photos, how much they differ. The static _photos list keeps catalogue order,
 * and the tests rely on it: one compares it with the expected sequence of ids, the other uses its
 * indexes to name pairs that are too close. The similarity test renders each photo, reduces it
 * with Blocks and compares the results pair by pair.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue;

namespace Emberkite.Tools.Tests;

/// <summary>The story art: every photo a story can give exists at its size, and no two photos look alike.</summary>
public sealed class PartnerPhotoTests
{
    private const string PhotoFolder = "Story/PartnerPhotos/";

    private static readonly List<SpriteDefinition> _photos =
        [.. SpriteCatalogue.All.Where(s => s.Path.StartsWith(PhotoFolder, StringComparison.Ordinal))];

    [Fact]
    public void EachPartnerHasHerPhotosAtTheirSize()
    {
        // Splits ids 0 to 61 among three partners: 0 to 14 gives 15 photos, 15 to 40 gives 26 and
        // 41 to 61 gives 21, 62 in total.
        static string Partner(int id) => id <= 14 ? "Girl1" : id <= 40 ? "Girl2" : "Girl3";
        var expected = Enumerable.Range(0, 62).Select(id => $"{PhotoFolder}PartnerPhoto_{Partner(id)}_{id}");
        // Sequence equality, so a photo that is extra, missing or out of id order in the catalogue
        // fails as well.
        Assert.Equal(expected, _photos.Select(p => p.Path));
        Assert.All(_photos, p => Assert.Equal((480, 640), (p.Width, p.Height)));
    }

    [Theory]
    [InlineData("Scooter"), InlineData("BakeryCounter"), InlineData("CinemaTickets"), InlineData("DesignSketch"), InlineData("StreetFoodStall")]
    [InlineData("JazzRecord"), InlineData("SunriseRun"), InlineData("CourthouseSteps"), InlineData("PerfectDish"), InlineData("CityRooftop")]
    [InlineData("GalleryWall"), InlineData("Sailboat"), InlineData("PoetryBook"), InlineData("AuctionPaddle"), InlineData("HarbourSunset"), InlineData("TrainWindow")]
    public void ChatPicturesAreMadeAtTheirSize(string name)
    {
        var picture = Assert.Single(SpriteCatalogue.All, s => s.Path == "Story/Images/" + name);
        Assert.Equal((480, 360), (picture.Width, picture.Height));
    }

    /// <summary>
    /// Compared as 24 by 32 blocks, the mean colour difference between any two photos stays well above what
    /// one changed prop or expression alone would give, so no photo repeats another with a small change.
    /// </summary>
    [Fact]
    public void EveryPhotoDiffersFromEveryOther()
    {
        const double threshold = 12.0;
        // Rendering runs in parallel, but AsOrdered keeps blocks[i] matched to _photos[i]; without
        // it the message could name the wrong photos.
        var blocks = _photos.AsParallel().AsOrdered().Select(p => Blocks(p.Render(), p.Width, p.Height)).ToList();
        var close = new List<string>();
        // Starting b at a + 1 visits each pair once and never compares a photo with itself: 62
        // photos make 1891 pairs.
        for (var a = 0; a < blocks.Count; a++)
            for (var b = a + 1; b < blocks.Count; b++)
            {
                var difference = blocks[a].Zip(blocks[b], (x, y) => Math.Abs(x - y)).Average();
                if (difference < threshold) close.Add($"{_photos[a].Path} ~ {_photos[b].Path}: {difference:0.0}");
            }
        Assert.True(close.Count == 0, "Photos too alike:\n" + string.Join("\n", close));
    }

    /// <summary>
    /// Averages red, green and blue per block and ignores alpha. A 480 by 640 photo gives blocks of
    /// 20 by 20 pixels, so pixel (45, 30) falls in column 2, row 1 and adds 1/400 of its red to
    /// index (1 * 24 + 2) * 3 = 78. The size must divide evenly by 24 and 32, or edge pixels would
    /// land in the wrong block or past the array.
    /// </summary>
    private static double[] Blocks(byte[] rgba, int width, int height)
    {
        const int across = 24, down = 32;
        var result = new double[across * down * 3];
        int bw = width / across, bh = height / down;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                for (var c = 0; c < 3; c++)
                    result[((y / bh) * across + x / bw) * 3 + c] += rgba[(y * width + x) * 4 + c] / (double)(bw * bh);
        return result;
    }
}
