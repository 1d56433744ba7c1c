/*
 * Tests the random event popup from its choices to the result popup that follows. The helpers
 * build small events in code, and Show opens the popup, gives it the event and waits until it is
 * shown. Clicking a choice applies its effects to the current character and brings up a result
 * popup with the outcome. The last test uses the real event table to check that each event has a
 * kind and that the popup shows the matching picture.
 */
using System.Numerics;
using Emberkite.Tests.Frame;
using Emberkite.Tests.Simulation;
using static Emberkite.RandomEventModifier;

namespace Emberkite.Tests.Screens.Popups;

public sealed class RandomEventPopupTests : LifeTest
{
    private readonly Character _character;

    public RandomEventPopupTests()
    {
        GameplayPopupTemplates.Register();
        UiFixture.PopupCanvas();
        UiFixture.Controller(UiFixture.Screen<Screen>(UiFixture.Canvas(), "MainScreen"));
        _character = NewCurrentCharacter();
    }

    private static RandomEvent Event(params RandomEventChoice[] choices)
    {
        var randomEvent = new RandomEvent("random_event_test");
        randomEvent.Choices.AddRange(choices);
        return randomEvent;
    }

    /// <summary>
    /// The result key is the choice's key plus "_result", and the tests look up the expected
    /// outcome text by that name. Without effects the list of modifiers stays empty.
    /// </summary>
    private static RandomEventChoice Choice(string key, params (RandomEventModifierType Type, float Value)[] effects)
    {
        var choice = new RandomEventChoice(key, key + "_result");
        foreach (var (type, value) in effects) choice.Modifiers.Add(new RandomEventModifier(type, value));
        return choice;
    }

    private RandomEventPopup Show(RandomEvent randomEvent)
    {
        var popup = PopupController.Show<RandomEventPopup>(forced: true)!;
        // The popup has to exist before it can take the event, and it gets the event before any
        // frame is stepped for the opening.
        popup.Init(randomEvent);
        StepUntilShown(popup);
        return popup;
    }

    /// <summary>
    /// The children are found in hierarchy order, so an index here matches the order in which the
    /// choices were added.
    /// </summary>
    private static List<RandomEventChoiceButton> Buttons(RandomEventPopup popup) => [.. popup.GameObject.GetComponentsInChildren<RandomEventChoiceButton>()];

    [Fact]
    public void OneButtonPerChoiceInTableOrder()
    {
        var popup = Show(Event(Choice("a"), Choice("b"), Choice("c")));
        Assert.Equal(["a", "b", "c"], Buttons(popup).Select(b => b._choice!.TextKey));
        Assert.All(Buttons(popup), b => Assert.Same(popup._window!.Transform, b.Transform.Parent));
    }

    [Fact]
    public void AChoiceAppliesItsEffectsOnceThenTheResultListsThem()
    {
        // The money effect is a share of the salary, so the character needs a job; with a salary
        // of zero the payment would prove nothing.
        _character.Properties.SetByType(PropertyType.Job, 1);
        var salary = _character.Properties.Job!.Salary;
        Assert.True(salary > 0);
        var money = _character.Wallet.Money;
        var popup = Show(Event(Choice("calm"), Choice("bold", (RandomEventModifierType.Money, 0.5f), (RandomEventModifierType.Reputation, -3f))));
        var bold = Buttons(popup)[1];
        Host.Click(bold.GameObject);
        // The second click must have no effect: money and reputation change once, and a single
        // result popup exists.
        Host.Click(bold.GameObject);
        Assert.True(Loop.StepUntil(() => PopupController.Current is RandomEventResultPopup, 120));

        // A value of 0.5 pays half the salary, rounded down to a whole number.
        Assert.Equal(money + (int)Math.Floor(salary * 0.5), _character.Wallet.Money);
        // Reputation changes by the plain value, unlike money: 100 - 3 = 97.
        Assert.Equal(97f, _character.Modifiers.Reputation);
        var result = (RandomEventResultPopup)PopupController.Current!;
        // The outcome text comes first, then a blank line, then the effects in their order on the
        // choice, each as a sprite and a signed number.
        var expected = ("bold_result".Localize(true) + "\n\n" + $"<sprite=\"Money\" name=\"Money\"> +{(int)Math.Floor(salary * 0.5)} <sprite=\"Reputation\" name=\"Reputation\"> -3").Trim();
        Assert.Equal(expected, result._message!.Content);
        Assert.Single(PopupController.Popups.OfType<RandomEventResultPopup>());
    }

    [Fact]
    public void AChoiceWithoutEffectsShowsItsResultAlone()
    {
        var popup = Show(Event(Choice("calm")));
        Host.Click(Buttons(popup)[0].GameObject);
        Assert.True(Loop.StepUntil(() => PopupController.Current is RandomEventResultPopup, 120));
        // Without effects there must be no blank line or empty list after the text.
        Assert.Equal("calm_result".Localize(true), ((RandomEventResultPopup)PopupController.Current!)._message!.Content);
    }

    [Fact]
    public void EveryEventOfTheTableHasAKindAndThePopupShowsThatKindsPicture()
    {
        var events = RandomEventsTable.Load()!.RandomEvents;
        Assert.All(events, e => Assert.True(RandomEventCategories.IsKnown(e.Id), e.Id + " has no kind"));
        // The kinds in use must equal the whole enum, so a kind that no event belongs to fails as
        // well.
        Assert.Equal(Enum.GetValues<RandomEventCategory>().Order(), events.Select(RandomEventCategories.Of).Distinct().Order());

        var kitten = events.Single(e => e.Id == "random_event_stray_kitten");
        var popup = Show(kitten);
        Assert.Equal(SpriteUtility.Load("UI/Events/Outdoors"), popup._picture!.Sprite);
        // Corners run from bottom left to top left, top right and bottom right, so picture[0] is
        // the picture's lower edge and message[1] the text's upper edge.
        Span<Vector2> picture = stackalloc Vector2[4], message = stackalloc Vector2[4];
        popup._picture.RectTransform.GetWorldCorners(picture);
        popup._message!.RectTransform.GetWorldCorners(message);
        Assert.True(picture[0].Y >= message[1].Y, "The picture stands above the text");
    }
}
