namespace Emberkite;

/// <summary>Stand-in for the popup that hands out a gift; it records its calls and logs them until the online issue builds it.</summary>
public class GiftPopup : Popup
{
    private Action? _onClose;

    internal static void ResetStatics() => Calls.Clear();

    internal static List<(string MessageKey, int Reward)> Calls { get; } = [];

    public void Init(string messageKey, int reward, Action? onCloseCallback)
    {
        Calls.Add((messageKey, reward));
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
