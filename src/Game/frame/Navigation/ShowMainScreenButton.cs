/*
 * Hooks the click up in Awake, after the base class has run its own.
 */
namespace Emberkite;

/// <summary>Returns to the main screen.</summary>
public class ShowMainScreenButton : CommonButton
{
    protected override void Awake()
    {
        base.Awake();
        Button.OnClick.AddListener(static () => UIController.ShowMainScreen(false));
    }
}
