/*
 * Builds the character creation form in code and returns its screen component with the root still
 * inactive. Build lays out the card and gets its controls from three helpers: the name field, a
 * gender choice called twice for one shared group, and the tutorial switch. It then hands the
 * input, group, switch and button to NewGameScreen, which reads them when Create is pressed. The
 * chosen gender travels on the GenderToggle beside each Toggle, while ToggleView draws the on and
 * off states.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The new-game screen: a card with the name field, the two gender choices and the tutorial switch, and Create below.</summary>
public static class NewGameScreenTemplate
{
    public const string ScreenName = "NewGameScreen";
    public const int NameLimit = 16;

    public static NewGameScreen Build(Transform parent)
    {
        // Inactive until shown, so NewGameScreen's Awake and OnEnable run only after its fields
        // are filled below; with empty fields Awake would hook no listeners and Create would do
        // nothing.
        var root = Ui.Node(ScreenName, parent).Stretch().Active(false);
        UiKit.Backdrop(root);
        UiKit.BackButton(root);
        var title = UiKit.Centred(root, "Title", 900, 120, 0, 700);
        UiKit.CentredLabel(title, "Text", "new_game_title".Localize(), 72, Color.White, bold: true);

        var card = UiKit.Panel(root, "Card", 984, 820, 0, 120);
        var nameLabel = UiKit.Centred(card, "NameLabel", 888, 60, 0, 290);
        UiKit.CentredLabel(nameLabel, "Text", "new_game_name".Localize(), 40, Theme.Plum, bold: true);
        var input = BuildNameField(card);

        var genderLabel = UiKit.Centred(card, "GenderLabel", 888, 60, 0, 70);
        UiKit.CentredLabel(genderLabel, "Text", "new_game_gender".Localize(), 40, Theme.Plum, bold: true);
        var group = Ui.Node("GenderToggle", card.GameObject.Transform).Anchor(0.5f, 0.5f).Size(888, 140).Position(0, -60);
        group.With<ToggleGroup>(out var toggleGroup);
        // One choice starts on because CreateCharacter returns silently when the group has no
        // active toggle. Centres at -222 and 222 with a width of 420 leave 24 between the pills
        // and 12 at either end of the 888 row.
        GenderChoice(group, toggleGroup, "Male", Gender.Male, "new_game_gender_male", -222, isOn: true);
        GenderChoice(group, toggleGroup, "Female", Gender.Female, "new_game_gender_female", 222, isOn: false);

        var tutorial = Switch(card, "TutorialToggle", "new_game_tutorial", new Vector2(0, -290));

        var create = UiKit.PillButton(root, "CreateCharacterButton", "new_game_create".Localize(), Theme.Teal, 640, 150, new Vector2(0, -560));

        root.With<NewGameScreen>(out var screen);
        screen._nameInput = input;
        screen._genderToggle = toggleGroup;
        screen._tutorialToggle = tutorial;
        screen._createCharacterButton = create;
        return screen;
    }

    /// <summary>
    /// The text and its placeholder share the same insets of 48, so typing begins where the hint
    /// stood. The length is capped here only; NewGameScreen itself checks just for a blank name.
    /// </summary>
    private static InputField BuildNameField(UiNode card)
    {
        var field = UiKit.Centred(card, "NameInput", 888, 130, 0, 190).Pill(Color.White);
        var text = Ui.Node("Text", field.GameObject.Transform).Stretch(48, 0, 48, 0)
            .Label("", 48, Theme.Plum, HorizontalTextAlignment.Left, VerticalTextAlignment.Middle);
        var placeholder = Ui.Node("Placeholder", field.GameObject.Transform).Stretch(48, 0, 48, 0)
            .Label("new_game_name_placeholder".Localize(), 48, Theme.Plum.WithAlpha(0.45f), HorizontalTextAlignment.Left, VerticalTextAlignment.Middle);
        field.With<InputField>(out var input);
        input.TextComponent = text.GameObject.GetComponent<Text>();
        input.Placeholder = placeholder.GameObject.GetComponent<Text>();
        input.CharacterLimit = NameLimit;
        input.CaretColor = Theme.Plum;
        return input;
    }

    /// <summary>
    /// The pink fill is created before the caption so that the caption draws over it, and it
    /// ignores raycasts so that taps reach the pill holding the Toggle.
    /// </summary>
    private static void GenderChoice(UiNode group, ToggleGroup toggleGroup, string name, Gender gender, string key, float x, bool isOn)
    {
        var node = Ui.Node(name, group.GameObject.Transform).Anchor(0.5f, 0.5f).Size(420, 130).Position(x, 0)
            .Pill(Theme.Plum.WithAlpha(0.15f));
        var check = Ui.Node("Selected", node.GameObject.Transform).Stretch().Pill(Theme.Pink, raycastTarget: false);
        var caption = UiKit.CentredLabel(node, "Caption", key.Localize(), 44, Theme.Plum, bold: true);
        node.With<Toggle>(out var toggle).With<GenderToggle>(g => g._gender = gender).With<ToggleView>(v =>
        {
            v._on = check.GameObject;
            v._caption = caption;
        });
        toggle.Group = toggleGroup;
        // Setting the state silently is enough, since ToggleView reads IsOn when it is enabled and
        // draws the right look then.
        toggle.SetIsOnWithoutNotify(isOn);
    }

    /// <summary>
    /// The label stops 240 short of the right edge, which leaves 40 before the 200-wide track. The
    /// right-hand knob is a child of the teal fill and so appears and vanishes with it; the
    /// left-hand one is switched separately as the off state.
    /// </summary>
    private static Toggle Switch(UiNode card, string name, string key, Vector2 position)
    {
        var row = UiKit.Centred(card, name, 888, 130, position.X, position.Y);
        var label = Ui.Node("Label", row.GameObject.Transform).Stretch(0, 0, 240, 0)
            .Label(key.Localize(), 40, Theme.Plum, HorizontalTextAlignment.Left, VerticalTextAlignment.Middle, bold: true);
        label.GameObject.GetComponent<Text>()!.WordWrap = true;
        var track = Ui.Node("Track", row.GameObject.Transform).Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(200, 100)
            .Pill(Theme.Plum.WithAlpha(0.25f));
        var on = Ui.Node("On", track.GameObject.Transform).Stretch().Pill(Theme.Teal, raycastTarget: false);
        Ui.Node("Knob", on.GameObject.Transform).Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(84, 84).Position(-8, 0)
            .Image(SpriteUtility.Load("UI/Circle"), Color.White, raycastTarget: false);
        var off = Ui.Node("OffKnob", track.GameObject.Transform).Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(84, 84).Position(8, 0)
            .Image(SpriteUtility.Load("UI/Circle"), Color.White, raycastTarget: false);
        track.With<Toggle>(out var toggle).With<ToggleView>(v =>
        {
            v._on = on.GameObject;
            v._off = off.GameObject;
        });
        // The tutorial is on unless the player turns it off; CreateCharacter copies this state
        // into the new character.
        toggle.SetIsOnWithoutNotify(true);
        return toggle;
    }
}
