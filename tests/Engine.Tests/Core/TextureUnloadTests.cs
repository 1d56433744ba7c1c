/*
 * Checks that texture memory is counted and given back, whether a texture is destroyed, unloaded
 * through Resources or unloaded directly. The constructor writes one tiny PNG page and points the
 * static Resources.Root at its folder; Dispose points it back. LiveCount and LiveBytes are static
 * totals, so the tests compare them with values read earlier and not with fixed numbers.
 */
namespace Emberkite.Engine.Tests;

public sealed class TextureUnloadTests : HeadlessTest
{
    private readonly string _root;

    public TextureUnloadTests()
    {
        _root = Path.Combine(DataPath, "Resources");
        Directory.CreateDirectory(Path.Combine(_root, "Pages"));
        // The smallest PNG header the loader reads: signature, IHDR length and type, 8x4 pixels.
        byte[] png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 8, 0, 0, 0, 4];
        File.WriteAllBytes(Path.Combine(_root, "Pages", "page_0.png"), png);
        Resources.Root = _root;
    }

    public override void Dispose()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        base.Dispose();
    }

    [Fact]
    public void A_placeholder_is_a_live_four_by_four_texture_until_destroyed()
    {
        var (count, bytes) = (Texture2D.LiveCount, Texture2D.LiveBytes);

        var placeholder = Texture2D.Create("page_0", 4, 4);
        // Four bytes per pixel: 4 x 4 x 4 = 64.
        Assert.Equal((4, 4, 64L), (placeholder.Width, placeholder.Height, placeholder.Bytes));
        Assert.Equal((count + 1, bytes + 64), (Texture2D.LiveCount, Texture2D.LiveBytes));

        EngineObject.Destroy(placeholder);
        // The totals are read again after a frame has passed, which gives Destroy time to take
        // effect.
        Step();

        Assert.True(placeholder.IsUnloaded);
        Assert.False(placeholder.IsAlive());
        Assert.Equal((count, bytes), (Texture2D.LiveCount, Texture2D.LiveBytes));
    }

    [Fact]
    public void Unloading_a_loaded_texture_frees_it_and_the_next_load_reads_it_again()
    {
        var page = Resources.Load<Texture2D>("Pages/page_0")!;
        // Read after the load, so it already includes this page; ending at exactly one less shows
        // that the second Unload was not counted again.
        var live = Texture2D.LiveCount;

        Resources.UnloadAsset(page);
        page.Unload(); // twice does nothing more

        Assert.True(page.IsUnloaded);
        Assert.Equal(live - 1, Texture2D.LiveCount);
        var again = Resources.Load<Texture2D>("Pages/page_0")!;
        Assert.NotSame(page, again);
        Assert.False(again.IsUnloaded);
    }

    [Fact]
    public void Unused_assets_are_those_unloaded_or_destroyed_behind_the_cache()
    {
        var texture = Resources.Load<Texture2D>("Pages/page_0")!;
        // The cached texture is still live, so there is nothing to drop.
        Assert.Equal(0, Resources.UnloadUnusedAssets());

        // Unloading the texture itself leaves its cache entry behind, and that entry is the one
        // counted below.
        texture.Unload();

        Assert.Equal(1, Resources.UnloadUnusedAssets());
        Assert.NotSame(texture, Resources.Load<Texture2D>("Pages/page_0"));
    }
}
