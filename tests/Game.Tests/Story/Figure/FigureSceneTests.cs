namespace Emberkite.Tests.Story.Figure;

/// <summary>The figure in the gameplay scene with the game's own skeleton and house scenes.</summary>
public sealed class FigureSceneTests : GameTest
{
    private Character StartInGameplay()
    {
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
        new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Ann", Gender.Female);
        character.Tutorials.IsEnabled = false;
        Player.SetCharacter(character);
        EngineStart.Run(SceneIndex.Gameplay);
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 200));
        Step(10);
        return character;
    }

    [Fact]
    public void A_new_character_sees_her_partner_dressed_in_her_house()
    {
        var character = StartInGameplay();
        var representation = Representation.FindInScene();
        Assert.NotNull(representation);
        var body = Representation.FindPartnerBody();
        Assert.NotNull(body);
        Assert.Equal(PartnerType.Girl1, body.Type);
        Assert.True(body.Shown);
        var regions = body.ShownAttachments().Select(a => a.Attachment).ToList();
        Assert.Contains("girl1/torso", regions);
        Assert.Equal(character.Properties.House!.Id, representation.RepresentationScene!.HouseId);
    }
}
