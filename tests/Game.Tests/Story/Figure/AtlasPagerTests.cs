/*
 * Checks how OstraAtlasManager moves the fixture atlas's pages between small placeholders and real
 * textures. Each test parses its own data, builds a pager over data.Atlas and, where a skin is
 * worn, merges named skins through Skin and hands the result to LoadSkinTextures. The outcome is
 * read from the pager's pages in atlas order: 0 holds the bodies, 1 the clothes and 2 a spare that
 * no skin uses. The second argument of LoadSkinTextures decides whether the textures of the
 * previous call are released first.
 */
namespace Emberkite.Tests.Story.Figure;

/// <summary>Only the pages a worn skin uses hold textures; every other page shows a 4x4 placeholder named after it.</summary>
public sealed class AtlasPagerTests : GameTest
{
    /// <summary>
    /// Merges the named skins into one new skin, so the pager sees the regions of several pages in
    /// one call. The names have to exist in the fixture's data, because the result of FindSkin is
    /// passed on unchecked.
    /// </summary>
    private static SkeletonSkin Skin(SkeletonData data, params string[] names)
    {
        var skin = new SkeletonSkin("Girl1");
        foreach (var name in names) skin.AddSkin(data.FindSkin(name));
        return skin;
    }

    [Fact]
    public void Every_page_starts_on_a_placeholder_named_after_it()
    {
        var data = FigureFixture.Load();
        var pager = new OstraAtlasManager(data.Atlas);

        Assert.Equal(["fixture_bodies.png", "fixture_clothes.png", "fixture_spare.png"], pager.Pages.Select(p => p.PageName));
        Assert.Equal(["face/eyelid", "girl1/torso", "girl2/torso", "girl3/torso", "girl1/smile"], pager.Pages[0].Regions);
        foreach (var page in pager.Pages)
        {
            var texture = page.Material!.MainTexture!;
            Assert.Equal((4, 4), (texture.Width, texture.Height));
            Assert.Equal(System.IO.Path.GetFileNameWithoutExtension(page.PageName), texture.Name);
            Assert.False(page.IsLoaded);
        }
    }

    [Fact]
    public void A_skin_on_two_pages_loads_exactly_those_two_each_once()
    {
        var data = FigureFixture.Load();
        var pager = new OstraAtlasManager(data.Atlas);

        // "default" and "girls/girl_1" both point into page 0 and "clothes/A" into page 1, so
        // three skins need only two pages. Nothing here uses page 2, which therefore keeps its 4x4
        // placeholder.
        pager.LoadSkinTextures(Skin(data, "default", "girls/girl_1", "clothes/A"), true);

        Assert.Equal([true, true, false], pager.Pages.Select(p => p.IsLoaded));
        Assert.Equal("figure_girl1_0", pager.Pages[0].Material!.MainTexture!.Name);
        Assert.Equal("figure_clothes_0", pager.Pages[1].Material!.MainTexture!.Name);
        Assert.Equal((4, 4), (pager.Pages[2].Material!.MainTexture!.Width, pager.Pages[2].Material!.MainTexture!.Height));
        Assert.Null(pager.GetByAttachment("no/such/region"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dressing_twice_in_the_same_skin_reloads_only_after_a_release(bool unloadPrevious)
    {
        var data = FigureFixture.Load();
        var pager = new OstraAtlasManager(data.Atlas);
        var skin = Skin(data, "girls/girl_1");
        pager.LoadSkinTextures(skin, true);
        var first = pager.Pages[0].LoadedTexture!;

        pager.LoadSkinTextures(skin, unloadPrevious);

        var second = pager.Pages[0].LoadedTexture!;
        // With true the first texture is released and another object takes its place; with false
        // the very same object stays loaded.
        Assert.Equal(unloadPrevious, !ReferenceEquals(first, second));
        Assert.Equal(unloadPrevious, first.IsUnloaded);
        Assert.False(second.IsUnloaded);
    }

    [Fact]
    public void Each_release_makes_a_new_placeholder_and_destroys_the_last_so_none_pile_up()
    {
        var data = FigureFixture.Load();
        var pager = new OstraAtlasManager(data.Atlas);
        var skin = Skin(data, "girls/girl_2", "clothes/B");
        pager.LoadSkinTextures(skin, true);
        // No skin uses page 2, so this is a placeholder even after the load. The live count is
        // taken after that load too, so it already includes the textures of both worn pages.
        var spare = pager.Pages[2].Material!.MainTexture!;
        var live = Texture2D.LiveCount;

        for (var i = 0; i < 20; i++) pager.LoadSkinTextures(skin, true);
        Step();

        // A single placeholder left behind per reload would put the count 20 above the baseline.
        Assert.NotSame(spare, pager.Pages[2].Material!.MainTexture);
        Assert.True(spare.IsDestroyed);
        Assert.Equal(live, Texture2D.LiveCount);
    }

    [Fact]
    public void Unloading_all_leaves_the_materials_as_they_are_and_a_page_without_texture_unloads_quietly()
    {
        var data = FigureFixture.Load();
        var pager = new OstraAtlasManager(data.Atlas);
        pager.LoadSkinTextures(Skin(data, "girls/girl_1"), true);
        var shown = pager.Pages[0].Material!.MainTexture!;

        pager.UnloadAllTextures();
        // By now no page holds a loaded texture, so the second call has nothing to release and
        // must still return normally.
        pager.UnloadAllTextures();

        Assert.Same(shown, pager.Pages[0].Material!.MainTexture);
        Assert.True(shown.IsUnloaded);
        Assert.Equal(0, pager.LoadedPageCount);
    }
}
