namespace Emberkite;

/// <summary>Stand-in for the popup that hands out a gift; it logs its calls until the online work builds it.</summary>
public class GiftPopup : Popup
{
    private Action? _onClose;

    public void Init(string messageKey, int reward, Action? onCloseCallback)
    {
        _onClose = onCloseCallback;
        Debug.Log($"GiftPopup: {messageKey} +{reward}");
    }

    protected override void OnClose()
    {
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }
}
