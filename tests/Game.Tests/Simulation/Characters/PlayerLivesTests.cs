/*
 * Checks how the static Player keeps the last played life in step with the save. The tests create
 * lives through Character.CreateNew, put an index into PlayerPrefs and read
 * Player.LastPlayedCharacter, which turns that index back into a life. The index is a position in
 * the save, so a deletion has to shift or drop it.
 */
namespace Emberkite.Tests.Simulation;

public sealed class PlayerLivesTests : LifeTest
{
    [Theory]
    [InlineData(1, 0, 0, "Ben")] // an earlier life goes: the index moves down with its life
    [InlineData(1, 1, null, null)] // the last played life goes: so does the key
    [InlineData(1, 2, 1, "Ben")]
    [InlineData(2, 0, 1, "Cat")]
    [InlineData(0, 2, 0, "Ann")]
    [InlineData(null, 1, null, null)]
    public void Deleting_a_life_keeps_the_last_played_key_on_the_same_life(int? stored, int deleted, int? expectedStored, string? expectedName)
    {
        foreach (var name in new[] { "Ann", "Ben", "Cat" }) Character.CreateNew(name, Gender.Male);
        if (stored is { } index) PlayerPrefs.SetInt(Player.LastPlayedCharacterPref, index);

        Player.DeleteCharacter(Player.GetAliveCharacters()[deleted]);

        // The key is checked before LastPlayedCharacter is read, because that read drops an index
        // beyond the save and would hide a stale key.
        Assert.Equal(expectedStored.HasValue, PlayerPrefs.HasKey(Player.LastPlayedCharacterPref));
        if (expectedStored is { } value) Assert.Equal(value, PlayerPrefs.GetInt(Player.LastPlayedCharacterPref));
        Assert.Equal(expectedName, Player.LastPlayedCharacter?.Name);
        Assert.Equal(2, Player.Data.Characters.Count);
    }

    [Fact]
    public void An_index_beyond_the_save_is_logged_and_forgotten()
    {
        Character.CreateNew("Ann", Gender.Male);
        Character.CreateNew("Ben", Gender.Male);
        PlayerPrefs.SetInt(Player.LastPlayedCharacterPref, 5);
        using var log = Debug.Capture();

        Assert.Null(Player.LastPlayedCharacter);
        Assert.Contains("Can't find character with index \"5\". Returning null.", log.Warnings);
        Assert.False(PlayerPrefs.HasKey(Player.LastPlayedCharacterPref));
    }

    [Fact]
    public void The_test_character_is_the_first_living_life_or_else_a_new_one()
    {
        var dead = Character.CreateNew("Ann", Gender.Male);
        dead.Modifiers.Reputation = 10f;
        // From 30 or more a single change stops at 1, so the meter passes through 10 to be able to
        // reach 0.
        dead.Modifiers.Reputation = 0f;
        Character.CreateNew("Ben", Gender.Male);

        Player.MockCharacter();
        Assert.Equal("Ben", Player.Character!.Name);

        Player.ResetCharacter();
        // Ann is dead but keeps place 0 in the save, so Ben is found under 1; once he is gone, the
        // new life takes place 1.
        Player.DeleteCharacter(Player.GetAliveCharacters()[1]);
        using var log = Debug.Capture();
        Player.MockCharacter();

        Assert.True(log.Contains("Mock character created."));
        Assert.Equal(2, Player.Data.Characters.Count);
        Assert.Same(Player.Data.Characters[1], Player.Character!.Data);
        Assert.Matches("^[A-Z][a-z]{5,19}$", Player.Character.Name);
    }
}
