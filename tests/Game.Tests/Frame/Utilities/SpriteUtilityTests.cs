/*
 * Covers sprite loading with its fallback image and warning, and the sprite tags used inside text.
 * The constructor writes three small PNG files into a TempResources folder that stands in for the
 * game's resources, so the tests depend only on those files. Both that folder and the static
 * TextSpriteAssets.Resolver are put back in Dispose.
 */
namespace Emberkite.Tests;

public sealed class SpriteUtilityTests : GameTest
{
    private readonly TempResources _resources = new();
    /// <summary>
    /// Kept from before the test, since RegisterTextSprites works on this static state.
    /// </summary>
    private readonly Func<string, string?, int, Sprite?>? _resolver = TextSpriteAssets.Resolver;

    public SpriteUtilityTests()
    {
        // The fallback image: a sprite that cannot be found is shown as this one.
        _resources.WritePng("Sprites/Error");
        _resources.WritePng("Sprites/UI/Panel");
        _resources.WritePng("Sprites/TextSprites/Money/Money");
    }

    public override void Dispose()
    {
        TextSpriteAssets.Resolver = _resolver;
        _resources.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_sprite_that_exists_loads_without_a_warning()
    {
        using var log = Debug.Capture();
        Assert.Equal("Panel", SpriteUtility.Load("UI/Panel")?.Name);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void A_missing_sprite_shows_the_error_image_and_names_the_path_it_was_asked_for()
    {
        using var log = Debug.Capture();
        var sprite = SpriteUtility.Load("Job/Nothing");
        // The fallback is one shared object, so a caller can recognise it by reference.
        Assert.Same(SpriteUtility.MissingSprite, sprite);
        Assert.Equal("Error", sprite?.Name);
        var warning = Assert.Single(log.Warnings);
        Assert.Equal("Sprite loading: <color=#FF0000>Failed</color> | Path: <color=#FFEB04>\"Job/Nothing\"</color>", warning);
    }

    [Fact]
    public void Without_debug_a_missing_sprite_is_none_and_silent()
    {
        using var log = Debug.Capture();
        // With noDebug the caller gets null instead of the error image and has to handle it.
        Assert.Null(SpriteUtility.Load("Job/Nothing", noDebug: true));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Icon_tags()
    {
        // The color attribute appears only when a colour is given, either as a Color or as hex
        // text.
        Assert.Equal("<sprite=\"Money\" name=\"Money\">", SpriteUtility.GetMoneyFontSprite());
        Assert.Equal("<sprite=\"Money\" name=\"Money\" color=\"#FF0000\">", SpriteUtility.GetMoneyFontSprite(Color.Red));
        Assert.Equal("<sprite=\"Reputation\" name=\"Reputation\" color=\"#123456\">", SpriteUtility.GetReputationFontSprite("#123456"));
        Assert.Equal("<sprite=\"Relationship\" name=\"Relationship\">", SpriteUtility.GetRelationshipFontSprite());
    }

    [Fact]
    public void Text_sprite_tags_resolve_to_the_sprites_folder()
    {
        SpriteUtility.RegisterTextSprites();
        // Sheet and sprite name become folder and file: Sprites/TextSprites/Money/Money.
        Assert.Equal("Money", TextSpriteAssets.Resolve("Money", "Money", -1)?.Name);
        using var log = Debug.Capture();
        // A name containing ".." yields null, not the error image.
        Assert.Null(TextSpriteAssets.Resolve("Money", "../Error", -1));
    }
}
