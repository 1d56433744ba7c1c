/*
 * Checks the room scenes that belong to the houses, first alone and then in the running game. The
 * first two tests only register content, load each house's prefab by its id and inspect the
 * instance. The last one starts the gameplay scene, then walks through every stage and, inside it,
 * every house, reading the scene and the partner's body from the one Representation found there.
 */
namespace Emberkite.Tests.Story.Figure;

/// <summary>Every house row has its scene, and each partner stands dressed in each of them.</summary>
public sealed class HouseScenesTests : GameTest
{
    /// <summary>
    /// Takes the ids from the dictionary itself, so a house added there gets its own test row.
    /// </summary>
    public static TheoryData<int> HouseIds => [.. new HouseDictionary().All.Select(h => h.Id)];

    [Theory]
    [MemberData(nameof(HouseIds))]
    public void Each_house_has_a_room_a_floor_and_props(int houseId)
    {
        EngineStart.RegisterContent();
        var scene = EngineObject.Instantiate(Resources.Load<Prefab>(Representation.ScenePath(houseId))!, null).GetComponent<RepresentationScene>()!;

        Assert.Equal(houseId, scene.HouseId);
        var layers = scene.GameObject.GetComponentsInChildren<SpriteRenderer>();
        Assert.All(layers, l => Assert.NotNull(l.Sprite));
        var names = layers.Select(l => l.Name).ToList();
        Assert.Contains("Room", names);
        Assert.Contains("Floor", names);
        // The joined names are the failure message, which shows what the scene did hold.
        Assert.True(names.Count(n => n.StartsWith("Prop_", StringComparison.Ordinal)) >= 2, string.Join(", ", names));
        // Behind her the room and floor, never over her.
        Assert.All(layers.Where(l => l.Name is "Room" or "Floor"), l => Assert.True(l.SortingOrder < 0));
    }

    [Fact]
    public void Some_props_stay_away_from_the_first_partner()
    {
        EngineStart.RegisterContent();
        // Sums over all houses, so a house that hides nothing is fine as long as another hides
        // something.
        var hidden = new HouseDictionary().All
            .Select(h => EngineObject.Instantiate(Resources.Load<Prefab>(Representation.ScenePath(h.Id))!, null).GetComponent<RepresentationScene>()!)
            .Sum(s => s.Girl1DisabledObjects.Count);
        Assert.True(hidden > 0);
    }

    [Fact]
    public void Each_partner_stands_dressed_in_every_house()
    {
        // The consent keys and the character with tutorials off are in place before the engine
        // starts the gameplay scene.
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
        new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Ann", Gender.Female);
        character.Tutorials.IsEnabled = false;
        Player.SetCharacter(character);
        EngineStart.Run(SceneIndex.Gameplay);
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 200));
        Step(5);
        var representation = Representation.FindInScene()!;
        var body = representation.PartnerBody!;

        foreach (var stage in CheckpointsDictionary.All)
        {
            // Accepting the stage and setting the house take effect at once: the checks below run
            // without stepping a frame.
            stage.Accept();
            var type = stage.PartnerType;
            foreach (var house in new HouseDictionary().All)
            {
                character.Properties.House = DictionaryLocator.House.GetById(house.Id);
                Assert.Equal(house.Id, representation.RepresentationScene!.HouseId);
                Assert.Equal(type, body.Type);
                Assert.True(body.Shown);
                var regions = body.ShownAttachments().Select(a => a.Attachment).ToList();
                // The region name is built from the enum's number, so a type with value 1 must
                // show girl1/torso.
                Assert.Contains($"girl{(int)type}/torso", regions);
            }
        }
    }
}
