/*
 * Checks that a texture hands out one grey copy, which shares its pixel array, points back to its
 * source and returns itself when asked for a grey version.
 */
namespace Emberkite.Engine.Tests.UI;

public sealed class GreyTextureTests
{
    [Fact]
    public void A_texture_has_one_desaturated_copy_of_the_same_pixels()
    {
        var texture = Texture2D.FromPixels("Red", 1, 1, [255, 0, 0, 255]);
        var grey = texture.Greyscale();
        Assert.Same(grey, texture.Greyscale());
        Assert.Same(texture, grey.GreyscaleOf);
        Assert.Same(grey, grey.Greyscale());
        Assert.Same(texture.Pixels, grey.Pixels);
        Assert.Null(texture.GreyscaleOf);
    }
}
