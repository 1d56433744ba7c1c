namespace Emberkite;

/// <summary>One choice of a random event; its click applies the choice, then reports it.</summary>
public sealed class RandomEventChoiceButton : Behaviour
{
    internal Text? _message;
    internal RandomEventChoice? _choice;
    internal Button? _button;
    internal TextSizer? _sizer;

    private readonly PressGuard _pressGuard = new();

    public event Action<RandomEventChoice> OnClicked = static _ => { };

    public void Init(RandomEventChoice choice)
    {
        ArgumentNullException.ThrowIfNull(choice);
        _choice = choice;
        if (_message.IsAlive()) _message.Content = choice.Text;
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(OnClick);
    }

    protected override void Start()
    {
        _sizer = GetComponent<TextSizer>();
        if (!_sizer.IsAlive()) return;
        _sizer.Init();
        _sizer.Refresh();
    }

    protected override void Update()
    {
        if (_sizer.IsAlive()) _sizer.Refresh();
    }

    private void OnClick()
    {
        // One choice per event: a second tap on the closing popup must not apply the effects again.
        if (_choice == null || !_pressGuard.TryTake()) return;
        // Applied before anyone hears of the click, so the result text sees the new values.
        _choice.Process();
        OnClicked(_choice);
    }
}
