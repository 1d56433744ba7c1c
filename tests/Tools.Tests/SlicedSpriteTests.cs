using Emberkite.Tools.SpriteGenerator.Catalogue;

namespace Emberkite.Tools.Tests;

public sealed class SlicedSpriteTests
{
    public static TheoryData<string> SlicedSprites() => new(SpriteCatalogue.All.Where(s => s.Border != null).Select(s => s.Path));

    /// <summary>
    /// A sliced image repeats its middle rows and columns when stretched, so they must all be alike;
    /// a corner radius larger than the border would show as a bulge in the stretched edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlicedSprites))]
    public void TheStretchedMiddleBandsAreUniform(string path)
    {
        var sprite = SpriteCatalogue.All.Single(s => s.Path == path);
        var (left, bottom, right, top) = (sprite.Border![0], sprite.Border[1], sprite.Border[2], sprite.Border[3]);
        Assert.True(left + right < sprite.Width && top + bottom < sprite.Height, "the borders leave no middle to stretch");

        var pixels = sprite.Render();
        uint At(int x, int y) => BitConverter.ToUInt32(pixels, (y * sprite.Width + x) * 4);
        for (var y = 0; y < sprite.Height; y++)
            for (var x = left + 1; x < sprite.Width - right; x++)
                Assert.True(At(x, y) == At(left, y), $"{path}: column {x} differs from column {left} at row {y}");
        for (var x = 0; x < sprite.Width; x++)
            for (var y = top + 1; y < sprite.Height - bottom; y++)
                Assert.True(At(x, y) == At(x, top), $"{path}: row {y} differs from row {top} at column {x}");
    }
}
