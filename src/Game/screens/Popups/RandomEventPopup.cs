namespace Emberkite;

/// <summary>A random event: the picture of its kind, its text and one button per choice; a choice applies its effects and opens the result.</summary>
public class RandomEventPopup : Popup
{
    internal Text? _message;
    internal Image? _picture;
    internal Func<Transform, RandomEventChoiceButton>? _choiceButtonTemplate;
    internal RandomEvent? _randomEvent;

    private bool _choiceMade;

    /// <summary>The result popup follows this one, so the queue must not bring up a waiting popup in between.</summary>
    public override bool ShowsFollowUpOnClose => true;

    public RandomEvent? RandomEvent => _randomEvent;

    public void Init(RandomEvent randomEvent)
    {
        ArgumentNullException.ThrowIfNull(randomEvent);
        Debug.Log("RandomEventPopup: " + randomEvent.Id);
        _randomEvent = randomEvent;
        if (_message.IsAlive()) _message.Content = randomEvent.Text;
        if (_picture.IsAlive()) _picture.Sprite = SpriteUtility.Load(RandomEventCategories.SpritePath(RandomEventCategories.Of(randomEvent)));
        if (_choiceButtonTemplate == null || !_window.IsAlive()) return;
        foreach (var choice in randomEvent.Choices)
        {
            var button = _choiceButtonTemplate(_window.Transform);
            button.Init(choice);
            button.OnClicked += OnChoiceClicked;
        }
    }

    private void OnChoiceClicked(RandomEventChoice choice)
    {
        // A second tap while this popup is closing must not open a second result.
        if (_choiceMade) return;
        _choiceMade = true;
        var text = choice.ResultText;
        if (choice.Modifiers.Count > 0)
        {
            text += "\n\n";
            foreach (var modifier in choice.Modifiers) text += modifier + " ";
            text = text.Trim();
        }
        Close();
        var result = PopupController.Show<RandomEventResultPopup>(forced: true);
        result?.Init(text);
    }
}
