/*
 * Each click makes a new popup from the template, or only logs a warning when none is set.
 */
namespace Emberkite;

/// <summary>Shows a popup template, queued or forced.</summary>
public class ShowPopupButton : CommonButton
{
    internal Prefab? _popup;
    /// <summary>
    /// False waits behind a current popup; true pushes it back.
    /// </summary>
    internal bool _forced;

    protected override void Awake()
    {
        base.Awake();
        Button.OnClick.AddListener(OnClick);
    }

    private void OnClick()
    {
        if (_popup == null)
        {
            Debug.LogWarning($"{Name}: no popup to show");
            return;
        }
        PopupController.Show(_popup, null, _forced);
    }
}
