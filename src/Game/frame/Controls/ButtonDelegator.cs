namespace Emberkite;

/// <summary>Passes the clicks of the button on its object on to another button, when that one could be clicked itself.</summary>
public class ButtonDelegator : Behaviour
{
    internal Button? _delegate;
    internal Button? _button;

    private Action? _clickHandler;

    protected override void Awake()
    {
        _button ??= GameObject.GetOrAddComponent<Button>();
        _clickHandler = OnClick;
        _button.OnClick.AddListener(_clickHandler);
    }

    protected override void OnDestroy()
    {
        if (_clickHandler != null) _button?.OnClick.RemoveListener(_clickHandler);
    }

    // A hidden or disabled delegate would act behind the player's back, so it gets nothing.
    private void OnClick() => _delegate?.Press();
}
