namespace Emberkite;

/// <summary>Asks a yes/no question and runs an action on yes.</summary>
public class ConfirmationPopup : Popup
{
    public const string YesButtonName = "YesButton";
    public const string NoButtonName = "NoButton";

    internal Button? _yesButton;
    internal Button? _noButton;
    internal Text? _title;

    /// <summary>Asks this question instead of the stock "Are you sure?".</summary>
    public void SetQuestion(string key)
    {
        if (!_title.IsAlive()) return;
        if (_title.GetComponent<LocalizedText>() is { } localized) localized._key = key; // it may not have filled the title yet
        _title.Content = key.Localize();
    }

    /// <summary>
    /// Yes closes the popup, then runs the callback; no only closes it. Each call wires the buttons again,
    /// so call it once per popup.
    /// </summary>
    public void Init(Action? callback)
    {
        if (_yesButton.IsAlive()) _yesButton.OnClick.AddListener(() =>
        {
            // A second tap while the popup is already closing must not run the action again.
            if (!PopupController.CanClose(this)) return;
            Close();
            callback?.Invoke();
        });
        if (_noButton.IsAlive()) _noButton.OnClick.AddListener(Close);
    }

    public override void Editor_GetReferences()
    {
        base.Editor_GetReferences();
        if (!_yesButton) _yesButton = FindButton(YesButtonName);
        if (!_noButton) _noButton = FindButton(NoButtonName);
    }
}
