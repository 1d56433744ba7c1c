/*
 * Checks the still figure of the partner on the game-over screen, with an active partner and
 * without one. Both tests go through Build, which makes a player, a new character and the screen
 * from its template; the test then calls Init with a reason and reads the screen's skeleton
 * graphic and picture. Anything that shapes the figure, such as the equipped skin, is set before
 * Init, because the results are read straight after it with no frame stepped.
 */
namespace Emberkite.Tests.Story.Figure;

/// <summary>The game-over screen shows the partner as a still figure in the clothes she wears.</summary>
public sealed class GameOverPoseTests : GameTest
{
    private (GameOverScreen Screen, Character Character) Build(bool withPartner)
    {
        new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Ann", Gender.Female);
        Player.SetCharacter(character);
        // A new character already comes with an active partner, so only the case without one has
        // to change anything.
        if (!withPartner) character.Partners.Active = null;
        var canvas = Engine.UI.Canvas.Create("GameOver").Transform;
        return (GameOverScreenTemplate.Build(canvas), character);
    }

    private static List<string> Regions(UiSkeleton still) =>
        [.. still.Skeleton!.Slots.Where(s => s.Attachment != null).Select(s => s.Attachment!.RegionName)];

    [Theory]
    [InlineData(null, "clothes/Clothes_0/")]
    [InlineData(3, "clothes/Clothes_Skin_3/")]
    public void The_still_wears_the_equipped_skin_or_else_the_owned_clothes(int? skin, string clothesPrefix)
    {
        var (screen, character) = Build(withPartner: true);
        // With null nothing is equipped and the regions come from Clothes_0; with 3 they come from
        // Clothes_Skin_3.
        if (skin is { } id) ClothesSkinsDictionary.GetById(id)!.Equip();

        screen.Init(GameOverReason.Relationship);

        var still = screen._skeletonGraphic!;
        Assert.True(still.GameObject.ActiveSelf);
        Assert.True(still.Freeze);
        Assert.Equal(0f, still.AnimationState!.TimeScale);
        Assert.Equal("idle/girl_1_idle_1", still.AnimationState.GetCurrent(0)!.Animation.Name);
        Assert.Equal(character.Partners.Active!.Type.ToString(), still.Skeleton!.Skin!.Name);
        Assert.Contains("girl1/torso", Regions(still));
        Assert.Contains(Regions(still), r => r.StartsWith(clothesPrefix, StringComparison.Ordinal));
        Assert.True(still.FittedBounds.Height > 0f);
    }

    [Fact]
    public void Without_a_partner_the_frame_keeps_what_it_shows()
    {
        var (screen, _) = Build(withPartner: false);
        // Read before Init, so the later comparison proves that Init left this very sprite in
        // place.
        var sprite = screen._contactPicture!.Sprite;

        screen.Init(GameOverReason.Reputation);

        Assert.False(screen._skeletonGraphic!.GameObject.ActiveSelf);
        Assert.Same(sprite, screen._contactPicture.Sprite);
    }
}
