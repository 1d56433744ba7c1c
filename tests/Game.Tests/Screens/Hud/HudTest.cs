using Emberkite.SaveSystem;
using Emberkite.Tests.Frame;

namespace Emberkite.Tests.Screens.Hud;

/// <summary>A headless game with a current character, the screens' templates and a canvas to build on.</summary>
public abstract class HudTest : GameTest
{
    protected HudTest()
    {
        Record = new SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f);
        Character = new Character(Record);
        Player.Character = Character;
        TimeController.InGameDateTime = new DateTime(2024, 1, 10);
        HudTemplates.Register();
        Canvas = UiFixture.Canvas();
    }

    protected SaveData.CharacterData Record { get; }

    protected Character Character { get; }

    protected Transform Canvas { get; }

    /// <summary>Steps the frames that <paramref name="seconds"/> of the virtual clock take.</summary>
    protected void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * 60f));
}
