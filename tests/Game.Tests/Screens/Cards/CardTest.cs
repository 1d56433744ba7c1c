using Emberkite.SaveSystem;

namespace Emberkite.Tests.Screens.Cards;

/// <summary>A headless game with a current character in its first life stage, the card templates and a canvas for them.</summary>
public abstract class CardTest : GameTest
{
    protected CardTest()
    {
        Record = new SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f);
        Character = new Character(Record);
        Player.Character = Character;
        Character.Init();
        StatsTemplates.Register();
        MessagePopupTemplate.Register();
        Canvas = Engine.UI.Canvas.Create("Cards").Transform;
    }

    protected SaveData.CharacterData Record { get; }

    protected Character Character { get; }

    protected Transform Canvas { get; }

    /// <summary>A card of the row from its template, initialised as a page does.</summary>
    protected T Card<T>(string path, Stat row) where T : StatCard
    {
        var card = EngineObject.Instantiate<T>(Resources.Load<Prefab>(path)!, Canvas);
        card.Init(row);
        return card;
    }

    protected static T Row<T>(StatType type, int id) where T : Stat =>
        (T)DictionaryLocator.GetByType(type)!.GetStatById(id)!;

    /// <summary>Moves the character to the life stage that the job opens, with its partner active.</summary>
    protected void EnterStageOf(int jobId)
    {
        Character.Properties.Job = DictionaryLocator.Job.GetById(jobId);
        Checkpoint.Current.Accept();
    }

    protected static bool Shown(GameObject? gameObject) => gameObject != null && gameObject.ActiveSelf;
}
