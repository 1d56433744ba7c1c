using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation.Services;

/// <summary>A headless game with a new current character whose services are bound to <see cref="Record"/>.</summary>
public abstract class ServiceTest : GameTest
{
    protected ServiceTest()
    {
        Record = new SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f);
        Character = new Character(Record);
        Player.Character = Character;
    }

    protected SaveData.CharacterData Record { get; }

    protected Character Character { get; }
}
