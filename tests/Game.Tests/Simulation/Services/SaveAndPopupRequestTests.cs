/*
 * Checks that changes made through the character's services end up in the save file, and that
 * popups they ask for appear on screen. Most changes only reach the file when a frame is stepped,
 * so the tests read the file before and after a step; a few are written immediately. The popup
 * tests first register templates with a UI controller, then trigger the change and step frames
 * until a popup is current. The constructor writes out the set-up's own saves, so that a later
 * difference in the file comes from the test.
 */
using Emberkite.SaveSystem;
using Emberkite.Tests.Frame;

namespace Emberkite.Tests.Simulation.Services;

/// <summary>The services' changes reach the save file through the player, and their popups through the popup queue.</summary>
public sealed class SaveAndPopupRequestTests : LifeTest
{
    private readonly Character _character;

    public SaveAndPopupRequestTests()
    {
        _character = NewCurrentCharacter();
        Step(); // the saves of the set-up are written
    }

    /// <summary>
    /// Reads the file anew on each access, so two reads around a call show whether that call wrote
    /// anything.
    /// </summary>
    private static string SaveText => File.ReadAllText(SaveManager.Path);

    /// <summary>
    /// Each label selects one case in Apply. A case must leave a value that differs from the one
    /// already saved, otherwise the text would stay equal and the last assertion fail.
    /// </summary>
    [Theory]
    [InlineData("unlock photo")]
    [InlineData("receive photo")]
    [InlineData("active partner")]
    [InlineData("complete story")]
    [InlineData("add contact")]
    [InlineData("unlock cutscene")]
    [InlineData("blackjack level")]
    [InlineData("daily reward")]
    [InlineData("contract popup shown")]
    [InlineData("sign contract")]
    [InlineData("complete tutorial")]
    [InlineData("equip skin")]
    [InlineData("money")]
    [InlineData("house")]
    public void AChangeIsWrittenAtTheEndOfItsFrame(string change)
    {
        var before = SaveText;
        Apply(change);
        // The change itself must not touch the file; the write belongs to the end of the frame.
        Assert.Equal(before, SaveText);

        Step();
        Assert.NotEqual(before, SaveText);
    }

    /// <summary>
    /// No step follows either change, so the text can only come from an immediate write. The step
    /// before them puts level 3 into the file, which gives Clear an entry to remove.
    /// </summary>
    [Fact]
    public void TheTutorialToggleAndClearingBlackjackWriteAtOnce()
    {
        _character.BlackJackProgress.SetGirlLevel(PartnerType.Girl1, 3);
        Step();

        _character.Tutorials.IsEnabled = true;
        Assert.Contains("\"isEnabled\":true", SaveText, StringComparison.Ordinal);

        _character.BlackJackProgress.Clear();
        Assert.Contains("\"girlsLevels\":[]", SaveText, StringComparison.Ordinal);
    }

    /// <summary>
    /// Reputation is put on the upper side first, so that the move from 35 to 25 is a crossing.
    /// </summary>
    [Fact]
    public void AMeterCrossingItsLineShowsTheDeathAlertInFront()
    {
        BuildPopupUi();
        _character.Modifiers.Reputation = 35f;

        _character.Modifiers.Reputation = 25f;
        // The request passes through the queue, so the popup may need some frames before it
        // becomes current.
        StepUntil(() => PopupController.Current != null);

        Assert.IsType<DeathAlertPopup>(PopupController.Current);
        Assert.Single(EngineObject.FindObjectsOfType<DeathAlertPopup>(includeInactive: true));
    }

    /// <summary>
    /// The service works on the character's own section here, so the remembered id is part of what
    /// gets saved.
    /// </summary>
    [Fact]
    public void ARandomEventShowsItsPopupAndIsRemembered()
    {
        BuildPopupUi();
        var service = new RandomEventsDataManager(_character.Data.RandomEvents, RandomEventsTable.Load(), new Random(8));
        RandomSource.Seed(8);

        while (_character.Data.RandomEvents.LastEvents.Count == 0) service.AddDay();
        StepUntil(() => PopupController.Current != null);

        // Inactive objects are counted too, so a second popup waiting out of sight would be
        // noticed.
        var popup = Assert.Single(EngineObject.FindObjectsOfType<RandomEventPopup>(includeInactive: true));
        Assert.Same(popup, PopupController.Current);
        var shown = popup.RandomEvent!;
        Assert.Equal(shown.Id, Assert.Single(_character.Data.RandomEvents.LastEvents));
        Assert.Contains(shown.Id, SaveText, StringComparison.Ordinal);
    }

    /// <summary>
    /// Makes one change for the given label. An active partner must exist, since the photo cases
    /// use it and another case clears it.
    /// </summary>
    private void Apply(string change)
    {
        var partner = _character.Partners.Active!;
        switch (change)
        {
            case "unlock photo": partner.UnlockPhoto(3); break;
            case "receive photo": partner.ReceivePhoto(4); break;
            case "active partner": _character.Partners.Active = null; break;
            case "complete story": _character.Story.AddCompletedStory("Job_1"); break;
            case "add contact": _character.Story.AddContact(ContactsDictionary.GetById("Girl2")!); break;
            case "unlock cutscene": _character.Cutscenes.UnlockCutscene("cutscene_0"); break;
            case "blackjack level": _character.BlackJackProgress.SetGirlLevel(PartnerType.Girl1, 2); break;
            // NextDay is asked from the service instead of being a fixed number, so the collected
            // day is the one it expects.
            case "daily reward": _character.DailyReward.Collect(_character.DailyReward.NextDay); break;
            case "contract popup shown": _character.Contract.PopupWasShown = true; break;
            case "sign contract": _character.Contract.CreateNew(3); break;
            case "complete tutorial": _character.Tutorials.AddCompletedTutorial(new GameObject("Tutorial").AddComponent<Tutorial>()); break;
            case "equip skin": ClothesSkinsDictionary.GetById(3)!.Equip(); break;
            case "money": _character.Wallet.Money += 5; break;
            case "house": _character.Properties.SetByType(PropertyType.House, 1); break;
            // A label without a case stops with its own name in the message, which is clearer than
            // the unchanged file reported later.
            default: throw new ArgumentException(change, nameof(change));
        }
    }

    // The templates go into this scene's controller only, so no other test meets them.
    private static void BuildPopupUi()
    {
        UiFixture.PopupCanvas();
        var controller = UiFixture.Controller(UiFixture.Screen<Screen>(UiFixture.Canvas(), "MainScreen"));
        // The controller finds a template by popup type, so a popup that a test wants to see needs
        // its entry here.
        controller._popupsDictionary[typeof(DeathAlertPopup)] = Template<DeathAlertPopup>();
        controller._popupsDictionary[typeof(RandomEventPopup)] = Template<RandomEventPopup>();
    }

    /// <summary>
    /// Makes a prefab whose builder runs when given a parent. It holds only a root, a backdrop, an
    /// 800 by 500 window and the popup component, and its path follows the type's name under
    /// PopupsPath.
    /// </summary>
    private static Prefab Template<T>() where T : Popup, new() =>
        new($"{UIController.PopupsPath}/{typeof(T).Name}", parent =>
        {
            var root = PopupLayout.Root(typeof(T).Name, parent);
            PopupLayout.Backdrop(root);
            PopupLayout.Window(root, 800, 500);
            root.With<T>(out var popup);
            return PopupLayout.Finish(root, popup);
        }, typeof(T));
}
