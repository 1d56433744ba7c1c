/*
 * Checks the scene JSON of each house in HouseDictionary against a few layout rules and against
 * the sprite files on disk. Houses supplies the ids, and the theory opens Scene_{id}.json for each
 * one, so a new house without a scene fails on the file read. A separate fact looks across the
 * scene files together and counts those with a sprite flagged girl1Disabled. Both read committed
 * files under RepositoryPaths.Root and never start the game.
 */
using System.Text.Json;

namespace Emberkite.Tools.Tests;

/// <summary>Every house row has its scene behind the figure: a room, a floor and props whose sprites exist, none hiding her.</summary>
public sealed class HouseSceneTests
{
    private static readonly string _scenes = Path.Combine(RepositoryPaths.Root, "src", "Game", "Resources", "Scenes");

    public static TheoryData<int> Houses() => [.. new HouseDictionary().All.Select(h => h.Id)];

    [Theory]
    [MemberData(nameof(Houses))]
    public void EachHouseHasARoomAFloorAndProps(int id)
    {
        using var scene = JsonDocument.Parse(File.ReadAllText(Path.Combine(_scenes, $"Scene_{id}.json")));
        Assert.Equal(id, scene.RootElement.GetProperty("houseId").GetInt32());
        var sprites = scene.RootElement.GetProperty("sprites").EnumerateArray().ToList();
        var names = sprites.Select(s => s.GetProperty("name").GetString()!).ToList();
        Assert.Contains("Room", names);
        Assert.Contains("Floor", names);
        Assert.True(names.Count(n => n.StartsWith("Prop_", StringComparison.Ordinal)) >= 2, $"house {id} has too few props");
        // Names must be unique within a scene: two sprites both called Prop_1 would make the
        // distinct count smaller than the full count.
        Assert.Equal(names.Count, names.Distinct().Count());
        foreach (var sprite in sprites)
        {
            var path = sprite.GetProperty("sprite").GetString()!;
            Assert.StartsWith($"House/Scenes/{id}/", path);
            Assert.True(File.Exists(Path.Combine(RepositoryPaths.Sprites, path + ".png")), $"{path} is missing");
            // Props in front keep clear of her: she is about 280 wide at the widest framing.
            if (sprite.GetProperty("order").GetInt32() > 0)
                Assert.True(MathF.Abs(sprite.GetProperty("x").GetSingle()) - sprite.GetProperty("width").GetSingle() / 2 > 150, $"{path} stands in front of her");
        }
    }

    [Fact]
    public void SomeScenesHidePropsForTheFirstPartner()
    {
        // Counts scenes, not sprites: a file with three flagged props adds one. A sprite without
        // the flag counts as not hidden, because TryGetProperty returns false before GetBoolean is
        // reached.
        var hidden = Directory.EnumerateFiles(_scenes, "Scene_*.json")
            .Count(f => JsonDocument.Parse(File.ReadAllText(f)).RootElement.GetProperty("sprites").EnumerateArray()
                .Any(s => s.TryGetProperty("girl1Disabled", out var flag) && flag.GetBoolean()));
        Assert.InRange(hidden, 2, 19);
    }
}
