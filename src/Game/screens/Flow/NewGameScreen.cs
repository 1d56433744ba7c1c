using Emberkite.Cutscenes;

namespace Emberkite;

/// <summary>Creates a character from a name, a gender and the tutorial switch, then starts its life.</summary>
public sealed class NewGameScreen : Screen
{
    internal InputField? _nameInput;
    internal Button? _createCharacterButton;
    internal Toggle? _tutorialToggle;
    internal ToggleGroup? _genderToggle;

    protected override void Awake()
    {
        _nameInput?.OnValueChanged.AddListener(ValidateName);
        _createCharacterButton?.OnClick.AddListener(CreateCharacter);
    }

    protected override void OnDestroy()
    {
        _nameInput?.OnValueChanged.RemoveListener(ValidateName);
        _createCharacterButton?.OnClick.RemoveListener(CreateCharacter);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ValidateName(_nameInput?.Text);
    }

    public void ValidateName(string? value)
    {
        if (_createCharacterButton.IsAlive()) _createCharacterButton.Interactable = !string.IsNullOrWhiteSpace(value);
    }

    public void CreateCharacter()
    {
        var name = _nameInput?.Text;
        if (string.IsNullOrWhiteSpace(name)) return;
        var toggle = _genderToggle?.GetFirstActiveToggle();
        if (toggle == null || toggle.GetComponent<GenderToggle>() is not { } gender) return;
        // A second tap while the cutscene or the swap runs must not make a second character.
        if (SceneController.IsSwapping) return;

        // The name is kept exactly as typed.
        var character = Character.CreateNew(name, gender.Gender);
        character.Tutorials.IsEnabled = _tutorialToggle != null && _tutorialToggle.IsOn;
        Player.SetCharacter(character);
        CutSceneVideoController.Play(0, static () => SceneController.LoadScene(SceneIndex.Gameplay));
    }
}
